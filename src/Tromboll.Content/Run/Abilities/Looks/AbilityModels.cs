/*
 * Builds the abilities' toys as static props, each composed from simple shapes and passed through
 * Toy, which gives them a shared material and glow. Emblems and other looks then show and move
 * them, so the models themselves hold no motion. Outlines come from Signs at a reach of about 1
 * and are scaled down here, while Bubble is a painted sprite and not a mesh. Static fields are set
 * in the order written, so whatever a toy reads from this class must stand above it.
 */
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Props.Models;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Run.Abilities.Looks;

/// <summary>The toys that the abilities bring out, each centred on its origin with its face to +z.</summary>
internal static class AbilityModels
{
    /// <summary>
    /// Must stay above Snowflake, which would otherwise read it before it is set; Inked must
    /// likewise precede the first call of Toy.
    /// </summary>
    private static readonly Color Ice = Color.Hex(0x2E9BFF);

    /// <summary>A heavier line than the board's, to stand out against the crowd.</summary>
    private static readonly Material Inked = new() { Name = "Ability", Gloss = 0.6f, Outline = 0.022f };

    public static readonly Prop Heart = Toy(
        Pillow(Outline.Heart(0.38f), 0.3f, Berry).Detail(0.6f)
        + Ellipsoid(0.08f, 0.05f, 0.02f, Color.White).Detail(0.7f).Rolled(-35).At(0.17f, 0.15f, 0.13f));

    /// <summary>
    /// The cream tips are painted before scaling, so 0.42 is measured on an outline whose tips
    /// reach 0.9. After scaling they would reach only 0.38 and the patch would miss them.
    /// </summary>
    public static readonly Prop Magnet = Toy(
        Extrude(Signs.Horseshoe.Rounded(0.25f), 0.55f, Cherry, 0.12f).Patched(Cream, Regions.Above(0.42f)).Scaled(0.42f));

    public static readonly Prop Bolt = Toy(Extrude(Signs.Bolt.Rounded(0.1f, 2), 0.3f, Sun, 0.06f).Scaled(0.5f));

    /// <summary>
    /// Each layer is smaller but deeper than the last (0.2, 0.32, 0.44), so it stands proud of the
    /// one behind. The middle layer keeps a z scale of 1 to preserve that step.
    /// </summary>
    public static readonly Prop Shield = Toy(Group(
        Extrude(Signs.Shield, 0.2f, Cream), Extrude(Signs.Shield, 0.32f, Sky).Scaled(0.78f, 0.78f, 1),
        Extrude(Outline.Star(0.45f), 0.44f, Gold)).Scaled(0.19f));

    /// <summary>
    /// Takes its diamond's colour from the Cards style, so toy and floor ring change together.
    /// </summary>
    public static readonly Prop Card = Toy(
        (Extrude(Signs.Card, 0.08f, Cream) + Extrude(Outline.Polygon(4, 0.5f), 0.14f, AbilityStyles.Cards.Color)).Scaled(0.24f));

    /// <summary>
    /// The tube is 0.075 thick where along is 0 or 1, and 0.125 at 0.5.
    /// </summary>
    public static readonly Prop Boomerang = Toy(
        Tube(along => 0.075f + 0.05f * float.SinPi(along), Sun, new(-0.46f, -0.22f, 0), new(-0.24f, 0.04f, 0), new(0, 0.22f, 0),
                new(0.24f, 0.04f, 0), new(0.46f, -0.22f, 0))
            .Striped(Berry, 0.19f, Vector3.UnitX).Scaled(1, 1, 0.55f));

    /// <summary>
    /// Each bar is lifted before it is rolled, so that it turns about its foot and not its middle.
    /// The arm spans 0 to 0.42, and its pair of twigs leaves it at 0.24.
    /// </summary>
    public static readonly Prop Snowflake = Toy(
        ((Box(0.09f, 0.42f, 0.05f, Ice).At(0, 0.21f, 0)
            + Box(0.07f, 0.17f, 0.05f, Ice).At(0, 0.08f, 0).Rolled(50).At(0, 0.24f, 0).Mirrored())
            .Fanned(6) + Extrude(Outline.Polygon(6, 0.12f), 0.09f, Cream)));

    public static readonly Prop Crystal = Toy(
        Lathe(Sky, (0, -0.12f), (0.06f, 0), (0, 0.2f)).Detail(0.5f).Faceted().Gradient(Sky, Color.White));

    /// <summary>
    /// The face lies on the front of the middle ball. An eye is 0.1 across and 0.02 up from the
    /// ball's centre, where a radius of 0.27 gives a depth of 0.25, hence its z of 0.252. Moving or
    /// resizing the ball means working these depths out again.
    /// </summary>
    public static readonly Prop Cloud = Toy(Group(
        Many(3, i => Arc(0.5f - 0.07f * i, 0.04f, 170, i == 0 ? Berry : i == 1 ? Sun : Mint).Detail(0.45f)).At(0, 0, -0.1f),
        Ball(0.27f, Color.White).Detail(0.75f).At(0, 0.05f, 0),
        Ball(0.2f, Color.White).Detail(0.6f).At(0.3f, -0.02f, 0).Mirrored(),
        Ball(0.14f, Color.White).Detail(0.6f).At(0.52f, -0.04f, 0).Mirrored(),
        Arc(0.04f, 0.011f, 170, Ink).Detail(0.5f).At(0.1f, 0.07f, 0.252f).Mirrored(),
        Arc(0.05f, 0.012f, 140, Ink).Detail(0.5f).Rolled(180).At(0, 0.04f, 0.268f),
        Ellipsoid(0.045f, 0.03f, 0.02f, Blush).Detail(0.7f).At(0.17f, 0.01f, 0.205f).Mirrored()));

    /// <summary>
    /// Kept apart from the wing so that each can move alone. Emblems shows the one wing model
    /// twice, yawed about -28 degrees for one side and -152 for the other.
    /// </summary>
    public static readonly Prop ButterflyBody = Toy(
        Capsule(0.028f, 0.2f, Grape).Detail(0.7f) + Ball(0.042f, Grape).Detail(0.7f).At(0, 0.11f, 0));

    /// <summary>The right wing, hinged on the y axis.</summary>
    public static readonly Prop ButterflyWing = Toy(Group(
        Extrude(Outline.Oval(0.13f, 0.095f, 12), 0.012f, Berry).Rolled(35).At(0.13f, 0.08f, 0),
        Extrude(Outline.Oval(0.09f, 0.065f, 10), 0.012f, Sun).Rolled(-40).At(0.09f, -0.07f, 0),
        Extrude(Outline.Oval(0.04f, 0.04f, 8), 0.02f, Cream).At(0.17f, 0.105f, 0)));

    /// <summary>A soap bubble for a billboard: clear in the middle, so the face within stays plain to see.</summary>
    public static readonly Sprite Bubble = Pictures.Paint(new Vector2(100), s => s
        .Radiant(Sky.WithAlpha(0), Sky.WithAlpha(0.4f), Figures.Disc(50, 50, 47))
        .Flat(Sky.Lighter(0.6f), Figures.Pen("M50 3A47 47 0 1 1 49.9 3", 2.4f))
        .Shine("M17 36Q22 22 35 16", 4.5f).Shine("M81 68Q77 76 70 81", 2.5f), density: 3);

    private static Prop Toy(Shape shape) => new(Inked, shape.Glowing(0.55f));
}
