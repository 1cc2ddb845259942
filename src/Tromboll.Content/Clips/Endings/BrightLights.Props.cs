/*
 * Holds the rooftop set for one ending: the roof, a lit dance floor, a garland, neon signs, a plug
 * with its socket, and a spray of tears. They are static, built once and shared by the scenes that
 * use them. Several are assembled from other fields here, so the order of declaration matters.
 */
using Tromboll.Content.Clips.Script;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Run.Abilities.Looks;
using Tromboll.Content.Worlds.Themes;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;
using Sight = Tromboll.Content.Worlds.Staging.Prop;

namespace Tromboll.Content.Clips.Endings;

// The models and effects that this story alone needs.
internal static partial class BrightLights
{
    private static readonly Color Dark = new(0.26f, 0.26f, 0.45f);
    private static readonly Sight Speaker = NeonProps.Speaker();
    /// <summary>
    /// Has to stay above the props that take it, since static fields are set in textual order and
    /// they would otherwise be given null.
    /// </summary>
    private static readonly Material Glowing = new() { Rim = 0 };

    /// <summary>
    /// The slab's top lies at -0.01 and the thin grid lines straddle it, so they show on the
    /// surface while y = 0 stays clear to stand on.
    /// </summary>
    private static readonly Prop Roof = new(Glowing, Group(
        Box(14, 2.4f, 9, Tin.Mix(Sky, 0.3f).Shade(0.45f)).At(0, -1.21f, 0.5f),
        Box(14, 0.35f, 0.25f, Grape).At(0, 0.17f, -3.9f), Box(0.25f, 0.35f, 9, Grape).At(6.9f, 0.17f, 0.5f).Mirrored(),
        Box(0.03f, 0.01f, 9, Grape).Repeated(13, 1, 0, 0).At(0, -0.01f, 0.5f),
        Box(14, 0.01f, 0.03f, Grape).Repeated(9, 0, 0, 1).At(0, -0.01f, 0.5f)));

    /// <summary>
    /// Twenty tiles make 5 columns by 4 rows, with gaps of 0.08. The colour index grows by 1 per
    /// column and by 2 per row, modulo 4, so adjacent tiles never share an index: tile 7, in column
    /// 2 of row 1, gets (2 + 2) % 4 = 0.
    /// </summary>
    private static readonly Prop DanceFloor = new(Glowing, Many(20, i =>
        Box(0.92f, 0.02f, 0.92f, Bits.Festive[(i % 5 + 2 * (i / 5)) % 4].Shade(0.15f)).At(i % 5 - 2, -0.005f, i / 5 - 1.5f))
            .Glowing(0.7f));

    /// <summary>
    /// Bulbs sit at 1/18 to 17/18 of the cable, which leaves both ends free for the poles.
    /// </summary>
    private static readonly Prop Garland = new(Glowing, Cylinder(0.05f, 3.3f, Tin).At(4.6f, 0, 0).Mirrored()
        + Sweep(Sag, _ => 0.015f, 14, Tin)
        + Many(17, i => Bits.Bulb(0.09f, Bits.Festive[i % 4]).Detail(0.6f).At(Sag((i + 1) / 18f))));

    private static readonly Prop[] NeonSigns =
        [Neon(Outline.Star(0.75f), Sun), Neon(Outline.Heart(1.15f), Berry), Neon(Signs.Bolt, Sky, 0.8f)];

    /// <summary>A connector at the origin, whose cable trails off along +x.</summary>
    private static readonly Shape Lead = (Box(0.26f, 0.2f, 0.2f, Sun, 0.05f)
        + Tube(0.04f, 0.04f, Hazard, new(0.1f, 0, 0), new(0.45f, -0.06f, 0), new(0.75f, -0.06f, -0.4f), new(0.8f, -0.06f, -1.5f),
        new(0.6f, -0.06f, -3.2f), new(0.6f, -0.6f, -5))).Detail(0.7f);

    private static readonly Prop Plug =
        new(Prop.Toy, Lead + Box(0.16f, 0.03f, 0.03f, Tin).Repeated(2, 0, 0.09f, 0).At(-0.18f, 0, 0));

    /// <summary>
    /// Flipped along x, so that its cable trails off the opposite way from the plug's.
    /// </summary>
    private static readonly Prop Socket = new(Prop.Toy, Lead.Scaled(-1, 1, 1));

    private static readonly ParticleEffect Tears = new()
    {
        Rate = 9,
        Shape = EmitterShape.Hemisphere,
        Radius = 0.15f,
        Speed = 1.8f,
        Gravity = 6,
        Lifetime = 0.7f,
        Size = 0.16f,
        Sprite = Cartoons.Tear,
    };

    /// <summary>
    /// A half sine wave hung between the poles: the ends are at x = -4.6 and 4.6 and at pole
    /// height, 3.3, and the middle dips to 2.8.
    /// </summary>
    private static Vector3 Sag(float along) => new(9.2f * (along - 0.5f), 3.3f - 0.5f * float.SinPi(along), 0);

    /// <summary>
    /// One glowing tube joins each corner to the next, and the modulo leads the last back to the
    /// first to close the figure. The pole is added after Scaled, so it keeps its length of 2.5 at
    /// any size.
    /// </summary>
    private static Prop Neon(Outline figure, Color color, float size = 1) => new(Glowing,
        (Extrude(figure, 0.06f, NeonProps.Slate.Shade(0.4f)) + Many(figure.Points.Count, i =>
            Limb(new(figure.Points[i], 0.06f), new(figure.Points[(i + 1) % figure.Points.Count], 0.06f), 0.06f, 0.06f,
                color.Lighter(0.25f))
                .Detail(0.5f)).Glowing(1.4f)).Scaled(size) + Cylinder(0.05f, 2.5f, NeonProps.Slate).At(0, -2.5f, -0.08f));
}
