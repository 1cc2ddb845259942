/*
 * Models the stage of the bonus round as a single mesh and offers it as a template. Stage reads
 * the lazy Bandstand, which on first use joins the drum, its striped floor, the shell and the
 * balloons; later builds share that mesh. Sizes are measured from the ground at the origin, with
 * the drum's skin at FloorHeight.
 */
using Tromboll.Content.Art;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run.Results;

/// <summary>The bandstand of the bonus round. It faces +z and is no wider than the track, so that it fits into any world.</summary>
internal static class BonusProps
{
    public const float FloorHeight = 0.2f;

    private const float Radius = 2.5f, ArchRadius = 2.25f, ArchZ = -1.5f;

    public static readonly Material Paint = new() { Outline = 0.009f, Gloss = 0.3f };

    /// <summary>
    /// The striped disc lies 0.004 above the drum's skin so that the two do not share a plane, and
    /// is 0.12 smaller so that a rim of the skin shows.
    /// </summary>
    private static readonly Lazy<Mesh> Bandstand = new(() => Group(
        Drum(Radius, FloorHeight, Grape),
        Disc(Radius - 0.12f, Cream).Segmented(Blush, 12).At(0, FloorHeight + 0.004f, 0),
        Shell().At(0, FloorHeight + 0.25f, ArchZ),
        Balloons().At(2.3f, FloorHeight, -0.7f).Mirrored()).ToMesh("Bandstand"));

    public static Template Stage { get; } = new("Bandstand", () => new SceneObject().With(new MeshRenderer(Bandstand.Value, Paint)));

    /// <summary>A circus drum, standing on the origin.</summary>
    public static Shape Drum(float radius, float height, Color color) => Group(
        Lathe(color, (radius, 0), (radius, height)).Segmented(Cream, (int)(6 + 6 * radius)).Detail(2),
        Disc(radius, color.Lighter(0.55f)).At(0, height, 0),
        Torus(radius, 0.035f, Sun).Detail(2).At(0, height, 0),
        Torus(radius, 0.035f, Sun).Detail(2).At(0, 0.02f, 0));

    /// <summary>A fan of rays under an arch of bulbs, crowned with a star.</summary>
    private static Shape Shell()
    {
        const int rays = 11, bulbs = 17;
        const float span = 200;
        // Half the width of a ray at the arch. TanPi counts in half turns, so dividing by 360
        // gives half of a ray's 18.2 degrees; the tip is about 0.36 and neighbouring rays just
        // meet.
        var tip = ArchRadius * float.TanPi(span / rays / 360);
        var ray = new Outline((0, 0), (tip, ArchRadius), (-tip, ArchRadius));
        // The half step centres the fan on the top: the 11 rays sit from -90.9 to 90.9 degrees.
        // Both counts are odd, so one ray and one bulb stand upright under the star.
        return Group(
            Many(rays, i => Extrude(ray, 0.06f, Berry).Gradient(Sun, i % 2 == 0 ? Berry : Grape).Rolled(span * ((i + 0.5f) / rays - 0.5f))),
            Arc(ArchRadius, 0.13f, span, Sky).Detail(2),
            Many(bulbs, i => Ball(0.075f, Cream).Glowing(0.8f).At(0, ArchRadius, 0.12f).Rolled(span * ((i + 0.5f) / bulbs - 0.5f))),
            Pillow(Outline.Star(0.46f).Rounded(0.06f), 0.24f, Sun).Glowing(0.25f).At(0, ArchRadius + 0.08f, 0.24f));
    }

    private static Shape Balloons()
    {
        (Vector3 At, Color Color)[] bunch =
            [(new(0.2f, 2.1f, 0), Mint), (new(-0.1f, 1.7f, 0.15f), Berry), (new(0.36f, 1.55f, 0.1f), Sun)];
        return Group(bunch.Select(balloon =>
            Ellipsoid(0.23f, 0.28f, 0.23f, balloon.Color).At(balloon.At) + Limb(Vector3.Zero, balloon.At, 0.006f, 0.006f, Cream)));
    }
}
