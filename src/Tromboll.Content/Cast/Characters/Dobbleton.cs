/*
 * Describes one plush character as overrides on PlushDesign, from colours and cushions to part
 * shapes, outfits and torso cloth. The shell on its back is returned as the Tail, hung from
 * TailJoint. HeadShape uses the Snout cushion twice, to stuff the snout and to wrap the nostrils
 * onto it, so both follow when Snout changes, while the horn has literal coordinates and must be
 * moved by hand.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A square-built rhinoceros in a tortoise's shell, whom nothing can dent.</summary>
internal sealed class Dobbleton : PlushDesign
{
    private static readonly Color Shell = Color.Hex(0x3557C9);

    public override Color Fur => Color.Hex(0x62C0FA);
    public override Color Trim => Color.Hex(0xD9F2FF);
    public override float Spring => 0.6f;
    public override float Waddle => 1.2f;
    public override Cushion Head => new(0.29f, 0.24f, 0.25f, 3.2f, -0.3f);
    public override Cushion Torso => new(0.275f, 0.24f, 0.22f, 2.7f, -0.3f);
    public override Cushion Snout => new(0.17f, 0.105f, 0.14f, 2.6f) { Centre = new(0, -0.115f, 0.2f) };
    public override Vector3 EarJoint => Head.Toward(95, 52);
    public override Vector3 TailJoint => Torso.Girth(180, 0.03f);

    public override Face Face => new(Cocoa)
    {
        Eye = new(0.145f, 0.06f),
        EyeSize = new(0.054f, 0.064f),
        Brows = 3,
        MouthHeight = -0.13f,
        MouthWidth = 0.07f,
    };

    public override Shape HeadShape => Group(
        Skull,
        Snout.Stuffed(Trim).Detail(1.2f),
        Snout.Wrap(Spot(0.013f, 0.018f, Shell).At(0.085f, -0.08f, 0).Mirrored()),
        Tube(0.052f, 0.017f, Sun, new(0, -0.04f, 0.27f), new(0, 0.025f, 0.33f), new(0, 0.095f, 0.345f)));

    public override Shape Ear => Lobe(Outline.Drop(0.055f, 0.08f), 0.06f, Fur, Blush).At(0, 0.05f, 0).Rolled(-35);

    /// <summary>
    /// The shell is modelled lying flat, with its dome upward, and Pitched(-90) then turns the
    /// whole group to face backward. The scaling comes after that turn, so its 0.9 acts on the
    /// body's height and not on the depth of the dome.
    /// </summary>
    public override Shape Tail => Group(
        Dome(0.3f, 0.19f, Shell),
        Torus(0.31f, 0.04f, Sun),
        Dome(0.07f, 0.025f, Sky).Detail(0.6f).At(0, 0.178f, 0),
        Dome(0.062f, 0.025f, Sky).Detail(0.6f).Pitched(26).At(0, 0.143f, 0.175f).Around(6)).Pitched(-90).Scaled(1.08f, 0.9f, 1)
            .At(0, 0.02f, 0.06f);

    public override Shape Crest => Head.Pin(Spike(0.045f, 0.085f, Sun, Sun), 0, 70);

    public override Shape Garment => Neckwear.BowTie(this, Berry);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.TopHat, Hats.ChefHat, Hats.KnightHelm, Outfits.Dungarees, Outfits.Medal, Prints.Tuxedo];

    /// <summary>
    /// The order matters, as each layer covers the one before: the fill has to come first and the
    /// star after its badge.
    /// </summary>
    public override void PaintTorso(SKCanvas cloth) =>
        cloth.Fill(Fur).Belly(Trim, 27).Patch(Badge, 0, 7, Shell).Patch(Outline.Star(5), 0, 6, Sun);

    /// <summary>
    /// Symmetrical about x = 0, 18 wide and 21 high, with its point at the bottom.
    /// </summary>
    private static Outline Badge => new Outline((-9, 9), (9, 9), (9, -3), (0, -12), (-9, -3)).Rounded(3);
}
