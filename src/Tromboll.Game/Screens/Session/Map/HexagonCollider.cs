namespace Tromboll.Game.Screens.Session.Map;

/// <summary>The part of a cell that the pointer can press.</summary>
public sealed class HexagonCollider : Component
{
    public required HexagonScript hexagonScript;

    /// <summary>In the object's own space.</summary>
    public required Bounds Box;

    /// <summary>How far along a ray the cell begins; null when the ray misses it.</summary>
    public float? DistanceAlong(Ray ray) => ray.DistanceTo(Box.Transformed(Object.WorldMatrix));

    public void DefaultAction() => hexagonScript.ButtonAction();
}
