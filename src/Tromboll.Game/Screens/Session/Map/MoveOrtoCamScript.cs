namespace Tromboll.Game.Screens.Session.Map;

/// <summary>Keeps the spot that the map's close view looks at ("orto" for its flat, steep look) on the current cell.</summary>
public sealed class MoveOrtoCamScript : Component
{
    public Vector3 InitialPosition;
    public bool MoveX = true, MoveY = true, MoveZ = true;

    protected override void OnCreated() => Object.Position = InitialPosition;

    public void Move(Vector3 position)
    {
        var now = Object.Position;
        Object.Position = new(MoveX ? position.X : now.X, MoveY ? position.Y : now.Y, MoveZ ? position.Z : now.Z);
    }
}
