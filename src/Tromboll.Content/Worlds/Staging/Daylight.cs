using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>
/// What a time of day does in every world. The light itself stays bright, so that faces, items and obstacles read at night:
/// it is the scenery that is painted darker, all but its lamps.
/// </summary>
/// <param name="Scenery">Multiplies the colours of all scenery that does not glow.</param>
/// <param name="Paving">Multiplies the verges, which the lamps keep warm.</param>
/// <param name="Lamps">How strongly lamps and windows glow, from 0 to 1.</param>
internal sealed record Daylight(Color Scenery, Color Paving, float Lamps, Lighting Light)
{
    private static readonly Daylight Day =
        new(Color.White, Color.White, 0.25f, new Lighting { Ambient = new(0.68f, 0.66f, 0.88f) });

    private static readonly Daylight Afternoon = new(new(1, 0.91f, 0.92f), new(1, 0.9f, 0.88f), 0.6f, new Lighting
    {
        SunDirection = new(-0.7f, 0.62f, -0.4f),
        Sun = new(1.08f, 0.99f, 0.88f),
        Ambient = new(0.66f, 0.53f, 0.8f),
        Rim = new(1, 0.78f, 0.5f, 0.5f),
    });

    private static readonly Daylight Night = new(new(0.6f, 0.59f, 0.9f), new(0.68f, 0.54f, 0.9f), 1, new Lighting
    {
        Sun = new(0.98f, 0.98f, 1.04f),
        Ambient = new(0.56f, 0.53f, 0.86f),
        Rim = new(0.55f, 0.75f, 1, 0.45f),
        Stars = 0.35f,
    });

    public static Daylight At(TimeOfDay time) =>
        time switch { TimeOfDay.Day => Day, TimeOfDay.Afternoon => Afternoon, _ => Night };

    public Mesh Paint(Mesh mesh) => new(
        [.. mesh.Vertices.ToArray().Select(v => v.Glow > 0 ? v with { Glow = v.Glow * Lamps } : v with { Color = Dim(v.Color) })],
        mesh.Indices)
    {
        Distant = mesh.Distant is null ? null : Paint(mesh.Distant),
        DistantSpan = mesh.DistantSpan,
    };

    /// <summary>Spares warm colours, which a blue dusk would turn to mud.</summary>
    private Color Dim(Color color)
    {
        var warmth = Math.Clamp(color.R - color.B, 0, 1);
        return color * Scenery.Mix(new Color(1, 0.85f, 0.9f), warmth * 0.85f);
    }
}
