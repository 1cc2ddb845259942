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
        var past = float.MinNative(float.MaxNative(distance - Start, 0), Reach);
        return Rate * past * past;
    }

    /// <summary>How far the line of sight to the horizon falls for each unit forward, from a height above the ground.</summary>
    public float DipFrom(float height) => Rate > 0 ? 2 * Rate * (HorizonFrom(height) - Start) : 0;

    /// <summary>How far away something of a height can be before it has sunk behind the ground that it stands on.</summary>
    public float SightOf(float height, float eyeHeight) =>
        Rate > 0 ? HorizonFrom(eyeHeight) + MathF.Sqrt(Math.Max(height, 0) / Rate) : float.PositiveInfinity;

    /// <summary>The distance to the horizon from a height above the ground; endless where the ground is flat.</summary>
    public float HorizonFrom(float height) =>
        Rate > 0 ? MathF.Sqrt(Start * Start + Math.Max(height, 0) / Rate) : float.PositiveInfinity;
}
