namespace Tromboll.Game.Track.Decoration;

/// <summary>Keeps its object turning.</summary>
public sealed class TweenLocalRotate : DecorationTween
{
    /// <summary>In degrees.</summary>
    public Vector3 rotation { get; init; } = new(0, 360, 0);

    /// <summary>Turns by <see cref="rotation"/> rather than to it.</summary>
    public bool relative { get; init; } = true;

    protected override ValueTween Start() =>
        relative ? Object.TweenLocalRotateBy(rotation, duration) : Object.TweenLocalRotate(Rotations.Euler(rotation), duration);
}
