/*
 * Builds head pieces from the wearer's own head and eye measurements, taken when the tailor
 * function runs. Each pair of glasses gives Glasses a frame colour and a function that draws one
 * lens about the origin; Glasses sets that lens before the eye, adds a bridge and an arm, and
 * mirrors the half. SleepMask has no use for Glasses and works straight from the head's cushion.
 */
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Content.Cast.Wardrobe.Cosmetic;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>What is worn over the eyes, made to the measure of each face.</summary>
internal static class Eyewear
{
    /// <summary>Clear of the embroidery of the eyes.</summary>
    private const float Clearance = 0.032f;

    public static Cosmetic Sunglasses => OnHead(wearer => Glasses(wearer, Berry, size =>
        Pillow(Outline.Oval(size * 1.08f, size), 0.03f, Ink).Gradient(Grape, Ink) + Rim(size, Berry).Scaled(1.08f, 1, 1)
        + Curve(size * 0.32f, 0.006f, 0.014f, Color.White).Rolled(40).At(-size * 0.3f, size * 0.35f, 0.017f)));

    public static Cosmetic StarGlasses => OnHead(wearer => Glasses(wearer, Sun, size =>
        Extrude(Outline.Star(size * 1.55f, 5, 0.62f).Rounded(0.015f, 2), 0.02f, Sun)
        + Flat(Outline.Star(size * 1.15f, 5, 0.62f), Grape).Gradient(Berry, Grape).At(0, 0, 0.013f)));

    public static Cosmetic RoundGlasses => OnHead(wearer => Glasses(wearer, Sun, size => Rim(size * 1.12f, Sun)));

    /// <summary>Pushed up on the forehead, so that its wearer can still see to dance.</summary>
    public static Cosmetic SleepMask => OnHead(wearer =>
    {
        var height = wearer.Head.Y * 0.64f;
        // The closed eye is raised by 0.022 to lie on the front of the pad, which is 0.02 deep,
        // instead of inside it.
        var half = Ellipsoid(0.095f, 0.066f, 0.02f, Lilac) + Curve(0.045f, -0.02f, 0.016f, Ink).At(0, 0.005f, 0.022f);
        return wearer.Head.Band(height, 0.014f, Grape) + wearer.Head.Pin(half.At(0, 0, 0.018f), 22, 40).Mirrored();
    });

    private static Shape Rim(float radius, Color color) => Torus(radius, 0.009f, color).Detail(1.3f).Pitched(90);

    private static Shape Glasses(PlushDesign wearer, Color frame, Func<float, Shape> lens)
    {
        // The margin of 0.008 makes a lens slightly larger than the eye is tall, whatever the
        // face.
        var (head, eye, size) = (wearer.Head, wearer.Face.Eye, wearer.Face.EyeSize.Y + 0.008f);
        var turn = new Vector3(0.3f, 0, 1);
        var centre = head.Front(eye.X, eye.Y) + Vector3.UnitZ * Clearance;
        // At right angles to turn, since 0.3 * 1 + 1 * -0.3 = 0, so it lies in the plane of the
        // lens: minus gives the inner edge, plus the outer.
        var across = Vector3.Normalize(new Vector3(turn.Z, 0, -turn.X)) * size;
        // Ends at X = 0, because there it has to meet its own mirror image.
        var bridge = Tube(0.011f, 0.011f, frame, centre - across, (centre - across) with { X = 0, Y = eye.Y + 0.012f });
        var arm = Tube(0.011f, 0.011f, frame, centre + across, head.Girth(62, eye.Y) * 1.05f, head.Girth(95, eye.Y + 0.02f));
        return (lens(size).Facing(turn).At(centre) + bridge + arm).Mirrored();
    }
}
