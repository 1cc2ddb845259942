/*
 * Models the minion robots as separate props, each built about the joint it turns on. Make joins a
 * common body with a given head and tool arm, and every head is a Skull with an emblem of the
 * trade on top. The plain arm, legs, key and eyes are shared by all the robots. Eyes are props of
 * their own, placed in the head's coordinates, so one expression can replace another without a new
 * head.
 */
using Tromboll.Content.Art;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Models;

/// <summary>
/// A tin wind-up robot in the pieces that move. It turns its back on the camera to throw, so its trade shows from every side:
/// on its head, and in its colour.
/// </summary>
/// <param name="Head">With all that it wears, about the neck.</param>
/// <param name="ToolArm">The right arm and what it holds, about the shoulder.</param>
internal sealed record MinionModel(Prop Body, Prop Head, Prop ToolArm)
{
    private const float Glow = 0.15f;

    /// <summary>
    /// Must stay above the props that use it through Mitten, Skull and Drill, since static fields
    /// are initialised in the order of the text.
    /// </summary>
    private static readonly Color Steel = Tin.Lighter(0.25f);

    public static readonly Prop Arm = Tinplate(BareArm() + Mitten());

    /// <summary>
    /// The hip is at the origin. The foot is stretched 1.45 times along z and moved forward, so it
    /// points the way the robot faces.
    /// </summary>
    public static readonly Prop Leg = Tinplate(
        Lathe(Tin.Shade(0.4f), (0.035f, -0.12f), (0.035f, 0)).Detail(0.6f)
        + Dome(0.085f, 0.085f, Hazard).Detail(0.6f).Scaled(1, 1, 1.45f).At(0, -0.18f, 0.03f));

    /// <summary>Its shaft points along −z.</summary>
    public static readonly Prop Key = Tinplate(
        Lathe(Sun, (0.025f, 0), (0.025f, 0.2f)).Detail(0.6f).Pitched(-90)
        + Torus(0.07f, 0.028f, Sun).Detail(0.6f).At(0.085f, 0, -0.23f).Mirrored());

    /// <summary>
    /// The upper edge falls toward the nose, from 0.055 to 0.012, which gives a frown; mirroring
    /// makes the other eye slant the opposite way.
    /// </summary>
    public static readonly Prop CrossEyes = Eyes(
        new Outline((-0.05f, 0.012f), (0.05f, 0.055f), (0.055f, -0.048f), (-0.045f, -0.048f)).Rounded(0.025f, 2),
            Sun.Lighter(0.2f));

    public static readonly Prop LovingEyes = Eyes(Outline.Heart(0.062f), Berry.Lighter(0.2f));

    public static readonly Prop DazedEyes = Eyes(Outline.Star(0.068f, 4, 0.35f), Sky.Lighter(0.4f));

    public static readonly Prop Bubble = Tinplate(Ball(0.62f, Blush.Mix(Berry, 0.3f)).Detail(0.5f));

    /// <summary>
    /// The skull's top is at 0.145 + 0.155 = 0.3. The fruit's centre line is 0.1 above its
    /// underside at the middle, so at 0.37 it rests at 0.27, sunk slightly into the skull to leave
    /// no gap.
    /// </summary>
    public static readonly MinionModel BananaBot = Make(Leaf, Skull(Leaf) + Fruit().At(0, 0.37f, 0), Mitten());

    public static readonly MinionModel GumBot = Make(Berry, Skull(Berry) + GumballJar().At(0, 0.28f, 0), Mitten());

    public static readonly MinionModel BalloonBot = Make(Sky, Skull(Sky) + Balloons().At(0, 0.28f, 0), Mitten());

    public static readonly MinionModel DrillBot = Make(Cocoa.Lighter(0.15f), Skull(Cocoa) + HardHat().At(0, 0.25f, 0), Drill());

    public static readonly MinionModel FireworksBot =
        Make(Cream, Skull(Berry) + Rocket().Rolled(-14).At(0, 0.26f, 0), Sparkler());

    /// <summary>
    /// At z = 0.176 the eyes lie just before the visor at 0.172. A wider eye must still fit the
    /// visor's half-width of 0.175, measured from the middle of the face.
    /// </summary>
    private static Prop Eyes(Outline eye, Color color) =>
        new(Prop.Decal, Flat(eye, color).At(0.085f, 0.175f, 0.176f).Mirrored().Glowing(0.5f));

    private static Prop Tinplate(Shape shape) => new(Prop.Toy, shape.Glowing(Glow));

    /// <summary>
    /// The badge is pitched by 9 degrees to follow the body's wall, which narrows from 0.205 to
    /// 0.18 over a height of 0.16. At the badge's height the wall's radius is about 0.192, so z =
    /// 0.198 keeps it just outside.
    /// </summary>
    private static MinionModel Make(Color paint, Shape head, Shape tool) => new(
        Tinplate(Lathe(paint, (0, 0), (0.19f, 0), (0.205f, 0.08f), (0.18f, 0.24f), (0.12f, 0.29f), (0, 0.29f)).Detail(0.7f)
            + ObstacleModels.Band(0.216f, 0.07f, 7).At(0, 0.015f, 0)
            + (Flat(Outline.Oval(0.06f, 0.06f, 8), Sun) + Flat(Outline.Rectangle(0.016f, 0.07f), Ink).Rolled(35).At(0, 0, 0.002f))
                .Pitched(-9).At(0, 0.165f, 0.198f)),
        Tinplate(head),
        Tinplate(BareArm() + tool));

    /// <summary>
    /// Hangs from the shoulder at the origin. Both arms use it, so they swing about the same point
    /// whatever the hand holds.
    /// </summary>
    private static Shape BareArm() => Lathe(Tin.Shade(0.4f), (0.03f, -0.17f), (0.035f, 0), (0, 0.02f)).Detail(0.6f);

    private static Shape Mitten() => Ball(0.062f, Steel).Detail(0.6f).At(0, -0.2f, 0);

    /// <summary>A tin with a visor, a grille for a mouth, vents at the back and a bolt for each ear.</summary>
    private static Shape Skull(Color paint) => Group(
        Extrude(Outline.Rectangle(0.44f, 0.31f).Rounded(0.11f, 2), 0.34f, Steel, 0.04f).Detail(0.5f).At(0, 0.145f, 0),
        Flat(Outline.Rectangle(0.35f, 0.14f).Rounded(0.055f, 2), Ink).At(0, 0.175f, 0.172f),
        Flat(Outline.Rectangle(0.22f, 0.026f), paint.Shade(0.3f)).Repeated(3, 0, 0.055f, 0).Yawed(180).At(0, 0.15f, -0.172f),
        Flat(Outline.Rectangle(0.024f, 0.04f), Ink).Repeated(4, 0.04f, 0, 0).At(0, 0.06f, 0.172f),
        Lathe(paint, (0.07f, 0), (0.055f, 0.05f), (0, 0.05f)).Detail(0.6f).Rolled(-90).At(0.215f, 0.145f, 0).Mirrored());

    /// <summary>
    /// The centre line is an arc of radius 0.31 running from -1.25 to 1.25 radians, so both tips
    /// rise to about 0.21 and the patch above 0.18 turns them brown. Abs is needed because the sine
    /// at along = 1 can come out slightly below zero, and the square root would then be NaN.
    /// </summary>
    private static Shape Fruit() => Sweep(
            along => new Vector3(0.31f * MathF.Sin(2.5f * (along - 0.5f)), 0.31f * (1 - MathF.Cos(2.5f * (along - 0.5f))), 0),
            along => 0.025f + 0.075f * MathF.Sqrt(MathF.Abs(MathF.Sin(along * MathF.PI))), 12, ObstacleModels.Peel)
        .Patched(Cocoa, Regions.Above(0.18f)).Detail(0.6f);

    /// <summary>
    /// Twelve gumballs at 30-degree steps go once round the jar, at 0.188 just outside its radius
    /// of 0.187. Even ones are pitched up into a higher row, odd ones stay near the middle.
    /// </summary>
    private static Shape GumballJar() => Group(
        Ball(0.187f, Sky.Lighter(0.7f)).Detail(0.8f).At(0, 0.15f, 0),
        Dome(0.09f, 0.06f, Berry).Detail(0.6f).At(0, 0.32f, 0),
        Many(12, i => Flat(Outline.Oval(0.048f, 0.048f, 7), (i % 3) switch { 0 => Berry, 1 => Mint, _ => Sun })
            .At(0, 0, 0.188f).Pitched(i % 2 == 0 ? -32 : 2).Yawed(30 * i).At(0, 0.15f, 0)));

    /// <summary>
    /// The outer two lean 42 degrees to either side, their knots shifted the same way; the middle
    /// one stands upright and further back.
    /// </summary>
    private static Shape Balloons() => Many(3, i =>
        Lathe(i == 1 ? ObstacleModels.Water : Sky, (0.035f, 0), (0.015f, 0.06f), (0.09f, 0.15f), (0.115f, 0.24f),
            (0.075f, 0.33f), (0, 0.355f))
            .Detail(0.6f).Rolled(42 * (i - 1)).At(0.04f * (1 - i), 0, i == 1 ? -0.04f : 0.02f));

    /// <summary>
    /// The lamp's housing and its white disc share the same pitch and position, so change them
    /// together. The disc lies at 0.08 along the lamp's axis, just past the housing's end at 0.075.
    /// </summary>
    private static Shape HardHat() => Group(
        Lathe(Sun, (0, 0), (0.29f, 0), (0.29f, 0.025f), (0.22f, 0.04f), (0.2f, 0.13f), (0.12f, 0.2f), (0, 0.22f)).Detail(0.7f),
        Lathe(Hazard, (0.06f, 0), (0.085f, 0.075f), (0, 0.075f)).Pitched(80).At(0, 0.11f, 0.17f),
        Disc(0.06f, Color.White).At(0, 0.08f, 0).Pitched(80).At(0, 0.11f, 0.17f));

    /// <summary>
    /// The cone starts at radius 0.13 and height 0.07, where the collar ends, so the two join.
    /// Pitching by 125 degrees points the tip forward and down, and the drill takes the place of
    /// the mitten.
    /// </summary>
    private static Shape Drill() =>
        (Lathe(Hazard, (0, -0.02f), (0.12f, 0), (0.13f, 0.07f))
            + Lathe(Steel, (0.13f, 0.07f), (0, 0.5f)).Striped(Tin.Shade(0.55f), 0.07f))
        .Detail(0.75f).Pitched(125).At(0, -0.15f, 0);

    private static Shape Rocket() => Group(
        Lathe(Cream, (0.1f, 0), (0.1f, 0.3f)).Striped(Berry, 0.075f).Detail(0.7f),
        Cone(0.14f, 0.2f, Mint).Detail(0.7f).At(0, 0.3f, 0),
        Extrude(new Outline((0.09f, 0.2f), (0.21f, 0.05f), (0.21f, 0), (0.09f, 0.04f)), 0.025f, Sun).Mirrored());

    /// <summary>
    /// The stick is built upward from its grip and pitched before it moves to y = -0.2, so it tilts
    /// about the hand and not the shoulder.
    /// </summary>
    private static Shape Sparkler() => Mitten()
        + (Lathe(Ink, (0.014f, 0), (0.014f, 0.26f)).Detail(0.5f)
        + Extrude(Outline.Star(0.1f, 6, 0.45f), 0.02f, Sun.Lighter(0.4f)).Pitched(-70).At(0, 0.3f, 0))
        .Pitched(55).At(0, -0.2f, 0);
}
