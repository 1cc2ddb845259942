namespace Tromboll.Game.Track.Decoration;

/// <summary>Keeps its object swelling.</summary>
public sealed class TweenLocalScale : DecorationTween
{
    public required Vector3 scale { get; init; }

    /// <summary>Grows by <see cref="scale"/> rather than to it.</summary>
    public bool relative { get; init; } = true;

    protected override ValueTween Start() => Object.TweenScale(relative ? Object.LocalScale + scale : scale, duration);
}
