/*
 * Builds a clip's scenery: the constructor hangs the surroundings and the movers under Object,
 * LayRoad adds the track, rows of props and a crowd, and the other props go to the play as roles.
 * Props are put together by Model, whose moving parts copy their pose from the set's one Movers.
 * KeepTime reaches only what already hangs under Object, so it has to follow LayRoad for the crowd
 * to be in time.
 */
using System.Collections.Concurrent;
using Tromboll.Content.Levels;
using Tromboll.Content.Props.Crowd;
using Tromboll.Content.Props.Motion;
using Tromboll.Content.Worlds.Staging;

namespace Tromboll.Content.Clips.Script;

/// <summary>A world's ground, skyline and air, which a screenplay furnishes with that world's own props.</summary>
internal sealed class FilmSet
{
    /// <summary>The road runs along z, from this cell, for this many.</summary>
    private const int RoadStart = -26, RoadLength = 60;

    private static readonly Material Inked = new() { Gloss = Prop.Look.Gloss, Outline = 0.012f };
    /// <summary>
    /// Kept across sets, since a road depends only on its theme and time of day. Under concurrent
    /// calls GetOrAdd may build the same road twice, but keeps just one.
    /// </summary>
    private static readonly ConcurrentDictionary<(Theme, TimeOfDay), (Mesh Mesh, Material Look)[]> Roads = new();

    private readonly Screenplay _play;
    private readonly TimeOfDay _time;
    private readonly Movers _movers = Movers.Build();

    public FilmSet(Screenplay play, Theme theme, TimeOfDay time)
    {
        (_play, Theme, _time) = (play, theme, time);
        Object = new SceneObject("Set").With(new Surroundings(theme, time)).WithChildren(_movers.Object);
    }

    public SceneObject Object { get; }

    public Theme Theme { get; }

    public Lighting Lighting => Theme.LightingAt(_time);

    /// <summary>A prop in full detail, for close shots.</summary>
    public Role Feature(Prop prop, Mark mark) => _play.Prop(Model(prop, isClose: true), mark);

    public Role Stand(Prop prop, float x, float z) => _play.Prop(Model(prop), (x, Theme.GroundLevel, z));

    /// <summary>Props, by turns, on an arc behind the origin and facing it.</summary>
    public Role Surround(Prop[] props, int count, float radius, float degrees = 200, float size = 1) =>
        _play.Prop(new SceneObject("Backdrop").WithChildren(Enumerable.Range(0, count).Select(i =>
        {
            // Spreads them evenly about the middle: 5 props over 200 degrees get -100, -50, 0, 50
            // and 100. The count must be at least 2, as a single prop would give 0 / 0, which is
            // NaN.
            var yaw = degrees * (i / (count - 1f) - 0.5f);
            // Every second prop stands a tenth farther out, which breaks up the arc.
            var place = Rotations.Yaw(yaw).Turn(-Vector3.UnitZ) * radius * (1 + 0.1f * (i % 2));
            return Model(props[i % props.Length]).At(place).Turned(y: yaw * 0.7f).Scaled(size);
        })), (0, Theme.GroundLevel, 0));

    /// <summary>Lays a straight track with its cells on whole numbers, and lines it as a level does.</summary>
    public void LayRoad()
    {
        var road = Roads.GetOrAdd((Theme, _time), _ =>
        [
            .. new Roadway(Theme, _time, (along, sideways) => new Vector3(sideways, 0, RoadStart + along))
                .Stretches(RoadLength, Theme.VergeEdge, Theme.GroundLevel),
        ]);
        Object.WithChildren(road.Select(piece => new SceneObject().With(new MeshRenderer(piece.Mesh, piece.Look))));

        // A fixed seed gives the same crowd each time. Both sides draw from this one sequence, so
        // an extra draw anywhere changes all the fans after it.
        var random = new Random(RoadLength);
        // On a verge this wide the near row stands on the deck, at the height of the track;
        // otherwise it moves out to 4.7 and down to the ground.
        var isDeck = Theme.VergeEdge > Plan.CrowdEdge + 1;
        foreach (var side in (int[])[-1, 1])
        {
            Line([Theme.Fence], side * (Theme.VergeEdge - 0.1f), 0, Plan.FenceLength, 0);
            Line(Theme.Near, side * (isDeck ? 4 : 4.7f), isDeck ? 0 : Theme.GroundLevel, 2.3f, -40 * side);
            Line(Theme.Middle, side * 7.2f, Theme.GroundLevel, 3.7f, -40 * side);
            Line(Theme.Landmarks, side * 11.5f, Theme.GroundLevel, 8, -40 * side);
            for (var z = -10f; z < 26; z += random.Between(0.7f, 1.3f))
                Object.AddChild(Fans.Any(random, Color.White).At(side * random.Between(2.5f, 3.2f), 0, z).Turned(y: -40 * side));
        }

        // A row starts 4 into the road and covers 0.8 of its length: a spacing of 3.7 gives 12
        // props, from z = -22 to 18.7. The side with positive x starts one prop later, so that the
        // two sides do not mirror each other.
        void Line(Prop[] props, float x, float y, float spacing, float yaw) =>
            Object.WithChildren(Enumerable.Range(0, (int)(RoadLength * 0.8f / spacing)).Select(i =>
                Model(props[(i + (x > 0 ? 1 : 0)) % props.Length]).At(x, y, RoadStart + 4 + i * spacing).Turned(y: yaw)));
    }

    /// <summary>Makes the crowd land on the clip's beats.</summary>
    public void KeepTime(double firstBeat, float bpm)
    {
        // The timing is set on materials, so it holds for whatever shares them. The speed is 1 at
        // 120 beats a minute, and about 0.83 at 100.
        foreach (var look in Object.AllInTree<MeshRenderer>().Select(renderer => renderer.Material).Where(look => look.Hop > 0))
            (look.AnimationStart, look.AnimationVelocity) = (firstBeat, bpm / 120);
    }

    private SceneObject Model(Prop prop, bool isClose = false)
    {
        var model = new SceneObject().WithChildren(prop.Parts.Select(part =>
        {
            var mesh = isClose ? new MeshRenderer(part.CloseMeshAt(_time), Inked) : new MeshRenderer(part.MeshAt(_time),
                Prop.Look);
            var piece = new SceneObject().At(part.Pivot).With(mesh);
            // A moving part gets its pose anew whenever its BeatMotion runs; a still one needs
            // only its place.
            return part.Movement == Movement.Still ? piece : piece.With(new BeatMotion((_, _) => Follow(piece, part)));
        }));
        return prop.CastsShadow ? model.With(new BlobShadow(0.8f * prop.Radius) { Opacity = 0.25f }) : model;
    }

    private void Follow(SceneObject piece, PropPart part)
    {
        // The mover's pose knows nothing of the part's place in the model, so the pivot is added
        // back: a pivot at height 2 and an offset of 0.1 give 2.1. Without it the part would drop
        // to the model's origin.
        Matrix4x4.Decompose(_movers.PoseOf(part.Movement), out var scale, out var rotation, out var offset);
        (piece.LocalScale, piece.LocalRotation, piece.LocalPosition) = (scale, rotation, part.Pivot + offset);
    }
}
