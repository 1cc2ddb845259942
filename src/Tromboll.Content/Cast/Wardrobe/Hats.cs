/*
 * Models hats about the origin, with y up and +z to the front, and hands each to Cosmetic.Hat,
 * which scales, tilts and seats it on the wearer. A shape is built anew whenever its property is
 * read and before a wearer is known, so only HatSize and HatSeat adapt it. The property's name
 * becomes the cosmetic's name through CallerMemberName, so renaming a property changes the name it
 * is looked up by. Within a hat the steps apply in the order written: what is painted, pitched or
 * warped before At is measured from the part's own origin, not from the hat's.
 */
using Tromboll.Content.Cast.Sewing;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Content.Cast.Wardrobe.Cosmetic;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>Hats, each of which takes the place of its wearer's crest.</summary>
internal static class Hats
{
    private static readonly Color Straw = Color.Hex(0xF7DFA0);
    private static readonly Color Night = Ink.Lighter(0.12f);

    public static Cosmetic TopHat => Hat(
        Brim(0.23f, Night) + Cylinder(0.14f, 0.25f, Night, 0.025f).Tapered(0.6f).Patched(Berry, Regions.Below(0.085f))
        + Star(0.04f, Sun).At(0, 0.06f, 0.15f), tilt: -8);

    /// <summary>
    /// A point of the crown is finished first, with its ball, its outward lean and its distance
    /// from the middle, and only then copied by Around; leaning it afterwards would tip the whole
    /// ring instead.
    /// </summary>
    public static Cosmetic Crown => Hat(Group(
        Dome(0.135f, 0.13f, Cherry),
        Cylinder(0.15f, 0.075f, Gold, 0.02f),
        (Extrude(new Outline((-0.065f, 0), (0.065f, 0), (0, 0.11f)), 0.022f, Gold)
            + Ball(0.022f, Cream).Detail(0.8f).At(0, 0.115f, 0))
            .Pitched(14).At(0, 0.06f, 0.13f).Around(6),
        Ellipsoid(0.024f, 0.028f, 0.016f, Sky).At(0, 0.05f, 0.15f).Around(3)), tilt: 7);

    public static Cosmetic PartyHat => Hat(Group(
        Cone(0.145f, 0.33f, Berry, 0.012f).Striped(Cream, 0.055f, new(0.45f, 1, 0)),
        Torus(0.14f, 0.03f, Sky).At(0, 0.015f, 0),
        Ball(0.05f, Sun).At(0, 0.34f, 0)), tilt: -10);

    /// <summary>
    /// The warp shifts each point of the cone sideways by 2.2 * y³, so the foot stays put while the
    /// tip bends over: at y = 0.42 the shift is about 0.16, which is why the last star hangs at x =
    /// 0.18. At y = 0.15 it is under 0.01, so the front star hardly moves. A change to the warp or
    /// to the cone's height means placing the stars again.
    /// </summary>
    public static Cosmetic WizardHat => Hat(Group(
        Brim(0.25f, Night).At(0, 0.01f, 0),
        SmoothLathe(Night, (0.16f, 0), (0.11f, 0.15f), (0.05f, 0.29f), (0, 0.42f)).Warped(p =>
            p + Vector3.UnitX * 2.2f * p.Y * p.Y * p.Y),
        Torus(0.145f, 0.024f, Mint).At(0, 0.05f, 0),
        Star(0.05f, Sun).Pitched(-20).At(0.01f, 0.15f, 0.115f),
        Star(0.045f, Sun).At(0.18f, 0.42f, 0)));

    /// <summary>
    /// Five puffs stand in a ring 0.095 from the axis, and the single ball fills the hollow between
    /// them.
    /// </summary>
    public static Cosmetic ChefHat => Hat(
        Cylinder(0.135f, 0.16f, Color.White, 0.015f).Patched(Cherry, Regions.Below(0.06f))
        + Ball(0.095f, Color.White).Detail(0.85f).At(0, 0.2f, 0.095f).Around(5) + Ball(0.1f, Color.White).At(0, 0.25f, 0),
            tilt: 6);

    /// <summary>
    /// The patch function is negative inside the painted area, here where y lies between 0.085 and
    /// 0.145. It is applied before At, so those heights belong to the dome and the stripe moves
    /// along with it.
    /// </summary>
    public static Cosmetic BobbleHat => Hat(Group(
        Dome(0.19f, 0.2f, Cherry).Patched(Cream, p => MathF.Abs(p.Y - 0.115f) - 0.03f).At(0, -0.01f, 0),
        Torus(0.18f, 0.042f, Cream).At(0, -0.005f, 0),
        Ball(0.065f, Cream).At(0, 0.22f, 0)), tilt: -6);

    /// <summary>
    /// Around(2) turns one tilted blade into an opposite pair, so both slant the way a propeller's
    /// do.
    /// </summary>
    public static Cosmetic PropellerCap => Hat(Group(
        Dome(0.18f, 0.15f, Sun).Segmented(Berry, 3).At(0, -0.015f, 0),
        Ellipsoid(0.14f, 0.016f, 0.13f, Sky).At(0, 0.01f, 0.17f),
        Limb(new(0, 0.12f, 0), new(0, 0.2f, 0), 0.012f, 0.016f, Cream),
        Ellipsoid(0.085f, 0.01f, 0.036f, Mint).Pitched(30).At(0.09f, 0.19f, 0).Around(2)));

    public static Cosmetic SailorCap => Hat(Group(
        Cylinder(0.16f, 0.08f, Night, 0.01f).At(0, -0.01f, 0),
        Ellipsoid(0.22f, 0.06f, 0.21f, Color.White).At(0, 0.105f, 0),
        Ball(0.042f, Cherry).At(0, 0.185f, 0),
        Star(0.032f, Sun).At(0, 0.038f, 0.162f)), tilt: 9);

    /// <summary>
    /// The plumes fan out at -30, 0 and 30 degrees, and are moved to the hat's front edge only once
    /// they have been rolled about their roots.
    /// </summary>
    public static Cosmetic BandHat => Hat(Group(
        Cylinder(0.135f, 0.22f, Cherry, 0.02f).Tapered(0.5f),
        Torus(0.14f, 0.016f, Gold).At(0, 0.13f, 0).Repeated(2, 0, 0.16f, 0),
        Ellipsoid(0.125f, 0.016f, 0.11f, Night).At(0, 0.03f, 0.12f),
        Star(0.048f, Gold).At(0, 0.13f, 0.15f),
        Many(3, i => Frond(0.07f, 0.16f, Sky).Rolled(30 * (i - 1))).At(0, 0.2f, 0.1f)));

    public static Cosmetic ExplorerHat => Hat(
        Brim(0.26f, Straw.Mix(Cocoa, 0.35f)) + Dome(0.17f, 0.17f, Straw.Mix(Cocoa, 0.35f)).Patched(Cocoa, Regions.Below(0.06f))
        + Frond(0.06f, 0.2f, Mint).Rolled(-25).At(0.12f, 0.04f, 0.11f), tilt: 5);

    /// <summary>
    /// The brim rises by 0.12 * x², about 0.012 at its sides where x = 0.32, and stays flat at
    /// front and back where x is 0.
    /// </summary>
    public static Cosmetic SummerHat => Hat(
        Brim(0.32f, Straw).Warped(p => p + Vector3.UnitY * 0.12f * p.X * p.X)
        + Dome(0.165f, 0.15f, Straw).Patched(Sky, Regions.Below(0.065f))
            + Daisy(0.06f, Berry, Sun).Facing(new(0.3f, 0.4f, 1)).At(0.05f, 0.07f, 0.16f));

    /// <summary>
    /// Only the middle plume, i = 1, is Berry and upright; its neighbours lean 36 degrees to either
    /// side.
    /// </summary>
    public static Cosmetic KnightHelm => Hat(Group(
        Dome(0.22f, 0.19f, Tin).Gradient(Tin.Shade(0.3f), Tin).At(0, -0.02f, 0),
        Torus(0.215f, 0.022f, Gold).At(0, 0.03f, 0),
        Ellipsoid(0.17f, 0.055f, 0.08f, Tin.Lighter(0.5f)).At(0, 0.09f, 0.14f),
        Capsule(0.009f, 0.055f, Ink).Detail(0.7f).At(0, 0.095f, 0.213f).Repeated(3, 0.045f, 0, 0),
        Many(3, i => Frond(0.09f, 0.2f, i == 1 ? Berry : Cream).Rolled(36 * (i - 1))).Pitched(-12).At(0, 0.15f, 0)));

    /// <summary>
    /// The cushion repeats the size and centre of the red dome so that Pin can find its surface;
    /// alter one without the other and the spots float or sink. Spots stand 45 degrees apart and
    /// alternate between heights of 26 and 54 degrees, which makes two staggered rings of four.
    /// </summary>
    public static Cosmetic Toadstool => Hat(
        Dome(0.27f, 0.18f, Cherry).At(0, 0.035f, 0) + Ellipsoid(0.265f, 0.05f, 0.265f, Cream).At(0, 0.03f, 0)
        + Many(8, i => new Cushion(0.27f, 0.18f, 0.27f, 2) { Centre = new(0, 0.035f, 0) }
            .Pin(Dome(0.045f, 0.01f, Cream).Pitched(90), 45 * i, i % 2 == 0 ? 26 : 54)), tilt: 5);

    /// <summary>
    /// The seeds too are pinned to a cushion that has to match the dome, here 0.19 by 0.2 and
    /// lowered by 0.02. Fourteen is even, so the alternation of 18 and 38 degrees also holds where
    /// the ring closes. The leaves are pitched by 104 degrees, a little past level, to droop over
    /// the fruit.
    /// </summary>
    public static Cosmetic Strawberry => Hat(Group(
        Dome(0.19f, 0.2f, Cherry).At(0, -0.02f, 0),
        Many(14, i => new Cushion(0.19f, 0.2f, 0.19f, 2) { Centre = new(0, -0.02f, 0) }
            .Pin(Flat(Outline.Oval(0.009f, 0.016f, 6), Sun).At(0, 0, 0.003f), 360f / 14 * i, i % 2 == 0 ? 18 : 38)),
        Frond(0.07f, 0.13f, Leaf).Detail(0.5f).Pitched(104).At(0, 0.19f, 0).Around(5),
        Limb(new(0, 0.18f, 0), new(0.02f, 0.25f, 0), 0.016f, 0.018f, Leaf)));

    public static Cosmetic Halo => Hat(Torus(0.15f, 0.026f, Gold).Glowing(0.8f).Pitched(14).At(0, 0.14f, 0), tilt: 6);

    /// <summary>
    /// Shared by the top, wizard, explorer and summer hats, which differ only in the radius and
    /// colour they pass, so a new thickness here changes all four.
    /// </summary>
    private static Shape Brim(float radius, Color color) => Cylinder(radius, 0.028f, color, 0.014f).Detail(1.1f);
}
