/*
 * Pins bows and a butterfly to the wearer's forehead. Each property builds its trinket about the
 * origin, facing +z, and Pinned tilts it, lifts it off the fur and fastens it to the head at the
 * yaw it is given.
 */
using System.Runtime.CompilerServices;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Content.Cast.Sewing.Felt;
using static Tromboll.Content.Cast.Wardrobe.Cosmetic;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Cast.Wardrobe;

/// <summary>Ornaments pinned to the forehead.</summary>
internal static class Trinkets
{
    public static Cosmetic HeadBlueRibbon => Pinned(Bow(0.17f, Sky), 0);

    public static Cosmetic HeadPurpleRibbon => Pinned(Bow(0.16f, Grape, Daisy(0.06f, Cream, Sun).At(0, 0, 0.015f)), 26);

    public static Cosmetic HeadAppleRibbon => Pinned(
        Bow(0.18f, Leaf,
            Ellipsoid(0.068f, 0.062f, 0.06f, Cherry).Tapered(2) + Frond(0.04f, 0.06f, Mint).Rolled(-35).At(0, 0.055f, 0)), 0);

    /// <summary>
    /// The body is added after Mirrored, so that the wings are doubled but the body is not.
    /// </summary>
    public static Cosmetic Butterfly => Pinned(
        (Lobe(Outline.Oval(0.06f, 0.08f), 0.025f, Grape, Mint).At(0, 0.085f, 0).Rolled(-55)
         + Lobe(Outline.Oval(0.042f, 0.055f), 0.025f, Berry, Cream).At(0, 0.06f, 0).Rolled(-130)).Yawed(-18).Mirrored()
        + Capsule(0.018f, 0.13f, Ink), 12);

    /// <summary>
    /// The name is captured here and passed on, since OnHead would otherwise take "Pinned" as the
    /// name of every trinket.
    /// </summary>
    private static Cosmetic Pinned(Shape trinket, float yaw, [CallerMemberName] string name = "") =>
        OnHead(wearer => wearer.Head.Pin(trinket.Pitched(22).At(0, 0, 0.035f), yaw, 50), name);
}
