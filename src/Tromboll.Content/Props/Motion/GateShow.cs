namespace Tromboll.Content.Props.Motion;

/// <summary>
/// Blows up a gate's arch as the team draws near, and fires its confetti as the leader crosses. Any sooner, the arch would
/// stand between the camera and the cells ahead; by now it frames the team from above.
/// </summary>
internal sealed class GateShow(SceneObject[] arch, SceneObject[] cannons) : Component
{
    private const float ArchDistance = 3.5f;
    private const float CrossingDistance = 0.6f;
    private const double SwellSeconds = 0.35;
    private const double SecondsBetweenBalloons = 0.025;

    private SceneObject? _leader;
    private bool _archIsUp;

    protected override void OnCreated()
    {
        foreach (var piece in arch) piece.Inactive().Scaled(0);
    }

    protected override void OnFrame()
    {
        _leader ??= World.Scenes.FindTagged(Tags.VirtualCharacter);
        if (_leader is null || Vector3.Distance(_leader.Position, Object.Position) > ArchDistance) return;

        if (!_archIsUp) RaiseArch();
        if (Object.ToLocal(_leader.Position).Z < -CrossingDistance) return;

        foreach (var cannon in cannons) cannon.Active = true;
        Enabled = false;
    }

    private void RaiseArch()
    {
        _archIsUp = true;
        foreach (var (order, piece) in arch.Index())
        {
            piece.Active = true;
            piece.TweenScale(1, SwellSeconds).Eased(Ease.OutBack).Delayed(order * SecondsBetweenBalloons);
        }
    }
}
