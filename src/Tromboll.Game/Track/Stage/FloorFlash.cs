namespace Tromboll.Game.Track.Stage;

/// <summary>Lights on the floor that flare up and fade, while they slide from their last colour to a new one.</summary>
public abstract class FloorFlash : StageEffect
{
    private const float DimmestColor = 0.5f;

    private Color _color = Color.White;

    /// <summary>Multiplies the colour.</summary>
    protected abstract float Intensity { get; }

    protected void Flash(params Material[] lights)
    {
        var (from, to) = (_color, RandomColor(DimmestColor) * new Color(Intensity, Intensity, Intensity));
        Show(0);
        TweenValue(0, 1, FlashTime, Show).OnTempo();

        void Show(float progress)
        {
            _color = Color.Lerp(from, to, progress);
            foreach (var light in lights) (light.Tint, light.Alpha) = (_color, 1 - progress);
        }
    }
}
