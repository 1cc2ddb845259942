using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run;

/// <summary>What the photo studio, the results and the bonus round's bandstand are furnished with.</summary>
internal static class PartyProps
{
    public static readonly Material Paint = new() { Outline = 0.009f, Gloss = 0.3f };

    /// <summary>A circus drum whose skin is at the origin.</summary>
    public static Shape Drum(float radius, float height, Color color) => Group(
        Lathe(color, (radius, -height), (radius, 0)).Segmented(Cream, (int)(6 + 6 * radius)).Detail(2),
        Disc(radius, color.Lighter(0.55f)),
        Torus(radius, 0.035f, Sun).Detail(2),
        Torus(radius, 0.035f, Sun).Detail(2).At(0, 0.02f - height, 0));

    /// <summary>Three balloons, tied to the origin.</summary>
    public static Shape Balloons()
    {
        (Vector3 At, Color Color)[] bunch =
            [(new(0.2f, 2.1f, 0), Mint), (new(-0.1f, 1.7f, 0.15f), Berry), (new(0.36f, 1.55f, 0.1f), Sun)];
        return Group(bunch.Select(balloon =>
            Ellipsoid(0.23f, 0.28f, 0.23f, balloon.Color).At(balloon.At)
            + Limb(Vector3.Zero, balloon.At, 0.006f, 0.006f, Cream)));
    }

    public static Shape Star(float radius, Color color) => Pillow(Outline.Star(radius).Rounded(radius / 8), radius / 2, color);
}
