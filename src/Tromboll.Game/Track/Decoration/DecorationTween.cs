namespace Tromboll.Game.Track.Decoration;

/// <summary>Keeps a piece of scenery moving, in seconds or in step with the song.</summary>
public abstract class DecorationTween : Component
{
    /// <summary>The length of one loop.</summary>
    public double duration { get; init; } = 1;

    public int loops { get; init; } = Tween.Forever;

    public LoopType loopType { get; init; } = LoopType.Incremental;

    public Ease ease { get; init; } = Ease.Linear;

    /// <summary>Follows the song: <see cref="duration"/> then counts tempo units, 0.5 to a beat.</summary>
    public bool coordinadoConTimeScaleActual { get; init; }

    protected abstract ValueTween Start();

    protected override void OnFirstFrame()
    {
        var tween = Start().Eased(ease).Looped(loops, loopType);
        if (coordinadoConTimeScaleActual) tween.OnTempo();
    }
}
