/*
 * Describes one plush character as overrides on PlushDesign: colours, body cushions, joints, part
 * shapes, outfits and the cloth of the torso. Most are expression-bodied, so they are worked out
 * afresh at each read, and whatever is placed through Head or Torso follows when those cushions
 * change. The wings are not a part of their own: Tail holds them, built by the private Wing.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A bumbling butterfly-bee, who turns gold into something sweeter.</summary>
internal sealed class Brindy : PlushDesign
{
    private static readonly Color Stripe = Color.Hex(0x6A3D52);

    public override Color Fur => Color.Hex(0xFFD447);
    public override Color Paws => Stripe;
    public override float Spring => 1.4f;
    public override float Floppiness => 1.5f;
    public override Cushion Head => new(0.28f, 0.255f, 0.26f, 2.1f);
    public override Cushion Torso => new(0.19f, 0.2f, 0.185f, 2, -0.4f);
    public override Vector3 EarJoint => Head.Toward(72, 50);
    public override Vector3 TailJoint => Torso.Girth(180, 0.08f);

    public override Face Face =>
        new(Color.Hex(0x1FA8C9)) { Lashes = true, Eye = new(0.12f, 0.01f), EyeSize = new(0.068f, 0.088f) };

    public override Shape HeadShape => Skull;

    /// <summary>
    /// The berry's centre lies about 0.023 beyond the last point of the tube, well within its
    /// radius of 0.048, so it hides the tube's end. Move the two together.
    /// </summary>
    public override Shape Ear =>
        Tube(0.014f, 0.011f, Stripe, new(0, -0.02f, 0), new(0.02f, 0.12f, 0), new(0.09f, 0.2f, 0.02f))
        + Ball(0.048f, Berry).At(0.11f, 0.21f, 0.025f);

    /// <summary>
    /// Mirrored comes last, so the other side repeats the roll and yaw in reverse.
    /// </summary>
    public override Shape Tail => Group(
        Wing(0.135f, 0.22f, Sky, 0.25f).Rolled(-58),
        Wing(0.09f, 0.15f, Lilac, 0.19f).Rolled(-112)).Yawed(12).Mirrored();

    public override Shape Crest => Head.Pin(Daisy(0.085f, Color.White, Berry).At(0, 0, 0.012f), 58, 44);

    public override Shape Garment => Neckwear.Ruff(this, Cream);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
    [
        Trinkets.Butterfly, Hats.Strawberry, Hats.SummerHat, Eyewear.Sunglasses, Eyewear.SleepMask, Outfits.GrassSkirt,
            Prints.Rainbow,
    ];

    public override void PaintTorso(SKCanvas cloth) => cloth.Stripes(-56, 12, Fur, Stripe);

    /// <summary>
    /// The lobe is lifted by reach before the caller rolls it, so that roll swings the wing around
    /// the joint instead of spinning it in place.
    /// </summary>
    private static Shape Wing(float width, float length, Color color, float reach) =>
        Lobe(Outline.Drop(width, length), 0.05f, color, color.Lighter(0.7f)).Rolled(180).At(0, reach, 0);
}
