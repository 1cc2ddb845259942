/*
 * Describes one plush character as overrides on PlushDesign, with the torso cloth left to the base
 * class. The lightning Bolt is the shared motif: one static outline, drawn about two units high,
 * which both Tail and Crest extrude and scale down to their own size.
 */
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A sly cat, so full of static that minions seize up.</summary>
internal sealed class Mizzle : PlushDesign
{
    /// <summary>
    /// Extrusion depth and rounding shrink with the scale too: the tail's 0.24 at 0.18 ends up
    /// about 0.043 thick, and the crest's 0.3 at 0.065 about 0.02.
    /// </summary>
    private static readonly Outline Bolt =
        new Outline((0.3f, 1), (-0.55f, -0.12f), (-0.08f, -0.12f), (-0.3f, -1), (0.55f, 0.22f), (0.08f, 0.22f)).Rounded(0.08f, 2);

    public override Color Fur => Color.Hex(0x8C68F2);
    public override Color Trim => Color.Hex(0xEFE4FF);
    public override float Floppiness => 0.5f;
    public override Cushion Head => new(0.33f, 0.24f, 0.26f, 2.2f, -0.45f);
    public override Cushion Torso => new(0.17f, 0.21f, 0.16f, 2.1f, -0.7f);
    /// <summary>
    /// Lowered by 0.03 from the surface, so that the broad base of the ear sinks into the head.
    /// </summary>
    public override Vector3 EarJoint => Head.Toward(88, 48) - Vector3.UnitY * 0.03f;
    public override float HatSize => 0.85f;

    public override Face Face => new(Sun)
    {
        Eye = new(0.135f, 0.015f),
        EyeSize = new(0.074f, 0.076f),
        Lids = Grape,
        SplitLip = true,
        Teeth = Teeth.Fangs,
    };

    /// <summary>
    /// The two cheek tufts of one side are mirrored to make four. The first points almost straight
    /// out, and the second sits lower and slants down.
    /// </summary>
    public override Shape HeadShape => Group(
        Skull.Patched(Trim, Regions.Near(new(0, -0.15f, 0.22f), new Vector3(0.15f, 0.12f, 0.2f))),
        Nose(-0.05f, 0.022f, Berry),
        Many(2, i => Spike(0.05f, 0.085f, Fur, Trim).Facing(new(1, 0.05f - 0.5f * i, 0))
            .At(0.3f - 0.015f * i, -0.04f - 0.06f * i, 0.04f)).Mirrored());

    public override Shape Ear =>
        Lobe(new Outline((-0.125f, -0.11f), (0.125f, -0.11f), (0.01f, 0.22f)).Rounded(0.06f), 0.11f, Fur, Blush).At(0, 0.08f, 0)
            .Rolled(-22);

    /// <summary>
    /// Glowing belongs to the bolt alone, since the call binds before the plus; the furry tube
    /// stays unlit. Scaling comes before At, so the position is in the tail's own units.
    /// </summary>
    public override Shape Tail =>
        Tube(0.026f, 0.024f, Fur, Vector3.Zero, new(0.12f, -0.02f, -0.08f), new(0.27f, 0.03f, -0.1f))
        + Extrude(Bolt, 0.24f, Sun, 0.06f).Detail(0.5f).Scaled(0.18f).Rolled(-12).At(0.345f, 0.16f, -0.1f).Glowing(0.3f);

    public override Shape Crest => Head.Pin(Extrude(Bolt, 0.3f, Sun).Scaled(0.065f), 0, 40);

    public override Shape Garment => Neckwear.Collar(this, Mint, Ball(0.034f, Sun));

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.WizardHat, Hats.PropellerCap, Eyewear.Sunglasses, Outfits.HeroCape, Outfits.Tutu, Prints.StarPyjamas];
}
