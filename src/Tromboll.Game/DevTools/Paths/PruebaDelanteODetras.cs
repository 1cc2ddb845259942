using static System.FormattableString;

namespace Tromboll.Game.DevTools.Paths;

/// <summary>The "in front or behind" test: logs where a target lies from its object. Under 90 degrees is in front.</summary>
public sealed class PruebaDelanteODetras : Component
{
    public required SceneObject target;

    protected override void OnFirstFrame()
    {
        var way = target.Position - Object.Position;
        var direction = way == Vector3.Zero ? way : Vector3.Normalize(way);
        var angle = way == Vector3.Zero ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(direction, Object.Forward), -1, 1));
        Log.Info(Invariant($"position:{Object.Position} vs. {target.Position}"));
        Log.Info(Invariant($"Vector apunta a objetoComparar={way}"));
        Log.Info(Invariant($"Vector normalizado (apunta a objetoComparar)={direction}"));
        Log.Info(Invariant($"angle={float.RadiansToDegrees(angle)}"));
        Log.Info(Invariant($"distance={way.Length()}"));
    }
}
