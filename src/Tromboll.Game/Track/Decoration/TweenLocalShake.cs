/*
 * Shakes its object's position in a loop that yoyos unless an object initializer, which runs
 * later, sets loopType.
 */
namespace Tromboll.Game.Track.Decoration;

/// <summary>Keeps its object trembling.</summary>
public sealed class TweenLocalShake : DecorationTween
{
    public TweenLocalShake() => loopType = LoopType.Yoyo;

    public Vector3 strength { get; init; } = new(0.1f, 1, 0.1f);

    protected override ValueTween Start() => Object.TweenShakePosition(strength, duration);
}
