/*
 * Models the collectable items from lathed, extruded and flat shapes. Each prop goes through Item,
 * which adds the common glow. Hearts build on one another: Heart is the plain one, GildedHeart
 * sets it on a golden plate, and the winged one adds a pair of wings. Flat details lie a few
 * thousandths before the surface behind them, so changing a thickness means moving them too.
 */
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Models;

/// <summary>
/// The things to collect, each centred on its origin with its face to +z. All glow a little, so night does not dull them.
/// </summary>
internal static class ItemModels
{
    private const float Glow = 0.22f;

    /// <summary>
    /// These colours must stay above the props: static fields are initialised in the order of the
    /// text, and a prop built earlier would get the default colour.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xEE9312);
    private static readonly Color Gilt = Color.Hex(0xF7BA22);
    private static readonly Color Sponge = Color.Hex(0xF7B95C);

    /// <summary>
    /// The lathed profile stops at radius 0.19 and leaves the front open. The amber disc of 0.2
    /// closes it at 0.036, sunk below the rim's 0.04, and the star lies at 0.042.
    /// </summary>
    public static readonly Prop Coin = Item(
        Lathe(Gilt, (0, -0.05f), (0.26f, -0.05f), (0.26f, 0.04f), (0.19f, 0.04f)).Detail(0.9f).Pitched(90)
        + Flat(Outline.Oval(0.2f, 0.2f, 15), Amber).At(0, 0, 0.036f)
        + Flat(Outline.Star(0.17f), Gold.Lighter(0.3f)).At(0, 0, 0.042f));

    public static readonly Prop SmallHeart = Item(Heart(0.23f));

    public static readonly Prop MediumHeart = Item(GildedHeart(0.27f));

    public static readonly Prop WingedHeart = Item(GildedHeart(0.28f) + Wing().At(0.22f, 0.03f, -0.03f).Mirrored());

    /// <summary>
    /// Built upward from the base, then lowered by 0.2 to centre it, and only then pitched, so that
    /// it tips about its middle and shows its top.
    /// </summary>
    public static readonly Prop AppleCake = Item(Group(
        Cone(0.24f, 0.04f, Gold, 0.33f).At(0, -0.04f, 0).Detail(0.7f),
        Lathe(Sponge, (0.25f, 0), (0.25f, 0.2f)).Striped(Berry, 0.06f).Detail(0.8f),
        Lathe(Cream, (0.25f, 0.17f), (0.28f, 0.2f), (0.27f, 0.25f), (0.2f, 0.28f), (0, 0.29f)).Detail(0.8f),
        Lathe(Berry, (0.04f, 0), (0.035f, 0.04f), (0, 0.06f)).Detail(0.6f).At(0.2f, 0.27f, 0).Around(6),
        Ellipsoid(0.14f, 0.12f, 0.14f, Leaf.Mix(Sun, 0.25f)).Tapered(1.2f).Detail(0.7f).At(0, 0.37f, 0),
        Cone(0.014f, 0.1f, Cocoa, 0.02f).Detail(0.6f).At(0, 0.47f, 0),
        Flat(Outline.Drop(0.04f, 0.07f), Mint.Shade(0.25f)).TwoSided().At(0, 0.07f, 0).Rolled(-60).At(0, 0.51f, 0))
        .At(0, -0.2f, 0).Pitched(22));

    public static readonly Prop Popper = Item(Group(
        Lathe(Gilt, (0, -0.34f), (0.19f, 0.06f)).Striped(Berry, 0.08f).Detail(0.7f),
        Cone(0.21f, 0.045f, Cream, 0.21f).At(0, 0.05f, 0).Detail(0.7f),
        Many(7, Streamer)).Rolled(-22));

    /// <summary>
    /// The slab is 0.04 thick, so its front is at 0.02; the panel follows at 0.022 and the stars at
    /// 0.026. The character's face in ItemTemplates comes next, at 0.03.
    /// </summary>
    public static readonly Prop CardFrame = Item(
        Extrude(Outline.Rectangle(0.5f, 0.64f).Rounded(0.08f, 2), 0.04f, Gilt)
        + Flat(Outline.Rectangle(0.42f, 0.56f).Rounded(0.05f, 2), Sky).Gradient(Grape, Sky).At(0, 0, 0.022f)
        + Flat(Outline.Star(0.052f), Gold.Lighter(0.4f)).Repeated(3, 0.115f, 0, 0).At(0, -0.205f, 0.026f));

    private static Prop Item(Shape shape) => new(Prop.Toy, shape.Glowing(Glow));

    /// <summary>
    /// The white highlight is placed and sized in shares of the radius, so it keeps its spot on a
    /// heart of another size.
    /// </summary>
    private static Shape Heart(float radius) => Pillow(Outline.Heart(radius), radius * 0.8f, Berry).Detail(0.4f)
        + Flat(Outline.Oval(radius * 0.19f, radius * 0.11f, 8), Color.White).Rolled(-35)
        .At(radius * 0.42f, radius * 0.4f, radius * 0.36f);

    /// <summary>
    /// The plate's outline is 0.05 larger than the heart's, which leaves a golden rim showing
    /// around it.
    /// </summary>
    private static Shape GildedHeart(float radius) => Heart(radius) + Extrude(Outline.Heart(radius + 0.05f), 0.04f, Gilt);

    /// <summary>
    /// The root lies at x = 0, so the caller's shift sets where the wing meets the heart.
    /// </summary>
    private static Shape Wing() => Extrude(
        new Outline((0, 0.06f), (0.1f, 0.19f), (0.27f, 0.23f), (0.25f, 0.12f), (0.19f, 0.09f), (0.22f, 0.03f), (0.14f, 0),
            (0.13f, -0.07f), (0, -0.08f)), 0.03f, Color.White);

    /// <summary>One of the bits that fan out of the popper's mouth.</summary>
    private static Shape Streamer(int index)
    {
        Color[] colors = [Berry, Sky, Mint, Sun];
        // Even indices give four far squares and odd ones three near drops, so neighbours
        // alternate in reach.
        var isFar = index % 2 == 0;
        var bit = isFar ? Outline.Polygon(4, 0.072f) : Outline.Drop(0.045f, 0.11f);
        // A near drop keeps only every second point of its outline, which makes it coarser. The
        // bit is moved outward before the second roll, so that roll swings it about the centre:
        // indices 0 to 6 give -48 to 48 degrees in steps of 16, with index 3 upright.
        return Extrude(new Outline(bit.Points.Where((_, i) => isFar || i % 2 == 0)), 0.03f, colors[index % colors.Length])
            .Rolled(180).At(0, isFar ? 0.44f : 0.3f, 0.03f).Rolled(16 * (index - 3)).At(0, -0.06f, 0);
    }
}
