/*
 * Describes one plush character as overrides on PlushDesign. Its eight limbs are spread over three
 * parts: a pair of arms, a pair of legs and four more tentacles in Tail. Leg and Tail share the
 * private Tentacle, so a change there alters six limbs, while Arm has a tube of its own. Freckle
 * and Tentacle are instance methods because they read Head, Fur or Trim.
 */
using Tromboll.Content.Cast.Sewing;
using Tromboll.Content.Cast.Wardrobe;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Characters;

/// <summary>An octopus conjuror, with a card up every one of eight sleeves.</summary>
internal sealed class Ozzi : PlushDesign
{
    public override Color Fur => Color.Hex(0xEE5FD2);
    public override Color Trim => Color.Hex(0xFFD6F0);
    public override float Waddle => 1.2f;
    public override float HeadSink => 0.09f;
    public override float Floppiness => 0.8f;
    public override Cushion Head => new(0.335f, 0.305f, 0.29f, 2.15f, -0.1f);
    public override Cushion Torso => new(0.19f, 0.19f, 0.18f, 2.2f, -0.5f);
    public override Vector3 EarJoint => Head.Toward(92, -8);
    public override Vector3 TailJoint => new(0, -0.12f, 0);

    public override Face Face => new(Color.Hex(0x19BFA0))
    {
        Eye = new(0.135f, -0.01f),
        EyeSize = new(0.074f, 0.088f),
        MouthHeight = -0.115f,
        MouthWidth = 0.048f,
        Cheeks = Color.Hex(0xFFB8D0),
    };

    public override Shape HeadShape =>
        Head.Stuffed(Fur).Gradient(Fur.Mix(Trim, 0.35f), Fur.Mix(Grape, 0.15f)).Detail(1.4f) + Group(
        Freckle(0.042f, -34, 44), Freckle(0.026f, -56, 30), Freckle(0.022f, -6, 42), Freckle(0.04f, 150, 30),
            Freckle(0.03f, 200, 10));

    /// <summary>
    /// The three frills fan out at -55, -90 and -125 degrees.
    /// </summary>
    public override Shape Ear => Many(3, i => Frond(0.06f, 0.11f, Trim).Detail(0.6f).Rolled(-55 - 35 * i)).At(-0.02f, 0, 0);

    public override Shape Arm =>
        Tube(0.05f, 0.026f, Fur, Vector3.Zero, new(0, -0.13f, 0), new(0, -0.21f, 0.04f), new(0, -0.19f, 0.095f))
            .Gradient(Trim, Fur);

    public override Shape Leg => Tentacle(0.2f).At(0, 0, 0.02f);

    /// <summary>
    /// The yaws are 72 and 137 degrees on one side and -72 and -137 on the other, which leaves the
    /// front free for the legs.
    /// </summary>
    public override Shape Tail => Many(4, i => Tentacle(0.3f).Yawed(i < 2 ? 72 + 65 * i : -72 - 65 * (i - 2))).At(0, 0.005f, 0);

    /// <summary>
    /// Each card is raised by half its height before it is rolled, so the fan of 24, 0 and -24
    /// degrees opens from the bottom edge. The steps of 0.012 in depth exceed the card's thickness
    /// of 0.01, which keeps the cards from cutting into each other.
    /// </summary>
    public override Shape Crest =>
        Head.Pin(Many(3, i => Card(i == 1 ? Berry : Grape).At(0, 0.06f, 0.012f * i).Rolled(24 * (1 - i))).Pitched(40), 38, 44);

    public override Shape Garment => Neckwear.BowTie(this, Sun);

    public override IReadOnlyList<Cosmetic> Wardrobe =>
        [Hats.TopHat, Hats.SailorCap, Eyewear.RoundGlasses, Outfits.Waistcoat, Outfits.Medal, Prints.SailorStripes];

    private static Shape Card(Color pip) =>
        Extrude(Outline.Rectangle(0.085f, 0.12f).Rounded(0.015f, 2), 0.01f, Color.White)
            + Flat(Outline.Heart(0.022f), pip).At(0, 0.015f, 0.007f);

    private Shape Freckle(float radius, float yaw, float pitch) => Head.Pin(Ellipsoid(radius, radius, 0.008f, Trim), yaw, pitch);

    /// <summary>
    /// The limb runs outward along Z, sinks to y = -0.105 and curls up again at the tip. The tip
    /// lies 0.055 beyond reach, so a reach of 0.3 ends at 0.355.
    /// </summary>
    private Shape Tentacle(float reach) =>
        Tube(0.072f, 0.026f, Fur, new(0, 0, 0.04f), new(0, -0.1f, reach * 0.55f), new(0, -0.105f, reach),
            new(0, -0.025f, reach + 0.055f))
            .Gradient(Fur, Fur.Mix(Trim, 0.6f), Vector3.UnitZ).Detail(0.9f);
}
