using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;
using Tromboll.Game.Track.Stage;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Palette;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Props.Stage;

/// <summary>The lights that travel with the team: laser figures and the mirror ball.</summary>
internal static class LightShow
{
    private const float BallHeight = 2.35f;
    private const float SpotsRadius = 8;

    private static readonly Color[] Neon = [Berry, Sun, Mint, Sky];
    private static readonly Outline[] Forms =
        [Outline.Heart(1), Outline.Star(1.1f, 5, 0.65f).Rounded(0.12f), Outline.Polygon(6, 1)];

    private static readonly Texture[] Spots =
        [Scattered(size => Disc(50, 50, size)), Scattered(size => Burst(50, 50, size * 1.3f)),
            Scattered(size => HeartAt(50, 50, size))];

    /// <summary>In small squares, to follow the ground as it curves away to the horizon.</summary>
    private static readonly ScreenLazy<Mesh> Floor = new(() =>
        Sheet(12, 12, Color.White, (u, v) => 2 * SpotsRadius * new Vector3(u - 0.5f, 0, v - 0.5f))
            .At(0, FloorMarks.Lift - BallHeight, 0).ToMesh("Spots"));

    private static readonly Prop Mirrors =
        new(Prop.Toy, Ball(0.3f, Tin).Detail(0.75f).Faceted().Segmented(Lilac, 7).Striped(Color.White, 0.12f));

    private static readonly Prop Beams = new(new Material { Unlit = true, Blend = BlendMode.Additive }, Many(10, i =>
        Cone(0.22f, 4.6f, Color.White, 0.01f).Detail(0.35f)
            .Gradient(Neon[i % Neon.Length].WithAlpha(0), Neon[i % Neon.Length].WithAlpha(0.6f))
            .At(0, -4.8f, 0).Pitched(52 + i % 3 * 16).Yawed(36 * i)));

    /// <summary>
    /// The figures start level with the leader and wide of the track, so they frame the team and cross no face.
    /// </summary>
    public static SceneObject Lasers(int form)
    {
        var figure = new ParticleEffect
        {
            Shape = EmitterShape.Cone,
            Angle = 0,
            Speed = 6,
            Size = 2.3f,
            SizeOverLife = life => 0.85f + 0.45f * OverLife.Grow(life),
            ColorOverLife = life => OverLife.FadeOut(life * life),
            Colors = [Berry, Sun, Mint],
            Mesh = Bands.Along(Forms[form % Forms.Length],
                (0.82f, 0, 0), (0.95f, 0, 0.5f), (0.955f, 0, 1), (1, 0, 1), (1.005f, 0, 0.5f), (1.14f, 0, 0)),
            Material = new Material { Unlit = true, DoubleSided = true, Blend = BlendMode.Transparent, Emission = Ink },
        };

        // An emitter throws along its own up axis, so it lies on its back to throw toward the team.
        var emitter = new SceneObject("Emitter").Turned(x: 90).Add(new ParticleEmitter(figure));
        var projector = new SceneObject("Projector").WithChildren(emitter.Object);
        return new SceneObject().WithChildren(projector).With(
            new LaserForms { lasersFXTransform = projector, lasersParticleSystem = emitter, offsetBeat = 1, offsetUp = 0.7f });
    }

    public static SceneObject MirrorBall()
    {
        var lights = new SceneObject("Lights").WithChildren(Mirrors.Show(), Beams.Show()).With(
            new MeshRenderer(Floor.Value, new Material { Unlit = true, Blend = BlendMode.Additive, Order = -14 }),
            new BeatMotion((ball, beat) => ball.LocalRotation = Rotations.Yaw(beat * 12)));
        return new SceneObject().WithChildren(lights).With(
            new MirrorBallLights { mirrorBallLightsFX = lights, textures = Spots, offsetBeat = -1, offsetUp = BallHeight });
    }

    /// <summary>Spots of light, spread evenly like the seeds of a sunflower and fainter toward the rim.</summary>
    private static Texture Scattered(Func<float, SkiaSharp.SKPath> spot) => Pictures.Paint(new Vector2(100), sketch =>
    {
        const int count = 130;
        const float goldenAngle = 2.4f;
        for (var i = 0; i < count; i++)
        {
            var (share, (sin, cos)) = (MathF.Sqrt((i + 1f) / count), MathF.SinCos(i * goldenAngle));
            var color = Neon[i % Neon.Length].WithAlpha(0.75f - 0.55f * share * share);
            sketch.Flat(color, spot(1.2f + 0.6f * share).Placed(47 * share * sin, 47 * share * cos));
        }
    }, density: 8).Texture;
}
