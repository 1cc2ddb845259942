namespace Tromboll.Content.Props.Motion;

/// <summary>Keeps a thrown thing's mark on the floor hidden until the thing has left the hand and come to rest.</summary>
internal sealed class ShownOnceLanded(SceneObject mark) : Component
{
    private Vector3? _lastPosition;

    protected override void OnFirstFrame() => mark.Active = Object.Parent?.Tag != Tags.ObstacleAnchor;

    protected override void OnLateFrame()
    {
        if (Time.Delta > 0 && Object.Parent?.Tag != Tags.ObstacleAnchor && Object.Position == _lastPosition) mark.Active = true;
        _lastPosition = Object.Position;
    }
}
