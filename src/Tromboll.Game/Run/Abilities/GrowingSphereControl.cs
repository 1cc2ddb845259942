namespace Tromboll.Game.Run.Abilities;

/// <summary>Grows a trigger sphere, holds it a while and then destroys its object. Its times are plain seconds.</summary>
public sealed class GrowingSphereControl : Component
{
    public required SphereTrigger sphereCollider { get; init; }

    public required float maxRadius { get; init; }

    public required float seconds { get; init; }

    public float delay { get; init; }

    public float secondsStayMaxRadius { get; init; }

    public Ease ease { get; init; } = Ease.OutQuad;

    protected override void OnFirstFrame() =>
        TweenValue(sphereCollider.Radius, maxRadius, seconds, radius => sphereCollider.Radius = radius)
            .Delayed(delay).Eased(ease).OnComplete(() => Object.DestroyAfter(secondsStayMaxRadius));
}
