namespace Tromboll.Game.Screens.Session.Map;

/// <summary>Keeps the spot that the map's close view looks at ("orto" for its flat, steep look) on the current cell.</summary>
public sealed class MoveOrtoCamScript : Component
{
    public Vector3 InitialPosition;
    public bool MoveX = true, MoveY = true, MoveZ = true;

    /// <summary>What the spot follows along the axes that may move. Until there is one, it stays where it starts.</summary>
    public Vector3? PositionToMove { get; private set; }

    protected override void OnCreated() => Object.Position = InitialPosition;

    public void Move(Vector3 position) => PositionToMove = position;

    protected override void OnFrame()
    {
        if (PositionToMove is not { } target) return;

        var now = Object.Position;
        Object.Position = new(MoveX ? target.X : now.X, MoveY ? target.Y : now.Y, MoveZ ? target.Z : now.Z);
    }
}
