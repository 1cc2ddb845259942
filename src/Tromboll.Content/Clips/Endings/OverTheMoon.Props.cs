/*
 * Builds the moon, the stars with their two faces, and the see-saw for the tale of the fallen
 * star. Write shows them as roles; the faces are models of their own so that they can be swapped
 * on one star.
 */
using Tromboll.Content.Props.Models;
using Tromboll.Content.Run;
using Tromboll.Content.Worlds.Themes;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Clips.Endings;

// The models and effects that this story alone needs.
internal static partial class OverTheMoon
{
    /// <summary>
    /// The middle of the heart of stars. Seat adds its outline points to this, and the camera and
    /// the large heart aim at it too.
    /// </summary>
    private static readonly Vector3 Constellation = new(-0.6f, 6.4f, -5);

    /// <summary>Turns the stars' yellow to a pale blue.</summary>
    private static readonly Color Unlit = new(0.55f, 0.75f, 4.2f);

    private static readonly Prop Star = new(Prop.Toy, PartyProps.Star(0.3f, Sun).Glowing(0.75f));
    private static readonly Prop Smile = new(Prop.Decal, Bits.Smile().Scaled(0.14f).At(0, 0, 0.085f));

    private static readonly Prop Frown = new(Prop.Decal, ((Bits.Spot(0.022f, Ink).At(0.06f, 0.02f, 0)
        + Flat(Outline.Drop(0.018f, 0.03f), Sky).At(0.085f, -0.04f, 0)).Mirrored() + Arc(0.035f, 0.008f, 140, Ink)
        .At(0, -0.065f, 0)).At(0, 0, 0.085f));

    /// <summary>
    /// The sweep runs from 20 to 235 degrees at radius 0.8, and its thickness goes from 0.03 at the
    /// tips to 0.43 halfway.
    /// </summary>
    private static readonly Prop Crescent = new(Prop.Toy, (Sweep(
            along => Rotations.Roll(20 + 215 * along).Turn(Vector3.UnitY) * 0.8f, along =>
                0.03f + 0.4f * float.SinPi(along), 18, Cream)
        .Scaled(1, 1, 0.6f) + Bits.Smile().Scaled(0.32f).Rolled(15).At(-0.66f, -0.42f, 0.27f)).Glowing(0.6f));

    /// <summary>
    /// Centred on its origin, so the riders sit 1.25 to either side of it.
    /// </summary>
    private static readonly Prop Plank = new(Prop.Toy,
        Box(3, 0.09f, 0.6f, Cream, 0.04f).Striped(Berry, 0.3f, Vector3.UnitX));

    private static readonly Prop Drum = new(Prop.Toy, PartyProps.Drum(0.22f, 0.6f, Sky).Detail(0.5f).Pitched(90)
        .At(0, 0.15f, 0.3f));
    private static readonly Prop Balloons = new(Prop.Toy, PartyProps.Balloons().Detail(0.7f));
}
