/*
 * Assembles each prop from simple shapes joined with +, then wraps them in a Prop with a radius
 * and, for some, a movement or light. Where a part moves by itself, it goes into With and is
 * measured from the pivot, not from the ground. The private helpers Cane, Swirl, Cake and Tier
 * make sweets that several props share, and larger pieces come from Bits. Sizes and offsets are
 * matched by hand, so changing one part usually means moving its neighbours.
 */
using Tromboll.Content.Worlds.Staging;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Worlds.Themes.Bits;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Themes;

/// <summary>What grows and is baked in the candy orchard.</summary>
internal static class CandyProps
{
    public static readonly Color Biscuit = Color.Hex(0xEDB26B);
    /// <summary>
    /// CandyOrchard also paints its wall, kerb and some of its mountains with this, so a change
    /// shows beyond the props.
    /// </summary>
    public static readonly Color Chocolate = Color.Hex(0x7A4330);

    /// <summary>
    /// The rail runs from z 0 to Plan.FenceLength, while the seven pickets stand at fixed places
    /// from z 0.5 to 3.5.
    /// </summary>
    public static Prop Fence() => new Prop(0.2f,
        Cane(Berry).Scaled(0.8f) + Bulb(0.12f, Lamp).Detail(1.5f).At(0.32f, 0.92f, 0)
        + Box(0.05f, 0.07f, Plan.FenceLength, Chocolate).At(0, 0.3f, Plan.FenceLength / 2f)
        + Many(7, i => Doorway(0.18f, 0.56f, i % 2 == 0 ? Cream : Berry.Lighter(0.25f)).TwoSided().At(0, 0, 0.5f + 0.5f * i)))
            .Lit(Lamp);

    public static Prop Lollipop(Color color) => new(0.5f,
        Cylinder(0.04f, 1.1f, Cream)
        + Swirl(color).Scaled(0.46f).At(0, 1.42f, 0)
        + Flat(Outline.Drop(0.1f, 0.16f), Sky).Rolled(80).At(0.16f, 0.85f, 0.04f).Mirrored(),
        Movement.Sway);

    public static Prop Cupcake() => new(0.5f, Cake(Sky, Blush), Movement.Bounce);

    /// <summary>
    /// The face sits at z 0.33, the radius of the lower scoop, which keeps the flat smile just in
    /// front of the curved surface.
    /// </summary>
    public static Prop Cornet() => new(0.42f,
        Cylinder(0.26f, 0.12f, Cream)
        + Lathe(Biscuit, (0.05f, 0), (0.32f, 0.85f), (0, 0.85f)).Striped(Biscuit.Mix(Cocoa, 0.3f), 0.24f, new(1, 1.4f, 0))
        + (Ball(0.33f, Mint.Lighter(0.35f)).At(0, 0.98f, 0) + Ball(0.28f, Blush).At(0, 1.38f, 0))
        + Smile().Scaled(0.2f).At(0, 1.02f, 0.33f) + Ball(0.09f, Cherry).At(0, 1.7f, 0), Movement.Sway);

    /// <summary>
    /// All but the plate is lifted by 0.06, the plate's thickness. The face leans back 5 degrees
    /// because the jelly narrows upwards.
    /// </summary>
    public static Prop Jelly() => new Prop(0.52f,
        Cylinder(0.52f, 0.06f, Cream)
        + (Lathe(Lilac, (0.42f, 0), (0.4f, 0.25f), (0.3f, 0.33f), (0.28f, 0.55f), (0.18f, 0.65f), (0, 0.66f)).Detail(1.4f)
            .Gradient(Grape.Lighter(0.2f), Blush).Glowing(0.6f) + Ball(0.11f, Cream).At(0, 0.7f, 0)
            + Smile().Scaled(0.24f).Pitched(-5).At(0, 0.17f, 0.425f)).At(0, 0.06f, 0), Movement.Bounce).Lit(Lilac);

    public static Prop Gumdrops() => new(0.4f,
        Many(3, i => Dome(0.17f, 0.26f + 0.04f * i, Festive[(i + 3) % 4]).Glowing(0.5f).At(0, 0, 0.2f).Yawed(120 * i)));

    /// <summary>
    /// Ten seeds go round in steps of 36 degrees, alternately at heights 0.2 and 0.32, just outside
    /// the berry's radius of 0.24.
    /// </summary>
    public static Prop Strawberry() => new(0.32f,
        Ellipsoid(0.24f, 0.27f, 0.24f, Berry).Detail(1.2f).Tapered(0.7f).At(0, 0.22f, 0)
        + Pillow(Outline.Star(0.24f), 0.08f, Leaf).Pitched(90).At(0, 0.48f, 0)
        + Many(10, i => Flat(Outline.Oval(0.015f, 0.025f, 4), Cream).At(0, 0.2f + i % 2 * 0.12f, 0.25f).Yawed(36 * i)),
            Movement.Bounce);

    /// <summary>
    /// The crown bounces on a pivot at 1.1, below the trunk's top at 1.4, so the join stays hidden.
    /// Fruit hangs at -120 to 120 degrees, which leaves the back bare. Odd ones sit 1 out, on the
    /// skin of the lobes (0.48 + 0.52).
    /// </summary>
    public static Prop Tree(Color floss, Color fruit) => new Prop(1,
        Cone(0.2f, 1.4f, Cream, 0.11f).Striped(Chocolate, 0.3f, new(0.6f, 1, 0)))
        .With(Movement.Bounce, pivot: new(0, 1.1f, 0),
            (Ball(0.68f, floss).At(0, 0.8f, 0) + Ball(0.52f, floss).Detail(0.85f).At(0, 0.4f, 0.48f).Around(3).Yawed(60))
                .Gradient(floss.Mix(Grape, 0.15f), floss.Lighter(0.4f))
            + Many(5, i => Ball(0.12f, fruit).Detail(0.8f).Glowing(0.9f)
                .At(0, i % 2 == 0 ? 1.05f : 0.45f, i % 2 == 0 ? 0.64f : 1).Yawed(60 * i - 120)));

    /// <summary>
    /// Modelled lying flat, then pitched upright, so the icing and sprinkles that were on top end
    /// up facing +z. The icing's edge is where y equals 0.05 * sin(9 * angle), nine waves round the
    /// ring. Sprinkles use Cream in place of Festive[0], which is Berry like the icing.
    /// </summary>
    public static Prop Doughnut() => new(0.95f,
        Cylinder(0.6f, 0.12f, Cream) + (Torus(0.58f, 0.32f, Biscuit).Detail(1.2f)
        .Patched(Berry.Lighter(0.2f), p => 0.05f * MathF.Sin(9 * MathF.Atan2(p.X, p.Z)) - p.Y)
        + Many(14, i => Tile(0.14f, 0.05f, i % 4 == 0 ? Cream : Festive[i % 4]).Yawed(70 * i)
            .At(0, 0.33f, 0.5f + i % 3 * 0.08f).Yawed(25.7f * i)))
        .Pitched(90).At(0, 0.98f, 0), Movement.Sway);

    public static Prop Sweetshop() => new Prop(1.05f,
        Stall(Berry, Chocolate, Cake(Mint, Cream).Scaled(0.36f).Detail(0.6f))).Lit(Lamp);

    /// <summary>
    /// The sweets are placed for a house of exactly 2.1 by 1.3, whose ridge comes to about 2.26.
    /// The division i / 4 is whole, giving two rows of four: x 0.45 at height 2.02, then x 0.9 at
    /// 1.64, which follows the 40 degree roof.
    /// </summary>
    public static Prop Gingerbread() => new Prop(1.9f,
        House(2.1f, 1.3f, Cocoa.Mix(Biscuit, 0.5f), Cream, Cream)
        + Many(5, i => Dome(0.16f, 0.24f, Festive[i % 4]).At(0, 2.36f, 0.5f * i - 1))
        + Many(8, i => Ball(0.11f, Festive[(i + i / 4) % 4]).Detail(0.7f)
            .At(0.45f + i / 4 * 0.45f, 2.02f - i / 4 * 0.38f, i % 4 * 0.58f - 0.87f)).Mirrored()
        + Cane(Berry).At(1.15f, 0, 1.2f).Mirrored()).Lit(Lamp);

    /// <summary>
    /// A tier is 0.8 tall with its icing, hence the steps 0.12, 0.92 and 1.72. The top is then at
    /// 2.52, and the candles start at 2.5 to sink in slightly.
    /// </summary>
    public static Prop LayerCake() => new Prop(1.7f,
        Cylinder(1.7f, 0.12f, Tin.Lighter(0.5f))
        + Tier(1.45f, Blush, Cream).At(0, 0.12f, 0) + Tier(1.05f, Chocolate, Mint.Lighter(0.4f)).At(0, 0.92f, 0)
        + Tier(0.65f, Cream, Berry).At(0, 1.72f, 0)
        + (Cylinder(0.06f, 0.5f, Sky) + Pillow(Outline.Drop(0.09f, 0.15f), 0.14f, Sun).Glowing(1.5f).At(0, 0.65f, 0))
            .Repeated(3, 0.3f, 0, 0).At(0, 2.5f, 0),
        Movement.Bounce).Lit(Lamp);

    /// <summary>
    /// The tower is fixed and the wheel turns on a pivot just beyond the axle's end at z 1.05. Arms
    /// reach 1.15 + 0.42 = 1.57 from a hub 2.2 up, so they clear the ground. The door leans back
    /// with the tapering wall.
    /// </summary>
    public static Prop Windmill() => new Prop(1.7f,
        Cone(1, 2.1f, Biscuit, 0.68f).Striped(Cream, 0.35f)
        + SmoothLathe(Berry, (0.8f, 0), (0.8f, 0.3f), (0.35f, 0.7f), (0, 1.1f)).Segmented(Cream, 5).At(0, 2.05f, 0)
        + (Doorway(0.6f, 0.85f, Chocolate) + Doorway(0.44f, 0.74f, Lamp).Glowing().At(0, 0, 0.01f)).Pitched(-8).At(0, 0, 1.01f)
        + Rod(new(0, 2.2f, 0), new(0, 2.2f, 1.05f), 0.08f, Cream)).Lit(Lamp)
        .With(Movement.Wheel, pivot: new(0, 2.2f, 1.1f),
            Ball(0.16f, Sun) + Many(4, i => (Rod(Vector3.Zero, Vector3.UnitY, 0.04f, Cream)
                + Swirl(Festive[i]).Scaled(0.42f).At(0, 1.15f, 0)).Rolled(90 * i)));

    /// <summary>
    /// The hook ends at (0.4, 1.33). Fence scales that to (0.32, 1.06) and hangs its bulb there, so
    /// the two must change together.
    /// </summary>
    private static Shape Cane(Color color) =>
        Tube(0.07f, 0.07f, Cream, Vector3.Zero, new(0, 0.7f, 0), new(0, 1.35f, 0), new(0.2f, 1.56f, 0), new(0.4f, 1.33f, 0))
            .Striped(color, 0.34f, new(0.5f, 1, 0));

    /// <summary>A round sweet of radius 1 with arms that wind into its middle, facing +z.</summary>
    private static Shape Swirl(Color color) => Extrude(Outline.Oval(1, 1), 0.3f, color).Glowing(0.5f)
        + Flat(new Outline(Enumerable.Range(0, 14).Select(i =>
        {
            // Runs 0 to 1 over the first seven points and back to 0 over the last seven, tracing
            // one edge of an arm outwards and the other inwards.
            var reach = (i < 7 ? i : 13 - i) / 6f;
            // The returning edge is 0.75 radians further round, which gives the arm its width: at
            // reach 0.5 the edges lie at angles 1 and 1.75.
            var (sin, cos) = MathF.SinCos(2 * reach + (i < 7 ? 0 : 0.75f));
            // The factor 0.88 keeps the arms inside the sweet's rim.
            return 0.88f * reach * new Vector2(sin, cos);
        })), Cream).Glowing(0.4f).At(0, 0, 0.16f).Fanned(4);

    /// <summary>
    /// The icing starts at height 0.33 and radius 0.38, inside the paper cup that ends at 0.36, so
    /// no gap shows between them.
    /// </summary>
    private static Shape Cake(Color paper, Color icing) => Cone(0.3f, 0.36f, paper, 0.42f).Segmented(paper.Lighter(0.5f), 6)
        + Lathe(icing, (0.38f, 0.33f), (0.47f, 0.42f), (0.43f, 0.53f), (0.3f, 0.56f), (0.34f, 0.64f), (0.29f, 0.73f),
            (0.16f, 0.76f), (0.17f, 0.85f), (0, 0.92f))
            .Detail(1.2f).Gradient(icing, icing.Lighter(0.5f))
        + Ball(0.1f, Cherry).At(0, 0.98f, 0);

    /// <summary>
    /// Drips and cherries span -102 to 102 degrees in steps of 34, leaving the back plain. Drips
    /// alternate between two lengths.
    /// </summary>
    private static Shape Tier(float radius, Color sponge, Color icing) => Cylinder(radius, 0.7f, sponge).Detail(1.2f)
        + Cylinder(radius + 0.05f, 0.2f, icing).Detail(1.2f).At(0, 0.6f, 0)
        + Many(7, i => (Pillow(Outline.Oval(0.17f, 0.16f + i % 2 * 0.12f, 8), 0.14f, icing).At(0, 0.6f, radius)
            + Ball(0.09f, Cherry).Detail(0.7f).At(0, 0.86f, radius - 0.13f)).Yawed(34 * i - 102));
}
