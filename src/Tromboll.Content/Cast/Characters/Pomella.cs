/*
 * Describes one plush character as overrides on PlushDesign. It leaves Head and Torso to the base
 * class, so a change to those defaults alters this figure too, together with the ears and crest,
 * which are placed through Head. The muzzle patch has fixed coordinates and does not follow.
 */
using SkiaSharp;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>A sweetheart of a rabbit, whom even minions want to follow.</summary>
internal sealed class Pomella : PlushDesign
{
    public override Color Fur => Color.Hex(0xFF92BE);
    public override float Spring => 1.25f;
    public override float Floppiness => 1.3f;
    public override Vector3 EarJoint => Head.Toward(90, 66) - Vector3.UnitY * 0.03f;

    public override Face Face => new(Grape) { Lashes = true, SplitLip = true, Teeth = Teeth.Buck, Cheeks = Berry };

    public override Shape HeadShape =>
        Skull.Patched(Trim, Regions.Near(new(0, -0.135f, 0.24f), new Vector3(0.15f, 0.11f, 0.2f))) + Nose(-0.052f, 0.026f, Berry);

    /// <summary>
    /// The warp bends the ear outward and forward by the square of its height: at 0.3 it shifts by
    /// 0.045 and 0.0225, while the root hardly moves. At must come first, as it sets that height.
    /// </summary>
    public override Shape Ear =>
        Lobe(Outline.Oval(0.08f, 0.175f, 24), 0.1f, Fur, Trim).Tapered(1.2f).At(0, 0.16f, 0)
            .Warped(p => p + new Vector3(0.5f, 0, 0.25f) * p.Y * p.Y).Rolled(-4);

    public override Shape Tail => Ball(0.08f, Trim).At(0, 0, -0.04f);

    public override Shape Crest =>
        (Limb(Vector3.Zero, new(0, 0.05f, 0), 0.012f, 0.014f, Cocoa) + Frond(0.08f, 0.13f, Leaf).Rolled(-55).At(0, 0.035f, 0))
        .Pitched(25).At(Head.Toward(0, 62));

    public override Shape Garment => Neckwear.Collar(this, Berry, Pillow(Outline.Heart(0.04f), 0.035f, Sun));

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Trinkets.HeadBlueRibbon, Trinkets.HeadPurpleRibbon, Trinkets.HeadAppleRibbon, Outfits.Tutu, Outfits.Drum,
            Prints.PolkaDots];

    /// <summary>
    /// The heart goes last, or the belly would cover it.
    /// </summary>
    public override void PaintTorso(SKCanvas cloth) => cloth.Fill(Fur).Belly(Trim).Patch(Outline.Heart(11), 0, 6, Berry);
}
