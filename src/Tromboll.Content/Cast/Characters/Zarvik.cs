/*
 * Describes one plush character as overrides on PlushDesign. Tail holds the wings as well as the
 * tail itself, so both hang from the same joint. HeadShape uses the Snout cushion to stuff the
 * snout and to wrap the nostrils onto it, so they move together, but the horns have fixed
 * coordinates. PaintTorso adds to the base cloth instead of replacing it.
 */
using SkiaSharp;
using Tromboll.Content.Art;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A little dragon with a big appetite for gold.</summary>
internal sealed class Zarvik : PlushDesign
{
    /// <summary>
    /// The outline of one wing, lying to one side of the body; Tail mirrors it for the other.
    /// </summary>
    private static readonly Outline Wing = new Outline(
        (-0.16f, -0.06f), (-0.05f, 0.1f), (0.14f, 0.19f), (0.2f, -0.02f), (0.11f, 0), (0.08f, -0.12f), (0, -0.06f),
            (-0.06f, -0.14f)).Rounded(0.03f, 2);

    public override Color Fur => Color.Hex(0x62CF55);
    public override Color Trim => Color.Hex(0xFFF0A8);
    public override float Floppiness => 0.5f;
    public override Cushion Head => new(0.27f, 0.25f, 0.25f, 2.4f, -0.3f);
    public override Cushion Torso => new(0.215f, 0.225f, 0.2f, 2.1f, -1);
    public override Cushion Snout => new(0.165f, 0.1f, 0.15f, 2.4f) { Centre = new(0, -0.115f, 0.18f) };
    public override Vector3 EarJoint => Head.Toward(92, 8);
    public override float HatSize => 0.85f;

    public override Face Face => new(Color.Hex(0xFFA31F))
    {
        Eye = new(0.12f, 0.06f),
        EyeSize = new(0.06f, 0.07f),
        Brows = 8,
        Teeth = Teeth.Fangs,
        MouthHeight = -0.12f,
        MouthWidth = 0.075f,
    };

    public override Shape HeadShape => Group(
        Skull,
        Snout.Stuffed(Fur.Mix(Trim, 0.5f)).Detail(1.15f),
        Snout.Wrap(Spot(0.012f, 0.01f, Fur.Shade(0.6f)).At(0.045f, -0.06f, 0).Mirrored()),
        Tube(0.055f, 0.014f, Sun, new(0.14f, 0.18f, 0), new(0.24f, 0.29f, -0.02f), new(0.21f, 0.41f, -0.02f))
            .Gradient(Sun, Cream).Mirrored());

    public override Shape Ear => Frond(0.09f, 0.14f, Grape.Lighter(0.2f)).Rolled(-70).At(-0.02f, 0, 0);

    /// <summary>
    /// Only the wings are mirrored. The tail curls to one side, and its tuft sits on the last point
    /// of the tube, so those two must change together.
    /// </summary>
    public override Shape Tail => Group(
        Tube(0.09f, 0.025f, Fur, new(0, 0, 0.04f), new(0.03f, -0.06f, -0.13f), new(0.12f, -0.01f, -0.23f)).Detail(0.9f),
        Frond(0.11f, 0.12f, Sun).Rolled(-40).At(0.12f, -0.01f, -0.23f),
        Pillow(Wing, 0.05f, Grape).Gradient(Lilac, Grape).Yawed(14).At(0.24f, 0.23f, 0.03f).Mirrored());

    /// <summary>
    /// The spikes run over the crown in one line: at pitch 52 and 76 in front, then at 76 again
    /// with a yaw of 180, which is behind the top.
    /// </summary>
    public override Shape Crest =>
        Many(3, i => Head.Pin(Spike(0.04f, 0.045f, Grape, Lilac).Detail(0.9f), i < 2 ? 0 : 180, i == 0 ? 52 : 76));

    public override Shape Garment => Neckwear.Collar(this, Grape, Neckwear.Coin);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.Crown, Hats.ChefHat, Eyewear.StarGlasses, Outfits.SwimRing, Outfits.Waistcoat, Prints.Harlequin];

    public override void PaintTorso(SKCanvas cloth)
    {
        // The base cloth must come first, or it would cover the bands.
        base.PaintTorso(cloth);
        // Runs for y = -7, 3 and 13, which gives three bands.
        for (var y = -7; y < 18; y += 10) cloth.Patch(Outline.Oval(15, 0.9f), 0, y, Sun);
    }
}
