namespace Tromboll.Engine.Rendering;

/// <summary>
/// Draws a level world as a small planet: beyond a distance from the eye everything sinks, so that even a camera that looks
/// down sees a horizon. Only the picture bends. The default is flat.
/// </summary>
/// <param name="Start">The distance over the ground up to which nothing sinks.</param>
/// <param name="Rate">The drop, per square of the distance past the start: at 0.01, ten units on lie one unit lower.</param>
public readonly record struct Curvature(float Start, float Rate)
{
    /// <summary>This far past the start the drop stops growing, so that a backdrop keeps its shape. Mesh.vert agrees.</summary>
    public const float Reach = 48;

    /// <summary>The lowest ground that can be relied on to hide what has sunk behind it.</summary>
    public const float LowestGround = -3;

    /// <summary>
    /// Puts the start no nearer than so many times the eye's height: a camera that rises sees more level ground.
    /// </summary>
    public float StartPerHeight { get; init; }

    /// <summary>The curvature that holds for one view.</summary>
    public Curvature SeenFrom(Vector3 eye) => new(Math.Max(Start, StartPerHeight * eye.Y), Rate);

    public float DropAt(float distance)
    {
        var past = Math.Clamp(distance - Start, 0, Reach);
        return Rate * past * past;
    }

    /// <summary>How far the line of sight to the horizon falls for each unit forward, from a height above the ground.</summary>
    public float DipFrom(float height) => Rate > 0 ? 2 * Rate * (HorizonFrom(height) - Start) : 0;

    /// <summary>How far away something of a height can be before it has sunk behind the ground that it stands on.</summary>
    public float SightOf(float height, float eyeHeight) =>
        Rate > 0 ? HorizonFrom(eyeHeight) + MathF.Sqrt(Math.Max(height, 0) / Rate) : float.PositiveInfinity;

    /// <summary>The box that holds what is in <paramref name="bounds"/> as drawn; null if it is behind the horizon.</summary>
    public Bounds? Bend(in Bounds bounds, Vector3 eye)
    {
        if (Rate <= 0) return bounds;

        var nearest = Level(Vector3.Clamp(eye, bounds.Min, bounds.Max) - eye);
        var farthest = Level(Vector3.Max(Vector3.Abs(bounds.Min - eye), Vector3.Abs(bounds.Max - eye)));
        var (top, height) = (bounds.Max.Y - DropAt(nearest), eye.Y - LowestGround);
        if (nearest > HorizonFrom(height) && top < eye.Y - nearest * DipFrom(height)) return null;

        return new Bounds(bounds.Min with { Y = bounds.Min.Y - DropAt(farthest) }, bounds.Max with { Y = top });

        static float Level(Vector3 offset) => (offset with { Y = 0 }).Length();
    }

    private float HorizonFrom(float height) => MathF.Sqrt(Start * Start + Math.Max(height, 0) / Rate);
}
