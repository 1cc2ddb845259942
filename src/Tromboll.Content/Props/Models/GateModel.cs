/*
 * Models the start and finish gates as two sets of the same four props. Both take their posts from
 * Pillar, their flags from Staff and Waving, and their ground strips from Line, which stacks a
 * design on a bordered tile. Chequers supplies the pattern of the finish gate's flag, crown and
 * ground.
 */
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Models;

/// <summary>The pieces of a start or finish gate.</summary>
/// <param name="Flag">On a staff that rises from its origin; it flies toward +x.</param>
/// <param name="Crown">The emblem at the top of the arch.</param>
internal sealed record GateModel(Prop Post, Prop Flag, Prop Crown, Prop Ground)
{
    /// <summary>Clear of the three lanes and of the procession beside them.</summary>
    public const float HalfSpan = 2.2f;

    public const float PostHeight = 1.35f;

    private const float TrackWidth = 3;
    private const float Glow = 0.2f;

    /// <summary>White, to be tinted.</summary>
    public static readonly Prop Balloon = Toy(Ball(0.23f, Color.White).Detail(0.8f));

    /// <summary>
    /// The pennant is 0.5 high at the staff and narrows to 0.5 × 0.05 = 0.025 at its tip, 0.8 away.
    /// </summary>
    public static readonly GateModel Start = new(
        Toy(Pillar(Mint)),
        Toy(Staff() + Waving(Sheet(8, 1, Mint, (u, v) => new Vector3(0.8f * u, 1.1f + 0.5f * (v - 0.5f) * (1 - 0.95f * u), 0))
            .Striped(Cream, 0.2f, Vector3.UnitX))),
        Toy(Pillow(Outline.Star(0.48f).Rounded(0.07f), 0.26f, Gold).Detail(0.6f)),
        Line(0.56f, Cream, Tile(TrackWidth, 0.44f, Mint) + FloorMarks.Laid(Chevron(), Cream, 0.003f).Repeated(5, 0.58f, 0, 0)));

    /// <summary>
    /// The flag's five squares of 0.16 make 0.8, so moving them by 0.4 puts their edge on the
    /// staff. On the ground ten squares of 0.3 fill TrackWidth exactly, and three rows leave 0.08
    /// of gold border before and behind.
    /// </summary>
    public static readonly GateModel Finish = new(
        Toy(Pillar(Berry)),
        Toy(Staff() + Waving(Chequers(5, 3, 0.16f).At(0.4f, 1.1f, 0))),
        Toy(Extrude(Outline.Rectangle(1.72f, 0.6f).Rounded(0.12f), 0.08f, Gold) + Chequers(11, 3, 0.14f).At(0, 0, 0.043f)
            + Pillow(Outline.Star(0.44f).Rounded(0.07f), 0.26f, Gold).Detail(0.6f).At(0, 0.04f, 0.07f)),
        Line(1.06f, Gold, Chequers(10, 3, 0.3f).Pitched(-90)));

    /// <summary>
    /// Small steps in height keep the layers from flickering through each other: the design lies
    /// 0.003 above the border, and the start line's chevrons another 0.003 above that.
    /// </summary>
    private static Prop Line(float depth, Color border, Shape design) =>
        new(Prop.Decal, (Tile(TrackWidth, depth, border) + design.At(0, 0.003f, 0)).At(0, FloorMarks.Lift, 0));

    private static Outline Chevron() =>
        new((-0.2f, 0.17f), (0, 0.02f), (0.2f, 0.17f), (0.2f, -0.02f), (0, -0.18f), (-0.2f, -0.02f));

    private static Prop Toy(Shape shape) => new(Prop.Toy, shape.Glowing(Glow));

    private static Shape Pillar(Color color) => Group(
        Cylinder(0.3f, 0.24f, Grape, 0.06f).Detail(0.8f),
        Torus(0.27f, 0.035f, Gold).Detail(0.7f).At(0, 0.24f, 0),
        Lathe(Cream, (0.14f, 0.2f), (0.14f, PostHeight - 0.2f)).Striped(color, 0.15f, Vector3.Normalize(new Vector3(0.6f, 1, 0))),
        Ellipsoid(0.22f, 0.15f, 0.22f, Gold).Detail(0.8f).At(0, PostHeight - 0.18f, 0));

    private static Shape Staff() => Cylinder(0.022f, 1.4f, Cream).Detail(0.7f) + Ball(0.055f, Gold).Detail(0.8f).At(0, 1.42f, 0);

    /// <summary>
    /// The sine is zero at x = 0, so the cloth stays fixed to the staff there. Cloth must therefore
    /// be moved into place before it is passed in, as the finish flag is.
    /// </summary>
    private static Shape Waving(Shape cloth) =>
        cloth.Warped(point => point with { Z = 0.06f * MathF.Sin(point.X * 9) }).TwoSided();

    /// <summary>
    /// Column plus row decides the colour, as the parity of i alone would give stripes on an even
    /// width: of ten columns, square 10 is column 0 of row 1, so Cream below the Ink-coloured
    /// square 0. Subtracting half of the last index centres the board.
    /// </summary>
    private static Shape Chequers(int columns, int rows, float side) => Many(columns * rows, i =>
        Flat(Outline.Rectangle(side, side), (i % columns + i / columns) % 2 == 0 ? Ink : Cream)
            .At((i % columns - (columns - 1) / 2f) * side, (i / columns - (rows - 1) / 2f) * side, 0));
}
