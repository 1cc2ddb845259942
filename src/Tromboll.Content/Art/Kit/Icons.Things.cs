/*
 * Draws the coloured icons for rewards and things of the game, each on a square of 100 whose
 * middle, (50, 50), is the default pivot of Paired, Spoked and Turned. A field hands Draw a chain
 * of Sketch calls, and their order is the stacking order: later shapes hide the ends of earlier
 * ones. Solid adds its outline outside the shape, so shapes must leave room for it: a disc of
 * radius 42 with 4.5 of ink reaches 46.5. The private painters and outlines below are shared
 * between icons, including the ability icons, so a change to one shows in several.
 */
using SkiaSharp;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;

namespace Tromboll.Content.Art.Kit;

// Rewards and the things of the game, in colour.
public static partial class Icons
{
    public static readonly Sprite Coin = Draw(PaintCoin);
    /// <summary>
    /// The tilt comes from turning the canvas, not the outlines, so the gradient and the shaded
    /// edge tilt with the card.
    /// </summary>
    public static readonly Sprite Card = Draw(s => s.Inset(50, 50, 1, PaintCard, degrees: 9));
    public static readonly Sprite Heart = Draw(PaintHeart);
    /// <summary>
    /// Centred at 53 because a star with a point up reaches 39 above its centre but only 39 * cos
    /// 36° = 31.6 below. With 5 of plumping it spans about 9 to 90, which looks centred.
    /// </summary>
    public static readonly Sprite Star = Draw(s => s.Solid(Sun, Burst(50, 53, 39).Plump(5)).Shine("M44 34L49 24"));
    public static readonly Sprite EmptyStar = Draw(s => s.Solid(Lilac.Shade(0.45f), Burst(50, 53, 39).Plump(5)));
    public static readonly Sprite Padlock = Draw(s => PaintLock(s, "M32 48V32A18 18 0 0 1 68 32V48", Sun));
    public static readonly Sprite OpenPadlock = Draw(s => PaintLock(s, "M32 48V29A17 17 0 0 1 65 23", Mint));
    public static readonly Sprite Clock = Draw(PaintClock);
    public static readonly Sprite Confetti = Draw(PaintConfetti);
    public static readonly Sprite Bolt = Draw(s => s.Solid(Sun, Lightning).Shine("M49 25L37 44", 4));
    public static readonly Sprite Upgrade = Draw(s => s.Solid(Mint, Arrow.Turned(-90)).Shine("M34 41L48 25"));
    public static readonly Sprite Done =
        Draw(s => s.Solid(Mint, Disc(50, 50, 42)).Solid(Color.White, Pen("M31 51L45 64 69 36", 11), 3.5f, 2));
    public static readonly Sprite Sparkle = Draw(s => s.Flat(Color.White, Twinkle(50, 50, 48)));

    /// <summary>The points of a run.</summary>
    public static readonly Sprite Glowmer = Draw(s => s
        .Solid(Berry, Twinkle(48, 53, 38).Plump(5)).Flat(Cream, Twinkle(48, 51, 19))
        .Solid(Sun, Twinkle(80, 20, 12).Plump(1.5f), 3.5f, 2));

    /// <summary>
    /// The beam, stems and heads are joined by Plus before they are painted, so one outline runs
    /// round the whole; separate Solid calls would draw ink across the joints.
    /// </summary>
    public static readonly Sprite Note = Draw(s => s
        .Solid(Berry, Svg("M37 22L81 12V31L37 41Z").Plump()
            .Plus(Pen("M38 26V74M80 16V64", 9), Oval(26, 76, 16, 13), Oval(68, 66, 16, 13)))
        .Shine("M46 25L66 20.5", 4));

    /// <summary>
    /// The button is painted first and reaches down to 35, so the body, whose top is at 29, covers
    /// its lower part.
    /// </summary>
    public static readonly Sprite Camera = Draw(s => s
        .Solid(Sun, Slab(18, 21, 15, 14, 4)).Solid(Berry, Slab(8, 29, 84, 56, 14).Plus(Slab(38, 17, 32, 24, 8)))
        .Solid(Cream, Disc(53, 56, 20), 4, 3).Solid(Sky, Disc(53, 56, 11), 3.5f, 3).Flat(Cream, Disc(21, 42, 4)));

    /// <summary>
    /// The handles end at 30 and 34, inside the cup's left edge at 28, and are painted first so
    /// that the cup hides their ends.
    /// </summary>
    public static readonly Sprite Trophy = Draw(s => s
        .Solid(Sun, Pen("M30 22H13Q11 46 34 49", 7).Paired(), 4, 2)
        .Solid(Sun, Svg("M28 13H72V36Q72 57 54 61V76H46V61Q28 57 28 36Z").Plump())
        .Solid(Berry, Slab(27, 76, 46, 15, 6), depth: 3).Flat(Cream, Burst(50, 34, 11).Plump(1.5f)));

    public static readonly Sprite Crown = Draw(s => s
        .Solid(Sun, Svg("M15 36L33 52 50 24 67 52 85 36 77 79H23Z").Plump(4).Plus(Disc(14, 31, 7).Paired(), Disc(50, 19, 8)))
        .Solid(Berry, Disc(50, 63, 6.5f), 3, 2).Solid(Sky, Disc(32, 66, 3.5f).Paired(), 2.5f, 1));

    /// <summary>
    /// The ribbons mirror each other but are written out twice, since Paired would merge them into
    /// one shape of one colour. The disc starts at 37 and covers their ends at 46.
    /// </summary>
    public static readonly Sprite Medal = Draw(s => s
        .Solid(Sky, Svg("M22 10H42L60 46H40Z").Plump(2)).Solid(Berry, Svg("M78 10H58L40 46H60Z").Plump(2))
        .Solid(Sun, Disc(50, 64, 27)).Flat(Cream, Burst(50, 63, 14).Plump(2)));

    /// <summary>
    /// The upright band runs from the lid's top at 33 to 33 + 57 = 90, the same bottom as the box
    /// at 44 + 46.
    /// </summary>
    public static readonly Sprite Gift = Draw(s => s
        .Solid(Sun, Svg("M50 32C34 2 12 22 32 32Z").Plump().Paired(), depth: 3).Solid(Berry, Slab(18, 44, 64, 46, 8))
        .Solid(Berry, Slab(12, 33, 76, 19, 6), depth: 3).Solid(Sun, Slab(43, 33, 14, 57, 1), 3, 3));

    /// <summary>
    /// The cap is the disc cut off at 44 and then turned. Disc and turn share the middle (50, 50),
    /// so the cap still fits the rim after the turn.
    /// </summary>
    public static readonly Sprite Capsule = Draw(s => s
        .Solid(Cream, Disc(50, 50, 41)).Solid(Mint, Disc(50, 50, 41).Within(Slab(0, 0, 100, 44, 0)).Turned(-18))
        .Flat(Berry, HeartAt(56, 69, 12).Turned(-18, 56, 69)).Shine("M24 36Q28 23 41 19"));

    public static readonly Sprite Hat = Draw(s => s.Inset(50, 50, 1, hat => hat
        .Solid(Grape.Lighter(0.2f), Svg("M27 19H73L69 70H31Z").Plump(4)).Solid(Berry, Slab(27, 53, 46, 16, 1), 3, 2)
        .Solid(Grape.Lighter(0.2f), Slab(10, 69, 80, 14, 7), depth: 3).Shine("M35 27L36 41"), degrees: -9));

    public static readonly Sprite Shirt = Draw(s => s
        .Solid(Sky, Svg("M36 18Q50 34 64 18L89 33 80 51 71 47V84H29V47L20 51 11 33Z").Plump())
        .Flat(Cream, Burst(50, 56, 12).Plump(1.5f)));

    public static readonly Sprite Flag = Draw(s => s
        .Solid(Berry, Svg("M26 18Q42 8 56 18T86 18V56Q70 66 56 56T26 56Z").Plump(2)).Solid(Cream, Pen("M22 14V88", 9), depth: 2)
        .Flat(Cream, Burst(56, 37, 10).Plump(1.5f)));

    public static readonly Sprite Target = Draw(s => s
        .Solid(Berry, Disc(50, 50, 42)).Flat(Cream, Disc(50, 49, 29)).Flat(Berry, Disc(50, 49, 19)).Flat(Cream, Disc(50, 49, 9)));

    /// <summary>
    /// The pale middle panel repeats the fold corners of the outline, at 37 and 63 across; move
    /// both together or the fold comes apart.
    /// </summary>
    public static readonly Sprite Map = Draw(s => s
        .Solid(Mint, Svg("M12 26L37 17 63 26 88 17V74L63 83 37 74 12 83Z").Plump(2))
        .Flat(Cream.WithAlpha(0.45f), Svg("M37 17L63 26V83L37 74Z")).Line("M22 66L28 60M37 54L45 54M54 54L60 49", 4)
        .Flat(Berry, Pen("M67 32L79 44M79 32L67 44", 6)));

    /// <summary>Nearly white, to be tinted lit or unlit.</summary>
    public static readonly Sprite Flame = Draw(s => s
        .Solid(Cream.Darker(0.06f), Svg("M50 9C54 28 80 38 80 62A30 29 0 0 1 20 62C20 50 27 42 31 36L38 45C44 34 41 22 50 9Z")
            .Plump(1))
        .Flat(Color.White, Svg("M50 52C56 61 63 65 63 72A13 11 0 0 1 37 72C37 65 45 61 50 52Z")));

    /// <summary>
    /// With its round ends, a ray covers 30.5 to 43.5 from the middle, outside the disc of 24;
    /// Spoked repeats it every 45 degrees.
    /// </summary>
    public static readonly Sprite Day = Draw(s => s
        .Solid(Sun, Pen("M50 11V15", 9).Spoked(8), 4, 2).Solid(Sun, Disc(50, 50, 24)).Shine("M37 45Q39 38 46 36", 4));

    /// <summary>
    /// Within runs before Placed, so the cut at 58 applies to the unmoved rays: it keeps the upper
    /// five of eight, which then sink by 6 to surround the lower sun.
    /// </summary>
    public static readonly Sprite Afternoon = Draw(s => s
        .Solid(Sun, Pen("M50 11V15", 8).Spoked(8).Within(Slab(0, 0, 100, 58, 0)).Placed(0, 6), 4, 2)
        .Solid(Sun.Mix(Berry, 0.4f), Disc(50, 58, 25)).Solid(Blush, Slab(10, 68, 80, 19, 9.5f), depth: 3));

    /// <summary>
    /// The star sits in the bite that the second disc takes out of the moon.
    /// </summary>
    public static readonly Sprite Night = Draw(s => s
        .Solid(Lilac, Disc(48, 52, 37).Minus(Disc(68, 37, 31)).Plump(2)).Solid(Sun, Burst(72, 33, 13).Plump(1.5f), 3.5f, 2));

    public static readonly Sprite Film = Draw(s => s
        .Solid(Grape.Lighter(0.15f), Slab(9, 17, 82, 66, 12)).Flat(Cream, Pen("M19 29V30M19 42V43M19 55V56M19 68V69", 7).Paired())
        .Flat(Sun, Triangle.Placed(28, 26, 0.45f)));

    /// <summary>
    /// The land overruns the disc, to 94 where the disc ends at 91, and the clip trims both its
    /// fill and its ink to the edge.
    /// </summary>
    public static readonly Sprite Globe = Draw(s => s
        .Solid(Sky, Disc(50, 50, 41)).Inside(Disc(50, 50, 41), land => land
            .Solid(Mint, Svg("M8 30Q30 8 46 20Q52 32 38 38Q30 44 40 54Q46 66 34 78Q22 66 22 54Q8 48 8 30Z"), 2.5f, 3)
            .Solid(Mint, Svg("M66 22Q84 16 94 40Q92 72 72 78Q64 70 68 60Q54 54 58 42Q68 36 66 22Z"), 2.5f, 3)));

    public static readonly Sprite Person = Draw(s => PaintPerson(s, Sun));

    /// <summary>
    /// The two at the back are smaller and come first, so that the larger one in front overlaps
    /// them.
    /// </summary>
    public static readonly Sprite Team = Draw(s => s
        .Inset(27, 44, 0.62f, p => PaintPerson(p, Mint)).Inset(73, 44, 0.62f, p => PaintPerson(p, Berry))
        .Inset(50, 58, 0.78f, p => PaintPerson(p, Sun)));

    public static readonly Sprite Eye = Draw(s => s
        .Solid(Cream, Svg("M9 50Q50 0 91 50Q50 100 9 50Z").Plump(2)).Solid(Sky, Disc(50, 50, 17), 3.5f, 3)
        .Flat(Ink, Disc(50, 50, 8)).Flat(Color.White, Disc(44, 43, 4)));

    public static readonly Sprite Headphones = Draw(s => s
        .Solid(Cream, Pen("M18 58V48A32 33 0 0 1 82 48V58", 9), depth: 2).Solid(Berry, Slab(10, 52, 23, 36, 11).Paired()));

    public static readonly Sprite Metronome = Draw(s => s
        .Solid(Mint, Svg("M40 14H60L79 85H21Z").Plump(4)).Flat(Cream, Svg("M44 22H56L66 63H34Z").Plump(2))
        .Line("M50 66L76 22", 6).Solid(Sun, Disc(69, 34, 7), 3.5f, 2));

    public static readonly Sprite Monitor = Draw(s => s
        .Solid(Cream, Pen("M50 70V84M33 85H67", 10), depth: 2).Solid(Cream, Slab(9, 14, 82, 57, 11))
        .Solid(Sky, Slab(19, 24, 62, 35, 4), 2.5f, 0).Shine("M29 44L39 33M41 47L45 43", 4));

    public static readonly Sprite Gamepad = Draw(s => s
        .Solid(Lilac, Svg("M30 26H70C88 26 96 64 90 74C82 86 70 70 64 65H36C30 70 18 86 10 74C4 64 12 26 30 26Z"))
        .Line("M31 38V54M23 46H39", 6).Flat(Berry, Disc(65, 50, 5.5f)).Flat(Cream, Disc(75, 41, 5.5f)));

    public static readonly Sprite Keyboard = Draw(s => s
        .Solid(Cream, Slab(38, 22, 24, 25, 6), 4, 4)
        .Solid(Cream, Slab(9, 53, 24, 25, 6).Paired().Plus(Slab(38, 53, 24, 25, 6)), 4, 4)
        .Line("M45 35L50 30 55 35M45 61L50 66 55 61M23 59L18 64 23 69M77 59L82 64 77 69", 3.5f));

    public static readonly Sprite Cloud = Draw(s => s.Solid(Cream, Puff));

    public static readonly Sprite Save = Draw(s => s
        .Solid(Sky, Svg("M18 17H68L83 32V83H18Z").Plump(5)).Solid(Cream, Slab(31, 13, 32, 22, 3), 3, 2)
        .Solid(Cream, Slab(28, 55, 45, 32, 4), 3, 2));

    public static readonly Sprite Bulb = Draw(s => s
        .Solid(Tin, Slab(38, 66, 24, 25, 8), depth: 3).Solid(Sun, Disc(50, 38, 29).Plus(Slab(36, 50, 28, 24, 6)))
        .Shine("M33 34Q35 23 46 20"));

    private static SKPath Lightning => Svg("M58 10L23 55H46L40 90 78 41H54Z").Plump();

    private static SKPath Puff => Slab(9, 46, 82, 32, 16).Plus(Disc(39, 43, 21), Disc(65, 47, 16));

    /// <summary>
    /// The darker disc spans 19 to 77 and the lighter one 23 to 77, so a crescent of 4 is left at
    /// the top that fades to nothing at the bottom and makes the face look sunken.
    /// </summary>
    private static void PaintCoin(Sketch s) => s
        .Solid(Sun, Disc(50, 50, 42), depth: 6).Flat(Sun.Mix(Hazard, 0.38f), Disc(50, 48, 29))
        .Flat(Sun.Mix(Hazard, 0.16f), Disc(50, 50, 27)).Flat(Cream, Burst(50, 50, 17).Plump(2.5f)).Shine("M17 40Q21 23 37 16", 4);

    /// <summary>
    /// The panel leaves 7 at the top and sides but 10 at the bottom, where the shaded underside
    /// takes 3.
    /// </summary>
    private static void PaintCard(Sketch s) => s
        .Solid(Cream, Slab(19, 10, 62, 80, 11), depth: 3).Fade(Sky, Grape.Lighter(0.2f), Slab(26, 17, 48, 63, 6))
        .Flat(Cream, Svg("M50 48C41 48 33 66 42 66H58C67 66 59 48 50 48Z")
            .Plus(Oval(36, 46, 4, 5).Paired(), Oval(45, 37, 4.3f, 6).Paired()));

    private static void PaintHeart(Sketch s) =>
        s.Solid(Berry, HeartAt(50, 50, 41).Plump(1), depth: 6).Shine("M20 36Q22 27 31 26");

    /// <summary>
    /// The body starts at 44 and hides shackle ends that reach 48. The open shackle stops at 23 on
    /// the right, well clear of the body, and that alone makes it look open.
    /// </summary>
    private static void PaintLock(Sketch s, string shackle, Color body) => s
        .Solid(Tin, Pen(shackle, 10), depth: 2).Solid(body, Slab(17, 44, 66, 47, 13)).Flat(Ink, Disc(50, 62, 7))
        .Line("M50 64V75", 7);

    /// <summary>
    /// Depth 0 leaves the face without a dark underside or a light edge, since both are strips
    /// whose height comes from the depth.
    /// </summary>
    private static void PaintClock(Sketch s) => s
        .Solid(Sun, Slab(39, 8, 22, 16, 5), depth: 2).Solid(Sky, Disc(50, 56, 36)).Solid(Cream, Disc(50, 55, 24), 2.5f, 0)
        .Line("M50 40V56L61 62", 5.5f);

    /// <summary>
    /// The square turns about its own middle, 74 + 12 / 2 = 80 and 50 + 12 / 2 = 56; the default
    /// pivot would also swing it across the icon.
    /// </summary>
    private static void PaintConfetti(Sketch s) => s
        .Solid(Sun, Svg("M14 86L30 38 62 70Z").Plump()).Flat(Berry, Pen("M25 59L41 75M20 74L26 80", 6))
        .Solid(Mint, Pen("M54 46Q58 30 68 34T83 18", 6), 3.5f, 1).Solid(Sky, Slab(74, 50, 12, 12, 3).Turned(20, 80, 56), 3.5f, 2)
        .Solid(Berry, Disc(42, 19, 7), 3.5f, 2);

    /// <summary>
    /// Only the ear is paired; the head is then joined to both ears, so a single outline surrounds
    /// them.
    /// </summary>
    private static void PaintPerson(Sketch s, Color fur) => s
        .Solid(fur, Disc(26, 26, 14).Paired().Plus(Oval(50, 56, 39, 34))).Flat(Ink, Oval(36, 52, 4.5f, 6).Paired())
        .Line("M43 65Q50 73 57 65", 4).Flat(Blush, Oval(25, 64, 6, 4).Paired());
}
