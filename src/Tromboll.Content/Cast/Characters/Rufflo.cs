/*
 * Describes one plush character as overrides on PlushDesign, with the torso and its cloth left to
 * the base class. The Mane colour links the head, the tail's tuft and the crest. The big ruff
 * belongs to HeadShape, but the forelock is a separate Crest. The private Magnet only serves as
 * the pendant of the collar.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A show-off of a lion with a magnetic personality.</summary>
internal sealed class Rufflo : PlushDesign
{
    private static readonly Color Mane = Color.Hex(0xB8502E);

    public override Color Fur => Color.Hex(0xFFAE4A);
    public override float Floppiness => 0.6f;
    public override Cushion Head => new(0.27f, 0.245f, 0.25f, 2.2f, -0.2f);
    public override Vector3 EarJoint => Head.Toward(72, 46);
    public override Vector3 HatSeat => new(0, 0.25f, 0.05f);

    public override Face Face => new(Color.Hex(0x2FA84F))
    {
        Eye = new(0.115f, 0.025f),
        EyeSize = new(0.06f, 0.074f),
        Brows = -4,
        SplitLip = true,
        Teeth = Teeth.Fangs,
        MouthHeight = -0.095f,
    };

    public override Shape HeadShape => Group(
        Skull.Patched(Trim, Regions.Near(new(0, -0.13f, 0.23f), new Vector3(0.13f, 0.1f, 0.2f))),
        Nose(-0.052f, 0.036f, Mane.Shade(0.5f)),
        Pillow(Outline.Flower(0.43f, 11, 0.78f), 0.4f, Mane).Scaled(1, 0.84f, 1).At(0, 0.045f, -0.085f)
            .Painted(p => Mane.Mix(Fur, p.AsVector2().Length() * 2 - 0.55f)).Detail(1.4f));

    public override Shape Ear => Lobe(Outline.Oval(0.068f, 0.068f), 0.07f, Fur, Trim).At(0.015f, 0.03f, 0.03f);

    /// <summary>
    /// The tuft starts just short of the tube's last point and so covers its end.
    /// </summary>
    public override Shape Tail =>
        Tube(0.024f, 0.02f, Fur, Vector3.Zero, new(0.1f, -0.03f, -0.1f), new(0.26f, -0.02f, -0.1f), new(0.33f, 0.06f, -0.08f))
        + Frond(0.11f, 0.15f, Mane).Rolled(-20).At(0.32f, 0.04f, -0.08f);

    public override Shape Crest =>
        Many(3, i => Frond(0.08f, 0.14f, Mane).Rolled(38 * (i - 1))).Pitched(30).At(Head.Toward(0, 56));

    public override Shape Garment => Neckwear.Collar(this, Grape, Magnet);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.Crown, Hats.BandHat, Eyewear.StarGlasses, Outfits.HeroCape, Outfits.Drum, Prints.SailorStripes];

    /// <summary>
    /// The white is patched on before the arc is turned over, so what was below ends up on top.
    /// Swapping the two steps would whiten the opposite side.
    /// </summary>
    private static Shape Magnet =>
        (Arc(0.034f, 0.017f, 250, Berry).Patched(Color.White, Regions.Below(-0.008f))).Rolled(180).At(0, -0.01f, 0);
}
