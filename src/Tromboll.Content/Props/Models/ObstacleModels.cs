/*
 * Builds the obstacle models from primitive shapes as static Props, which ObstacleTemplates shows
 * and hands to the controllers that move them. Hazardous gives a shape the toy material and a
 * faint glow, while flat floor pieces use Prop.Decal and rely on tiny steps in height to cover one
 * another. Static fields initialise in the order written, so the colours must stay above the props
 * that read them. Sizes shared with the templates are constants, so that a model and its mounting
 * change together.
 */
using Tromboll.Content.Art;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Models;

/// <summary>The things that hurt. Each is red-orange with dark stripes, or lies within a ring that is.</summary>
internal static class ObstacleModels
{
    public const float BallRadius = 0.3f;
    public const float WreckingBallRadius = 0.42f;
    /// <summary>
    /// Runs from the pendulum's pivot down to the ball's centre. ObstacleTemplates puts the pivot
    /// at 5 + 0.55 and the ball at -5 below it, so the centre hangs at 0.55 and the underside at
    /// 0.55 - 0.42 = 0.13.
    /// </summary>
    public const float ChainLength = 5;

    /// <summary>Enough for the stripes to stay bright at night.</summary>
    private const float Glow = 0.2f;

    public static readonly Color Peel = Color.Hex(0xF4E04A);
    public static readonly Color Water = Color.Hex(0x2E9BFF);

    private static readonly Color Gum = Color.Hex(0xFF77C8);

    /// <summary>
    /// The lamps go in as the second argument so that they keep their own glow of 1.2 and stay out
    /// of the fainter one given to the planks and legs.
    /// </summary>
    public static readonly Prop Barrier = Hazardous(Group(
        Plank(0.92f, 0.25f).Pitched(-14).At(0, 0.52f, 0.06f),
        Plank(0.8f, 0.12f).At(0, 0.22f, 0.1f),
        Extrude(new Outline((-0.2f, 0), (-0.11f, 0), (0, 0.36f), (0.11f, 0), (0.2f, 0), (0.04f, 0.68f), (-0.04f, 0.68f)),
            0.09f, Cream)
            .Yawed(90).At(0.31f, 0, -0.03f).Mirrored()),
        Dome(0.07f, 0.1f, Hazard).Detail(0.8f).Glowing(1.2f).At(0.31f, 0.68f, -0.03f).Mirrored());

    public static readonly Prop GumSplat = Hazardous(Group(
        Lathe(Gum, (0.31f, 0), (0.3f, 0.06f), (0.22f, 0.11f), (0, 0.15f)).Detail(1.1f).Warped(Splat),
        Dome(0.21f, 0.24f, Gum.Lighter(0.3f)).Detail(0.75f).At(0.09f, 0.08f, -0.07f),
        Dome(0.11f, 0.13f, Gum.Lighter(0.3f)).Detail(0.7f).At(-0.19f, 0.07f, 0.04f)));

    /// <summary>The strand between two splats, from the origin to one cell along z.</summary>
    public static readonly Prop GumStrand = Hazardous(
        Lathe(Gum, (0.11f, 0.15f), (0.045f, 0.4f), (0.045f, 0.6f), (0.11f, 0.85f)).Detail(0.7f).Pitched(90).At(0, 0.05f, 0));

    /// <summary>
    /// The warp covers the whole group, so stem, tip and flaps bend as one. The shift grows with
    /// the square of the height: about 0.001 at 0.05 up, but 0.076 at 0.39.
    /// </summary>
    public static readonly Prop BananaPeel = Hazardous(Group(
        Lathe(Peel, (0.11f, 0.1f), (0.1f, 0.26f), (0.04f, 0.39f)).Detail(0.6f),
        Cone(0.04f, 0.09f, Cocoa, 0.035f).Detail(0.7f).At(0, 0.385f, 0),
        PeelFlap().Around(4).Yawed(45)).Warped(point => point with { X = point.X + 0.5f * point.Y * point.Y }));

    /// <summary>
    /// Modelled around its own centre rather than standing on the floor; ObstacleTemplates lifts
    /// the skin to 0.5.
    /// </summary>
    public static readonly Prop WaterBalloon = Hazardous(
        Ellipsoid(0.25f, 0.28f, 0.25f, Water).Tapered(-0.6f).Gradient(Water, Sky).Detail(0.8f)
        + Band(0.274f, 0.13f, 7).At(0, -0.11f, 0)
        + Cone(0.02f, 0.09f, Water, 0.075f).Detail(0.7f).At(0, 0.27f, 0));

    /// <summary>
    /// Each of the 14 sheets spans 360 / 14 degrees and arches from radius 0.47 over a crest 0.1
    /// high down to 0.32. That inner edge overlaps the pit's widest disc, of radius 0.34. The count
    /// must be even, or two equal colours would meet where the ring closes.
    /// </summary>
    public static readonly Prop SinkholeRim = Hazardous(
        Many(14, i => Sheet(1, 3, i % 2 == 0 ? Hazard : HazardStripe, (u, v) =>
            Rotations.Yaw(-360 * (i + u) / 14).Turn(new Vector3(0, 0.1f * float.SinPi(v), 0.395f + 0.075f * float.CosPi(v)))))
        + Many(2, i => Ball(0.09f - 0.025f * i, Tin.Shade(0.2f)).Detail(0.45f).Faceted().At(0.44f, 0.08f, 0).Yawed(20 + 30 * i))
        + WarningSign().Rolled(10).At(-0.3f, 0, -0.3f));

    /// <summary>The floor is not cut: ever darker discs, each nearer the camera, pass for a shaft.</summary>
    public static readonly Prop SinkholePit = new(Prop.Decal, Many(4, i => FloorMarks
        .Laid(Outline.Oval(0.34f - 0.035f * i, 0.34f - 0.05f * i, 12), Cocoa.Shade(0.25f * i + 0.15f).Darker(0.2f * i),
        0.024f + 0.002f * i)
        .At(0, 0, 0.04f * i)));

    /// <summary>
    /// The belt's radius of 0.305 keeps it just proud of the ball. The two rings of five spikes
    /// mirror each other, as 117 is 180 - 63, and the 36 degree yaw, half of 360 / 5, sets one
    /// ring's spikes between the other's.
    /// </summary>
    public static readonly Prop SpikedBall = Hazardous(
        (Ball(BallRadius, Hazard).Detail(0.65f) + Lathe(HazardStripe, (0.305f, -0.06f), (0.305f, 0.06f)).Detail(0.65f)).Rolled(90)
        + Group(Spike().Fanned(2), Spike().Rolled(63).Around(5), Spike().Rolled(117).Around(5).Yawed(36)).Rolled(90));

    /// <summary>
    /// The ribbon tops out at 0.48 and the lid at 0.47, and it is 0.58 long against the lid's 0.56,
    /// so it stands 0.01 proud on top and at the sides.
    /// </summary>
    public static readonly Prop SurpriseBox = new(Prop.Toy, Group(
        Box(0.48f, 0.36f, 0.48f, Mint).At(0, 0.18f, 0),
        Box(0.56f, 0.12f, 0.56f, Mint.Lighter(0.3f)).At(0, 0.41f, 0),
        Box(0.12f, 0.48f, 0.58f, Gold).At(0, 0.24f, 0).Around(4),
        Pillow(Outline.Drop(0.08f, 0.14f), 0.12f, Gold).Detail(0.3f).At(0, -0.13f, 0).Rolled(118).At(0, 0.49f, 0).Mirrored())
            .Glowing(0.3f));

    /// <summary>
    /// The layers are told apart by height alone: stripes at 0.025, grey panel at 0.028, holes at
    /// 0.031. Keep them in this order and apart, or they will hide or flicker through each other.
    /// </summary>
    public static readonly Prop SpikePlate = new(Prop.Decal,
        FloorMarks.Laid(Outline.Rectangle(0.9f, 0.8f).Rounded(0.1f, 2), HazardStripe)
        + Stripes(0.84f, 0.74f, 6).Pitched(-90).At(0, 0.025f, 0)
        + FloorMarks.Laid(Outline.Rectangle(0.7f, 0.6f).Rounded(0.06f, 2), Tin.Shade(0.35f), 0.028f)
        + OnEachHole(FloorMarks.Laid(Outline.Oval(0.105f, 0.105f, 8), Ink, 0.031f)));

    /// <summary>
    /// Each section starts at the radius and height where the last one ended, so the spike has no
    /// gaps. Its foot matches the hole's radius of 0.105. The height of 0.64 goes with the travel
    /// of 0.53 set in ObstacleTemplates.
    /// </summary>
    public static readonly Prop Spikes = Hazardous(OnEachHole(
        (Lathe(Hazard, (0.105f, 0), (0.085f, 0.16f)) + Lathe(HazardStripe, (0.085f, 0.16f), (0.07f, 0.26f))
            + Lathe(Hazard, (0.07f, 0.26f), (0.04f, 0.43f)) + Lathe(Cream, (0.04f, 0.43f), (0, 0.64f))).Detail(0.55f)));

    /// <summary>
    /// Has the outline of the grey panel and lies between it and the holes, 0.028 &lt; 0.0295 &lt;
    /// 0.031, so it lights the panel and leaves the holes dark.
    /// </summary>
    public static readonly Prop SpikeWarning = new(Prop.Decal,
        FloorMarks.Laid(Outline.Rectangle(0.7f, 0.6f).Rounded(0.06f, 2), Hazard.Lighter(0.25f), 0.0295f).Glowing());

    /// <summary>
    /// The scowl is first moved to the ball's surface and then pitched about the ball's centre,
    /// which slides it up the curve by 0.42 * sin 24° = 0.17, clear of the belt that ends at 0.03.
    /// </summary>
    public static readonly Prop WreckingBall = Hazardous(Group(
        Ball(WreckingBallRadius, Hazard).Detail(0.8f).Patched(HazardStripe, Regions.Above(0.37f)),
        Band(WreckingBallRadius + 0.022f, 0.19f, 8).At(0, -0.16f, 0),
        Torus(0.09f, 0.035f, Tin).Detail(0.6f).Pitched(90).At(0, WreckingBallRadius + 0.04f, 0),
        Scowl().At(0, 0, WreckingBallRadius).Pitched(-24)));

    /// <summary>Hangs from its origin, and fades on the way up so that it never comes between the camera and the track.</summary>
    public static readonly Prop Chain = new(Prop.Sheer, Many(9, i =>
        Link(Ink.Mix(Tin, i % 2 == 0 ? 0.3f : 0.65f).WithAlpha(Math.Min(1, 1.5f - i / 6f)), i % 2 == 0 ? 0.045f : 0.07f)
            .At(0, WreckingBallRadius + 0.19f + 0.17f * i - ChainLength, 0)));

    private static Prop Hazardous(Shape shape, Shape? lamps = null) =>
        new(Prop.Toy, shape.Glowing(Glow) + (lamps ?? Shape.Empty));

    /// <summary>A belt of warning stripes, standing on the origin.</summary>
    public static Shape Band(float radius, float height, int stripes) => Many(2 * stripes, i =>
        Sheet(1, 1, i % 2 == 0 ? Hazard : HazardStripe, (u, v) =>
            Rotations.Yaw(-180 * (i + u + 0.6f * v) / stripes).Turn(new Vector3(0, height * v, radius))));

    private static Shape Plank(float width, float height) =>
        Extrude(Outline.Rectangle(width, height).Rounded(0.04f, 1), 0.07f, Hazard)
            + Stripes(width - 0.06f, height, 6).At(0, 0, 0.037f);

    /// <summary>An upright panel of slanting warning stripes.</summary>
    private static Shape Stripes(float width, float height, int count) => Many(2 * count, i =>
    {
        // The 2 * count bands span three widths, from -1.5 to 1.5, so the slanted ends fall
        // outside the panel and the clips trim them to half a width each side. A count of 6
        // therefore shows four bands' worth, not six.
        var step = 1.5f * width / count;
        var x = (i - count) * step;
        // The top edge is shifted by the full height against the bottom one, so the stripes slant
        // at 45 degrees whatever the panel's size.
        var band = new Outline((x - height / 2, -height / 2), (x + step - height / 2, -height / 2),
            (x + step + height / 2, height / 2), (x + height / 2, height / 2));
        return Flat(band, i % 2 == 0 ? Hazard : HazardStripe);
    }).Clipped(point => point.X - width / 2).Clipped(point => -point.X - width / 2);

    /// <summary>Pushes a round puddle out into five lobes.</summary>
    private static Vector3 Splat(Vector3 point)
    {
        // The push grows with the distance from the middle, which itself stays put. At the rim of
        // 0.31 a lobe reaches 0.31 * 1.217 = 0.38 and a notch 0.24, so a strand that starts at
        // 0.15 is rooted in gum at any angle.
        var reach = 1 + 0.7f * float.Hypot(point.X, point.Z) * MathF.Cos(5 * MathF.Atan2(point.X, point.Z));
        return new Vector3(point.X * reach, point.Y, point.Z * reach);
    }

    private static Shape PeelFlap() => Sheet(2, 5, Peel, (u, v) =>
    {
        // The sine starts and stops short of its zeros: 0.07 at the stem, 0.11 about a third of
        // the way out, and 0.007 at the tip.
        var halfWidth = 0.11f * MathF.Sin(MathF.PI * (0.22f + 0.76f * v));
        // Along the middle of v the flap sags and then curls: 0.22 at the stem, 0.08 halfway, 0.12
        // at the tip. The last term arches it across by up to 0.035.
        var height = 0.05f + 0.17f * (1 - v) * (1 - v) * (1 - v) + 0.07f * v * v * v + 0.035f * MathF.Sin(MathF.PI * u);
        return new Vector3((u - 0.5f) * 2 * halfWidth, height, 0.06f + 0.38f * v);
    }).Patched(Cocoa, Regions.InFrontOf(0.385f)).TwoSided();

    /// <summary>From the run's low camera a hole is only a sliver, so a sign stands at its edge.</summary>
    private static Shape WarningSign() => Box(0.035f, 0.3f, 0.03f, Cream).At(0, 0.15f, -0.02f) + Group(
        Extrude(Outline.Polygon(3, 0.22f).Rounded(0.05f, 1), 0.03f, Hazard),
        Flat(Outline.Polygon(3, 0.135f), Cream).At(0, 0, 0.017f),
        (Flat(Outline.Rectangle(0.03f, 0.08f), Ink).At(0, 0.03f, 0)
            + Flat(Outline.Rectangle(0.03f, 0.028f), Ink).At(0, -0.04f, 0))
            .At(0, 0, 0.02f)).At(0, 0.36f, 0);

    private static Shape Spike() => Lathe(Cream, (0.085f, BallRadius - 0.03f), (0, BallRadius + 0.16f)).Detail(0.6f);

    /// <summary>
    /// Makes five copies, one in the middle and 2 * 2 around it. The plate's holes and the spikes
    /// both come through here, which keeps them lined up.
    /// </summary>
    private static Shape OnEachHole(Shape shape) => shape + shape.Repeated(2, 0.44f, 0, 0).Repeated(2, 0, 0, 0.34f);

    /// <summary>
    /// Shapes one eye and mirrors it. The yaw follows the ball's surface, which at x = 0.14 on a
    /// radius of 0.42 faces about 19 degrees outwards, so a new radius needs a new angle.
    /// </summary>
    private static Shape Scowl() => (
        Flat(new Outline((-0.09f, 0), (0.09f, 0.085f), (0.11f, -0.075f), (-0.07f, -0.08f)).Rounded(0.045f, 2), Color.White)
        + Flat(Outline.Oval(0.036f, 0.04f, 8), Ink).At(-0.005f, -0.015f, 0.003f)).Yawed(19).At(0.14f, 0, -0.015f).Mirrored();

    /// <summary>
    /// A link is 0.22 long and Chain spaces them 0.17 apart, so neighbours overlap by 0.05. Chain's
    /// alpha of 1.5 - i / 6 stays capped at 1 up to link 3 and falls to 1/6 at link 8.
    /// </summary>
    private static Shape Link(Color color, float radius) =>
        Lathe(color, (0, -0.11f), (radius, -0.05f), (radius, 0.05f), (0, 0.11f)).Detail(0.5f);
}
