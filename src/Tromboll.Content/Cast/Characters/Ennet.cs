/*
 * Describes one plush character as overrides on PlushDesign. The colours of Paper tie it together:
 * neck fringes, tail, crest and torso cloth all pick theirs by the index of the piece, so
 * reordering the array recolours them all at once. The neck is part of HeadShape, as fringes hung
 * below the head, and therefore moves with the head and not with the torso.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A long-necked piñata llama, forever about to burst into confetti.</summary>
internal sealed class Ennet : PlushDesign
{
    private static readonly Color[] Paper = [Berry, Sun, Sky, Lilac];

    public override Color Fur => Color.Hex(0x4FE3B8);
    public override float Spring => 1.15f;
    /// <summary>
    /// The negative sink lifts the head to make room for the neck fringes, which are placed at y =
    /// -0.245, -0.307 and -0.369.
    /// </summary>
    public override float HeadSink => -0.13f;
    public override float Neckline => 0.15f;
    public override float HatSize => 0.75f;
    public override Cushion Head => new(0.225f, 0.19f, 0.2f, 2.4f, -0.3f);
    public override Cushion Torso => new(0.19f, 0.2f, 0.19f, 2.4f, -0.5f);
    public override Cushion Snout => new(0.105f, 0.078f, 0.11f, 2.3f) { Centre = new(0, -0.095f, 0.16f) };
    public override Vector3 EarJoint => Head.Toward(92, 52);

    public override Face Face => new(Berry)
    {
        Eye = new(0.103f, 0.04f),
        EyeSize = new(0.053f, 0.064f),
        Lashes = true,
        Teeth = Teeth.Buck,
        MouthHeight = -0.095f,
        MouthWidth = 0.042f,
    };

    public override Shape HeadShape => Group(
        Head.Stuffed(Fur).Detail(1.45f),
        Snout.Stuffed(Trim).Detail(1.3f),
        Nose(-0.058f, 0.02f, Berry),
        Many(3, i => Fringe(Paper[i]).At(0, -0.245f - 0.062f * i, -0.01f)));

    /// <summary>
    /// The warp bends the ear sideways by the square of its height: 0.013 at a height of 0.1, but
    /// 0.052 at 0.2, so the root stays put. It has to follow At, which sets the height above the
    /// joint, and precede the roll.
    /// </summary>
    public override Shape Ear => Lobe(Outline.Drop(0.05f, 0.12f), 0.06f, Fur, Sun).At(0, 0.09f, 0).Warped(p =>
        p - Vector3.UnitX * 1.3f * p.Y * p.Y).Rolled(-30);

    public override Shape Tail => Many(3, i => Frond(0.06f, 0.2f, Paper[i]).Rolled(35 * (i - 1))).Pitched(-55);

    public override Shape Crest =>
        Many(3, i => Ball(0.045f, Paper[i]).At(0.055f * (i - 1), i == 1 ? 0.025f : 0, 0))
            .At(Head.Toward(0, 66) + Vector3.UnitY * 0.015f);

    public override Shape Garment => Neckwear.Collar(this, Grape, Star(0.045f, Sun));

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.PartyHat, Hats.BandHat, Eyewear.StarGlasses, Outfits.Tutu, Outfits.Drum, Prints.Harlequin];

    public override void PaintTorso(SKCanvas cloth)
    {
        cloth.Fill(Fur);
        // Each pass starts at the same -50 but reaches 11 less far, and so leaves a band of the
        // previous colour showing. Run backwards, the widest stripe would cover the others. The
        // fourth pass paints in Fur, which returns the rest to the body's colour.
        for (var i = 0; i < 4; i++)
        {
            var color = i == 3 ? Fur : Paper[i];
            cloth.Stripe(-50, 64 - 11 * i, color).Row(Outline.Oval(5, 5), 20, 14 - 11 * i, color, staggered: i % 2 == 1);
        }
    }

    private static Shape Fringe(Color color) => Lathe(color, (0, 0), (0.112f, 0), (0.108f, 0.03f), (0.085f, 0.085f)).Detail(1.3f);
}
