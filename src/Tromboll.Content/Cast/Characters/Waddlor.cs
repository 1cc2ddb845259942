/*
 * Describes one plush character as overrides on PlushDesign. Nearly every part is replaced, arms
 * and legs included, to get flippers and webbed feet. A large HeadSink and a torso as wide as the
 * head give the single round body. Face mask, bill and crest belong to the head, while the white
 * belly is painted on the torso cloth.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A round penguin who never hurries and is always ready first.</summary>
internal sealed class Waddlor : PlushDesign
{
    private static readonly Color Bill = Color.Hex(0xFFA928);

    public override Color Fur => Color.Hex(0x35489E);
    public override Color Trim => Color.White;
    public override float Spring => 0.7f;
    public override float Waddle => 1.6f;
    public override float HeadSink => 0.2f;
    public override float Neckline => 0.185f;
    public override Cushion Head => new(0.285f, 0.265f, 0.26f, 2.2f, -0.4f);
    public override Cushion Torso => new(0.29f, 0.29f, 0.26f, 2.2f, -0.45f);
    public override Vector3 EarJoint => Head.Toward(62, 32);

    public override Face Face =>
        new(Sky) { Eye = new(0.112f, 0.06f), EyeSize = new(0.062f, 0.074f), MouthHeight = -0.055f, MouthWidth = 0.036f };

    public override Shape HeadShape =>
        Head.Stuffed(Fur).Detail(1.7f)
            .Patched(Trim, p =>
                Regions.Near(new(0.1f, -0.01f, 0.2f), new Vector3(0.148f, 0.205f, 0.2f))(p with { X = MathF.Abs(p.X) }))
        + Spike(0.045f, 0.06f, Bill, Sun).Scaled(1.25f, 0.7f, 1).Detail(1.2f).At(Head.Front(0, -0.02f) - Vector3.UnitZ * 0.01f);

    /// <summary>
    /// Each frond is 0.03 shorter than the last and rolled 24 degrees further.
    /// </summary>
    public override Shape Ear =>
        Many(3, i => Frond(0.05f, 0.19f - 0.03f * i, Sun).Detail(0.5f).Rolled(-48 - 24 * i)).At(-0.02f, 0, 0);

    public override Shape Arm => Ellipsoid(0.052f, 0.17f, 0.075f, Fur).Tapered(1.2f).At(0, -0.13f, 0);

    /// <summary>
    /// A toe is 0.034 high from its centre, so 0.034 - HipHeight puts its underside exactly
    /// HipHeight below the hip. Keep the two numbers equal. The yaw follows At, so the toes fan out
    /// from the ankle at -24, 0 and 24 degrees.
    /// </summary>
    public override Shape Leg =>
        Limb(Vector3.Zero, new(0, -0.1f, 0), 0.045f, 0.035f, Bill)
        + Many(3, i => Ellipsoid(0.042f, 0.034f, 0.1f, Bill).Detail(0.8f).At(0, 0.034f - HipHeight, 0.075f).Yawed(24 * (i - 1)));

    public override Shape Tail => Frond(0.16f, 0.18f, Fur).Pitched(-105).At(0, -0.05f, 0.05f);

    public override Shape Crest =>
        Many(2, i => Frond(0.05f, 0.12f - 0.03f * i, Fur).Rolled(12 - 45 * i)).At(0, Head.Y - 0.02f, 0.02f);

    public override Shape Garment => Neckwear.Scarf(this, Berry, Cream);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.BobbleHat, Hats.SailorCap, Eyewear.Sunglasses, Outfits.SwimRing, Prints.Tuxedo, Prints.WinterJumper];

    public override void PaintTorso(SKCanvas cloth) =>
        cloth.Fill(Fur).Belly(Trim, 29, 31).Patch(Outline.Star(9, 6, 0.4f), 0, 8, Sky);
}
