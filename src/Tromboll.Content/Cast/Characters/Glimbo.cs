/*
 * Describes one plush character as overrides on PlushDesign. The torso cloth is left to the base
 * class. The Tail is a boomerang carried on the back, built level and centred by the private
 * Boomerang and then turned and shifted into place. The nose and the crest are placed through
 * Head, so they follow a change to that cushion, whereas the muzzle patch has fixed coordinates.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>An easy-going koala, who knows that everything comes back in the end.</summary>
internal sealed class Glimbo : PlushDesign
{
    public override Color Fur => Color.Hex(0xA9B4D9);
    public override Color Trim => Color.Hex(0xF7F4FF);
    public override Color Paws => Fur.Shade(0.4f);
    public override float Spring => 0.8f;
    public override float Floppiness => 0.7f;
    public override Cushion Head => new(0.28f, 0.235f, 0.25f, 2.4f, -0.4f);
    public override Cushion Torso => new(0.21f, 0.2f, 0.19f, 2.2f, -0.9f);
    public override Vector3 EarJoint => Head.Toward(90, 34);
    public override Vector3 TailJoint => Torso.Girth(180, 0.02f);

    public override Face Face => new(Color.Hex(0x2F9BE8))
    {
        Eye = new(0.14f, 0.02f),
        EyeSize = new(0.058f, 0.068f),
        MouthHeight = -0.12f,
        MouthWidth = 0.046f,
    };

    public override Shape HeadShape =>
        Skull.Patched(Trim, Regions.Near(new(0, -0.19f, 0.2f), new Vector3(0.15f, 0.11f, 0.2f)))
        + Superellipsoid(0.052f, 0.072f, 0.045f, 2.4f, Ink.Lighter(0.15f)).Tapered(-2.5f).Detail(1.3f).At(Head.Front(0, -0.025f));

    /// <summary>
    /// The inner ear sits 0.046 in front of the pad so that it shows. The last At moves both
    /// together, away from the joint.
    /// </summary>
    public override Shape Ear =>
        (Pillow(Outline.Flower(0.165f, 7, 0.85f), 0.12f, Fur)
            + Extrude(Outline.Flower(0.105f, 7, 0.84f), 0.04f, Trim.Mix(Blush, 0.4f)).At(-0.01f, -0.01f, 0.046f))
        .At(0.085f, 0.06f, 0);

    public override Shape Tail => Boomerang.Rolled(-70).At(0.14f, 0, -0.03f);

    /// <summary>
    /// The two leaves roll to 30 and -25 degrees, and the crest is sunk by 0.02 to root it in the
    /// head.
    /// </summary>
    public override Shape Crest =>
        Many(2, i => Frond(0.06f, 0.15f, Mint).Rolled(30 - 55 * i)).Pitched(10).At(Head.Toward(0, 74) - Vector3.UnitY * 0.02f);

    public override Shape Garment => Neckwear.Neckerchief(this, Berry);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.ExplorerHat, Hats.PropellerCap, Eyewear.Sunglasses, Outfits.GrassSkirt, Outfits.Waistcoat, Prints.StarPyjamas];

    /// <summary>
    /// The tube is 0.055 thick in the middle and 0.04 at both tips, then flattened to 0.45 of its
    /// depth. The stripes are laid along X before Tail rolls the shape, so they cross the arms at
    /// any angle.
    /// </summary>
    private static Shape Boomerang =>
        Tube(t => 0.055f - 0.03f * MathF.Abs(t - 0.5f), Sun, new(-0.2f, -0.03f, 0), new(0, 0.1f, 0), new(0.2f, -0.03f, 0))
            .Scaled(1, 1, 0.45f).Striped(Berry, 0.075f, Vector3.UnitX).Detail(0.85f);
}
