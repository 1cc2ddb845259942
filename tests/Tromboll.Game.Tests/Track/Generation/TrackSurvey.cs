using Tromboll.Content.Patterns;
using Tromboll.Game.Tests.Run;

namespace Tromboll.Game.Tests.Track.Generation;

/// <summary>
/// Finds out which steps hurt, in a real level. Ghosts with the leader's volume take every possible step of every beat,
/// early, on time and late, and note the obstacles that they touch without ending them.
/// </summary>
internal sealed class TrackSurvey
{
    /// <summary>Seconds off the beat: twice a human's usual spread, either way.</summary>
    private static readonly double[] Offsets = [-0.09, 0, 0.09];

    private readonly HashSet<(int Beat, int From, int To)> _hurting = [];

    /// <summary>Lays the patterns back to back and runs past them all.</summary>
    public TrackSurvey(IReadOnlyList<Template> patterns, int bpm, int seed)
    {
        const int FirstBeat = 21;
        var end = FirstBeat + patterns.Sum(pattern => (int)pattern.Build().FindNamed("Size")!.LocalScale.Z);
        using var run = GeneratedRun.Start(finishLine: end + 4, bpm: bpm, seed: seed, generator: () =>
        {
            var track = new GeneratorBuilder();
            return track.Stage(track.InOrder(patterns)).Stage(track.InOrder(PatternTemplates.Filler)).Build();
        });

        var lanes = run.Game.Get<WaypointController>();
        var leader = run.Game.World.Scenes.FindTagged<BoxTrigger>(Tags.CharacterCollider)!;
        leader.Enabled = false;
        for (var beat = FirstBeat; beat < end; beat++)
        {
            run.Level.RunToBeat(beat - 1);
            foreach (var (from, to) in Steps)
            {
                foreach (var offset in Offsets) SendGhost(run, lanes, leader, (beat, from, to), offset);
            }
        }

        run.Level.RunToBeat(end + 1);
        Laid = [.. GeneratedRun.PatternsOf(run).Where(pattern => pattern.Object.Name != PatternTemplates.Filler.Name)];
    }

    /// <summary>Every pair of columns that one step joins.</summary>
    public static IEnumerable<(int From, int To)> Steps => [(0, 0), (0, 1), (1, 0), (1, 1), (1, 2), (2, 1), (2, 2)];

    public IReadOnlyList<PatternScript> Laid { get; }

    /// <summary>Whether a leader is hit on the step of a beat, or while it stands there until the next.</summary>
    public bool Hurts(int beat, int from, int to) => _hurting.Contains((beat, from, to));

    private void SendGhost(
        TestRun run, WaypointController lanes, BoxTrigger leader, (int Beat, int From, int To) step, double offset)
    {
        var (from, to) = (Waypoint(step.From, step.Beat - 1), Waypoint(step.To, step.Beat));
        var wait = (step.Beat - run.Clock.PulseBeats) * run.Level.SecondsPerBeat + offset;
        run.Clock.After(wait, () =>
        {
            var ghost = lanes.Object.AddChild(new SceneObject("Ghost")
                .With(new BoxTrigger { Size = leader.Size, Center = leader.Center }, new Toucher(() => _hurting.Add(step))));
            ghost.PlaceAt(from);
            ghost.TweenMove(to.position, InGameCharacterScript.MovementDuration);
            ghost.TweenRotate(to.rotation, InGameCharacterScript.MovementDuration);
            ghost.DestroyAfter(run.Level.SecondsPerBeat);
        });

        Waypoint Waypoint(int column, int beat) => lanes.WorldWaypoint(lanes.LateralLanesPerSide + column, beat);
    }

    private sealed class Toucher(Action hurt) : Component
    {
        protected override void OnContact(Trigger other)
        {
            if (other.Object.Find<ObstacleCollisionControl>()?.ValidateCollisionPosition(Object.Position) == true) hurt();
        }
    }
}
