/*
 * Describes one plush character as overrides on PlushDesign. The fleece is made of Puff balls
 * around the head and at the tail, and of painted scallops on the torso, with Wool as the shared
 * colour. HeadShape also patches the back of the head in Wool, so that no Fur shows there between
 * the puffs.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A dreamy lamb, soft as the cloud that heals the team.</summary>
internal sealed class Fluvet : PlushDesign
{
    private static readonly Color Wool = Color.Hex(0xFDFBFF);

    public override Color Fur => Color.Hex(0xCDB2FF);
    public override Color Paws => Grape;
    public override float Spring => 1.1f;
    public override float Floppiness => 1.4f;
    public override Cushion Head => new(0.265f, 0.24f, 0.25f, 2.2f, -0.3f);
    public override Cushion Torso => new(0.235f, 0.21f, 0.21f, 2.1f, -0.3f);
    public override Vector3 EarJoint => Head.Toward(84, 2);
    /// <summary>
    /// The top puff reaches y = 0.225 + 0.135 = 0.36, so a hat seated here sinks 0.045 into the
    /// wool. Change the two together.
    /// </summary>
    public override Vector3 HatSeat => new(0, 0.315f, 0);

    public override Face Face => new(Color.Hex(0x22B88C))
    {
        Eye = new(0.112f, -0.005f),
        EyeSize = new(0.06f, 0.072f),
        Lashes = true,
        SplitLip = true,
        MouthHeight = -0.105f,
        MouthWidth = 0.04f,
    };

    /// <summary>
    /// The three puffs outside the inner group sit on the centre line and must stay out of
    /// Mirrored, which would double them. The four inside give eight.
    /// </summary>
    public override Shape HeadShape => Group(
        Head.Stuffed(Fur).Detail(1.3f).Patched(Wool, Regions.Behind(-0.04f)),
        Nose(-0.072f, 0.022f, Berry),
        Puff(0.135f).At(0, 0.225f, -0.01f),
        Puff(0.085f).At(0, 0.185f, 0.155f),
        Puff(0.15f).At(0, 0.04f, -0.19f),
        Group(Puff(0.08f).At(0.115f, 0.165f, 0.125f), Puff(0.115f).At(0.17f, 0.19f, -0.02f),
            Puff(0.11f).At(0.235f, 0.07f, -0.07f), Puff(0.1f).At(0.2f, -0.1f, -0.1f)).Mirrored());

    public override Shape Ear => Lobe(Outline.Drop(0.058f, 0.11f), 0.055f, Fur, Blush).Rolled(180).At(0, 0.09f, 0).Rolled(-112);

    public override Shape Tail => Puff(0.075f).At(0, 0, -0.03f);

    public override Shape Crest => Daisy(0.065f, Mint, Sun).Facing(new(0.4f, 0.5f, 1)).At(0.19f, 0.245f, 0.115f);

    public override Shape Garment => Neckwear.Collar(this, Mint, Ball(0.034f, Sun));

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.Halo, Hats.PartyHat, Eyewear.RoundGlasses, Outfits.HeroCape, Outfits.SwimRing, Prints.Rainbow];

    public override void PaintTorso(SKCanvas cloth)
    {
        cloth.Fill(Wool);
        // Each row is painted twice: a tinted scallop, then a Wool one that is slightly wider and
        // shifted by 1.5, which leaves only a thin tinted edge. Both need the same stagger, or the
        // edges would no longer line up.
        for (var row = 0; row < 5; row++)
        {
            cloth.Row(Outline.Oval(6, 5), 12, 25 - 11 * row, Fur.Lighter(0.4f), row % 2 == 0);
            cloth.Row(Outline.Oval(6.5f, 5), 12, 23.5f - 11 * row, Wool, row % 2 == 0);
        }

        // The cross is one bar of 16 by 6 and a second with X and Y swapped, 6 by 16, at the same
        // place. The swap is really a reflection, but for so symmetrical a bar it equals a quarter
        // turn.
        var bar = Outline.Rectangle(16, 6).Rounded(2);
        cloth.Patch(bar, 0, 7, Mint).Patch(new Outline(bar.Points.Select(point => new Vector2(point.Y, point.X))), 0, 7, Mint);
    }

    private static Shape Puff(float radius) => Ball(radius, Wool).Gradient(Color.Hex(0xE9DFFF), Wool);
}
