namespace Tromboll.Game.Track.Stage;

/// <summary>Flashes the edge of the screen in a random colour.</summary>
public abstract class BorderFlash : StageEffect
{
    public required Image borderImage { get; init; }

    public override void PlayBeat()
    {
        (borderImage.Color, borderImage.Alpha) = (RandomColor(), 1);
        borderImage.TweenAlpha(0, FlashTime).OnTempo();
    }

    protected override void OnFirstFrame() => borderImage.Alpha = 0;
}
