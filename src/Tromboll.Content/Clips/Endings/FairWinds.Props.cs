/*
 * Builds the models and particle effects for the becalmed boat and the whale that rescues it. They
 * are static values made once; Write turns a model into a role with Show, and hands an effect to
 * Emit, at times varied through a with expression. The story's offsets and stretches rely on where
 * a model has its origin and front, so check them when reshaping one.
 */
using Tromboll.Content.Props.Models;
using Tromboll.Content.Worlds.Themes;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;
using Sight = Tromboll.Content.Worlds.Staging.Prop;

namespace Tromboll.Content.Clips.Endings;

// The models and effects that this story alone needs.
internal static partial class FairWinds
{
    /// <summary>
    /// Has to stand above Whale, which reads it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Color WhaleBlue = Grape.Mix(Sky, 0.55f);
    private static readonly Sight Duck = HarbourProps.Duck(), Lighthouse = HarbourProps.Lighthouse();

    /// <summary>Its bow points along −x, to the right of the picture.</summary>
    private static readonly Prop Boat = new(Prop.Toy, Group(
        Group(SmoothLathe(Berry, (0.45f, -0.1f), (0.72f, 0.15f), (0.8f, 0.5f)).Striped(Cream, 0.2f), Torus(0.8f, 0.05f, Sun)
            .At(0, 0.5f, 0),
            Disc(0.79f, HarbourProps.Timber.Lighter(0.35f)).At(0, Deck, 0)).Scaled(2.5f, 1, 1),
        Cylinder(0.05f, 2.9f, HarbourProps.Timber).At(-0.9f, Deck, -0.2f),
        Bits.Pennant(Sun).Yawed(180).At(-0.9f, 3.1f, -0.2f)).Detail(0.8f));

    /// <summary>Hangs from its origin and bellies out along +z, so that scaling it along z fills it.</summary>
    private static readonly Prop Sail = new(Prop.Toy, Rod(1).At(0, 0.02f, 0) + Sheet(8, 8, Cream, (u, v) =>
            new Vector3((0.5f - u) * (2.1f - 0.3f * v), 1.55f * (v - 1), 0.07f
                + 0.75f * float.SinPi(0.1f + 0.9f * v) * (0.5f + 0.5f * float.SinPi(u))))
        .Striped(Sky, 0.3f, Vector3.UnitX).TwoSided());

    /// <summary>
    /// Faces +z, with the mouth at z 1.7, so the story can put the lips at 1.75, just in front of
    /// it. Fin, eye and cheek are modelled on the +x side and mirrored.
    /// </summary>
    private static readonly Prop Whale = new(Prop.Toy, Group(
        Superellipsoid(1.5f, 1.35f, 1.7f, 2.4f, WhaleBlue).Patched(Cream, Regions.Below(-0.25f)),
        Tube(0.7f, 0.2f, WhaleBlue, new(0, -0.3f, -1.2f), new(0, -0.1f, -2.2f), new(0, 0.9f, -2.7f)).Detail(0.6f),
        Pillow(Outline.Heart(0.7f), 0.3f, WhaleBlue).Detail(0.5f).At(0, 1.4f, -2.75f),
        Group(Ellipsoid(0.6f, 0.12f, 0.35f, WhaleBlue).Rolled(25).At(1.7f, -0.1f, 0.3f),
            Ellipsoid(0.17f, 0.23f, 0.08f, Ink).Yawed(18).At(0.62f, 0.42f, 1.56f), Ball(0.06f, Color.White)
                .At(0.6f, 0.52f, 1.63f),
            Ellipsoid(0.22f, 0.13f, 0.06f, Blush).Yawed(36).At(1, 0.08f, 1.4f)).Mirrored(),
        Arc(0.3f, 0.04f, 130, Ink).Rolled(180).At(0, 0.3f, 1.7f)).Detail(0.8f));

    private static readonly Prop Pucker = new(Prop.Toy, (Torus(0.2f, 0.08f, Blush) + Disc(0.2f, Ink)).Pitched(90));

    /// <summary>
    /// The count has to match the five colours. The radii shrink from 5.4 for Berry to 4.2 for
    /// Lilac.
    /// </summary>
    private static readonly Prop Rainbow = new(Prop.Decal, Many(5, i =>
        Arc(5.4f - 0.3f * i, 0.17f, 190, ((Color[])[Berry, Sun, Mint, Sky, Lilac])[i].Lighter(0.2f))));

    /// <summary>
    /// Burst 0 with a Rate turns the single puff into a steady stream; the hemisphere and lifetime
    /// of Puffs are kept.
    /// </summary>
    private static readonly ParticleEffect Spray = Finale.Puffs with
    {
        Burst = 0,
        Rate = 45,
        Radius = 0.4f,
        Speed = (1.5f, 3),
        Drag = 0,
        Gravity = 7,
        Size = (0.06f, 0.17f),
        Sprite = ParticleSprites.Dot,
    };

    /// <summary>
    /// Speed times lifetime gives the reach: 9 × 0.6 = 5.4 up to 13 × 0.6 = 7.8.
    /// </summary>
    private static readonly ParticleEffect Gust = new()
    {
        Rate = 60,
        Shape = EmitterShape.Cone,
        Radius = 0.2f,
        Angle = 14,
        Speed = (9, 13),
        Lifetime = 0.6f,
        Size = (0.04f, 0.09f),
        Streak = 0.09f,
        Colors = [Color.White.WithAlpha(0.85f)],
    };

    /// <summary>
    /// Reach is half the length: the sail's Rod(1) runs from -1 to 1, a little wider than the
    /// sail's top edge of 1.8.
    /// </summary>
    private static Shape Rod(float reach) => Bits.Rod(new(-reach, 0, 0), new(reach, 0, 0), 0.04f, HarbourProps.Timber);
}
