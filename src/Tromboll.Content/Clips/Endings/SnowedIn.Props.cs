/*
 * Builds the models and particle effects for a snowy scene: chalet and fir, a heap of snow, the
 * parts of a snowman, falling snow, hearts and slush. The fields are set once, from top to bottom,
 * and later ones read earlier ones, so Snow, Powder and Snowfall have to stay above their users.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Worlds.Themes;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;
using Sight = Tromboll.Content.Worlds.Staging.Prop;

namespace Tromboll.Content.Clips.Endings;

// The models and effects that this story alone needs.
internal static partial class SnowedIn
{
    private static readonly Color Snow = SnowProps.Snow;
    private static readonly Sight Chalet = SnowProps.Chalet(Cherry.Mix(Blush, 0.25f)), Fir = SnowProps.GreatFir();
    private static readonly Material Powder = new() { Outline = 0.012f, OutlineColor = Grape.Mix(Sky, 0.4f) };

    /// <summary>
    /// The squeeze to 0.75 in depth applies to the finished group, so it pulls the front domes
    /// closer as well as flattening them.
    /// </summary>
    private static readonly Prop Heap = new(Powder, Group(
        Dome(1.15f, 1.9f, Snow), Dome(0.8f, 1.2f, Snow).At(0.95f, 0, 0.1f).Mirrored(),
        Dome(0.6f, 0.6f, Snow).At(0.45f, 0, 0.75f), Dome(0.5f, 0.45f, Snow).At(-0.6f, 0, 0.8f)).Scaled(1, 1, 0.75f).Detail(0.7f));

    /// <summary>
    /// With radius 1, the scale is the radius: at 0.5 it is the head that Features fits.
    /// </summary>
    private static readonly Prop Snowball = new(Powder, Ball(1, Snow).Detail(0.7f));

    /// <summary>For a head of radius 0.5.</summary>
    private static readonly Prop Features = new(Prop.Toy, Group(
        (Ball(0.055f, Ink).At(0.17f, 0.12f, 0.45f) + Ellipsoid(0.08f, 0.05f, 0.03f, Blush).Yawed(35).At(0.3f, -0.03f, 0.4f))
            .Mirrored(),
        Cone(0.07f, 0.35f, Sun.Mix(Cherry, 0.35f)).Pitched(90).At(0, 0.01f, 0.47f),
        Arc(0.17f, 0.022f, 120, Ink).Rolled(180).At(0, -0.02f, 0.47f),
        Torus(0.43f, 0.11f, Berry).Segmented(Cream, 6).At(0, -0.38f, 0),
        (Cylinder(0.45f, 0.05f, Grape) + Cylinder(0.3f, 0.5f, Grape).Patched(Sun, Regions.Below(0.17f))).Rolled(10)
            .At(0, 0.4f, 0)).Detail(0.8f));

    /// <summary>
    /// The limb starts 0.6 out from the middle, leaving room for a body; the mirror image gives the
    /// second arm and mitten.
    /// </summary>
    private static readonly Prop Twigs = new(Prop.Toy, Group(Limb(new(0.6f, 0.1f, 0), new(1.35f, 0.6f, 0), 0.04f, 0.03f, Cocoa),
        Ball(0.13f, Berry).At(1.38f, 0.63f, 0)).Mirrored().Detail(0.7f));

    /// <summary>
    /// A negative speed sends the flakes down. About 45 × 5 = 225 are in the air at once, within
    /// the capacity of 260; a higher rate or lifetime may need more.
    /// </summary>
    private static readonly ParticleEffect Snowfall = new()
    {
        Rate = 45,
        Capacity = 260,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(13, 5, 7),
        Speed = (-0.9f, -0.5f),
        Sway = 0.15f,
        Lifetime = 5,
        Size = (0.04f, 0.08f),
    };

    /// <summary>
    /// The positive speed makes these rise instead, by about 0.9 × 1.2 = 1.1.
    /// </summary>
    private static readonly ParticleEffect Hearts =
        Snowfall with { Rate = 9, BoxSize = new(0.6f), Speed = 0.9f, Lifetime = 1.2f, Size = 0.32f, Sprite = Icons.Heart };

    /// <summary>
    /// Burst 0 and a Rate make a steady spatter out of the single puff.
    /// </summary>
    private static readonly ParticleEffect Slush =
        Finale.Puffs with { Burst = 0, Rate = 26, Radius = 0.2f, Speed = 1.5f, Size = (0.15f, 0.35f) };
}
