/*
 * Builds the scene objects for four crowd effects, each a new root that carries a game controller.
 * Dust, balloons and rockets share one path: Emitting hangs a particle emitter under the root, and
 * the controller is given that emitter and the places BothSides works out. Streamers use no
 * particles; they are sets of ribbons, each drawn by its own component and moved by its own
 * animator. The particle effects are static, so repeated calls share one description, while
 * objects and emitters are made anew.
 */
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Levels;
using Tromboll.Game.Track.Stage;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Stage;

/// <summary>
/// What goes up from the crowd: dust, balloons, streamers and rockets. All keep beside the track or behind the team.
/// </summary>
internal static class PartyPieces
{
    /// <summary>
    /// The number also reaches each set as its variation, which shifts the ribbons' colours and the
    /// phase of their curls.
    /// </summary>
    private const int StreamerSets = 4;
    private const float StreamerSeconds = 2.2f;

    /// <summary>The share of its life for which a rocket is only a spark on its way up.</summary>
    private const float Fuse = 0.25f;

    private static readonly Color[] Party = [Berry, Sun, Mint, Sky, Lilac];

    /// <summary>
    /// A puff leaves at up to 11 but is braked hard by drag, so it bursts and then hangs. The tint
    /// turns from Sun to Berry as 2.2 * life, capped at 1, so it is wholly Berry from about 0.45 of
    /// the life on, while the fade works on life squared and bites mostly near the end.
    /// </summary>
    private static readonly ParticleEffect Powder = new()
    {
        Cluster = 34,
        Capacity = 300,
        Shape = EmitterShape.Cone,
        Radius = 0.08f,
        Angle = 7,
        Speed = (2, 11),
        Drag = 3.6f,
        Gravity = 0.8f,
        Lifetime = (0.5f, 1.3f),
        Size = (0.35f, 0.7f),
        Spin = (-80, 80),
        SizeOverLife = OverLife.Grow,
        ColorOverLife = life => Sun.Mix(Berry, Math.Min(2.2f * life, 1)) * OverLife.FadeOut(life * life),
        Sprite = Pictures.Paint(new Vector2(100), s =>
            s.Shaded(Color.White, Disc(50, 30, 21).Spoked(6).Plus(Disc(50, 50, 26)), 9), 1),
        Colors = [Color.White, new Color(1.1f, 1.3f, 1.3f), new Color(0.85f, 0.9f, 1.6f)],
    };

    /// <summary>
    /// Lazy, so the mesh is built on first use and not when the class is initialised. Gravity is
    /// below zero, so the balloons gain height instead of falling.
    /// </summary>
    private static readonly Lazy<ParticleEffect> Balloon = new(() => new ParticleEffect
    {
        Capacity = 32,
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(0.5f, 0.3f, 1.2f),
        Angle = 6,
        Speed = (0.25f, 0.5f),
        Gravity = -0.05f,
        Sway = 0.1f,
        Lifetime = (7, 8),
        Size = (0.85f, 1.15f),
        Roll = (-10, 10),
        Colors = Party,
        Mesh = (Ellipsoid(0.2f, 0.24f, 0.2f, Color.White).Tapered(0.6f).Detail(0.6f)
            + Cone(0.04f, 0.06f, Color.White).Detail(0.6f).At(0, -0.28f, 0)
            + Box(0.012f, 0.5f, 0.012f, Color.White).At(0, -0.52f, 0)).Glowing(0.3f).At(0, 0.75f, 0).ToMesh("Balloon"),
        Material = new Material { Gloss = 1 },
    });

    /// <summary>
    /// Size is a flat 0.1 until Fuse, then opens along an ease that is steep at first. A rocket
    /// that lives 1.2 seconds is a spark for 0.3, then bursts from 0.1 towards full size in the
    /// other 0.9. Dividing by 1 - Fuse makes the ease end exactly with the life.
    /// </summary>
    private static readonly ParticleEffect Rocket = new()
    {
        Shape = EmitterShape.Cone,
        Angle = 48,
        Speed = (12, 21),
        Drag = 4.5f,
        Gravity = 1,
        Lifetime = (0.9f, 1.7f),
        Size = (1.1f, 2.1f),
        Roll = (0, 30),
        SizeOverLife = life => life < Fuse ? 0.1f : 0.1f + 0.9f * Ease.OutExpo.At((life - Fuse) / (1 - Fuse)),
        ColorOverLife = life => OverLife.FadeOut(life * life),
        Sprite = Pictures.Paint(new Vector2(100), s => s
            .Radiant(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0), Disc(50, 50, 42))
            .Flat(Color.White, Svg("M50 37L46.8 12Q50 5 53.2 12Z").Spoked(12).Plus(
                Svg("M50 43L48.6 29Q50 25 51.4 29Z").Plus(Disc(50, 4, 2), Disc(50, 19, 1.6f)).Turned(15).Spoked(12)))),
        Glow = 1,
        Colors = [Berry, Sun, Mint, Cherry, Gold, Color.Hex(0xE85CF0)],
    };

    public static SceneObject Dust() => Emitting(Powder, out var emitter).With(
        new ColoredDustFountain { fountainsParticleSystem = emitter, fountains = BothSides(2, -1, -4) });

    public static SceneObject Balloons() => Emitting(Balloon.Value, out var emitter).With(
        new Ballons { ballonsParticleSystem = emitter, ballons = [.. BothSides(2, 4, 6).Select(place => (place, 2, 4))] });

    public static SceneObject Rockets() => Emitting(Rocket, out var emitter).With(
        new Fireworks { fountainsParticleSystem = emitter, fountains = BothSides(-3) });

    public static SceneObject Streamers()
    {
        // The array is filled once and used twice, so the children of the root and the sets the
        // controller handles are the same objects.
        SceneObject[] sets = [.. Enumerable.Range(0, StreamerSets).Select(StreamerSet)];
        return new SceneObject().WithChildren(sets).With(new Serpentines { serpentines = sets });
    }

    private static SceneObject StreamerSet(int number)
    {
        // Each set has its own controller, because the clip's end calls HideSerpentine on the one
        // that sits beside its ribbons.
        var (ribbons, controller) = (new Ribbons(Party, number), new SerpentineController());
        // The clip is the only thing that moves the ribbons: it runs Progress from 0 to 1 over
        // StreamerSeconds, and they draw nothing at either end.
        var flight = AnimationClip.Over(StreamerSeconds, progress => ribbons.Progress = progress)
            .AtEnd(controller.HideSerpentine);
        return new SceneObject("Streamers").With(ribbons, controller, new Animator().State("Flying", flight));
    }

    /// <summary>
    /// The emitter is assigned inside the expression, so it is set by the time the caller's With
    /// builds a controller that needs it.
    /// </summary>
    private static SceneObject Emitting(ParticleEffect effect, out ParticleEmitter emitter) =>
        new SceneObject().WithChildren(new SceneObject("Emitter").With(emitter = new ParticleEmitter(effect)));

    /// <summary>
    /// Gives two fountains for each offset, on the first and the last lane, pair by pair: offsets
    /// 2, 4, 6 make six places.
    /// </summary>
    private static Fountain[] BothSides(params int[] offsets) =>
        [.. offsets.SelectMany(offset => new Fountain[] { new(0, offset), new(TrackLoop.LaneCount - 1, offset) })];
}
