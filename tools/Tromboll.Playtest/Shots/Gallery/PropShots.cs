/*
 * Shows props in two ways. Sheet sets models side by side in a studio, with obstacles cut down to
 * a visible piece by Part. The other shots enter a level through EmptyLevel, which clears away the
 * generated track contents, and then lay things by hand at a lane and a beat ahead of the run.
 * There the order is to run to a beat, lay, and run on, since the clock decides what is in view.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The items, obstacles and minions, on the shelf and on the track.</summary>
public sealed class PropShots : IShotList
{
    private static readonly Studio FromTheRun = new() { Yaw = 8, Pitch = 32 };

    /// <summary>
    /// Tutorials and afternoon levels are left out, and DistinctBy keeps the first design for each
    /// pair of world and time, so each look is shown once.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Sheet("props", FromTheRun with { Columns = 7 }, () => [.. Items(), .. Obstacles(), .. Minions()]),
        Sheet("props-minions", FromTheRun with { Columns = 5, Yaw = 20, Pitch = 22 }, () =>
            [.. Minions(), .. Minions("Attack").Select(minion => minion.Turned(y: 170)), .. Minions("Dance")]),
        .. LevelDesigns.All.Where(design => design.Tutorial == default && design.Time != TimeOfDay.Afternoon)
            .DistinctBy(design => (design.World, design.Time))
            .Select(design =>
                new Shot($"props-{design.World}-{design.Time}".ToLowerInvariant(), session => OnTrack(session, design))),
        new Shot("props-in-action", InAction),
        new Shot("props-gates", Gates),
        new Shot("props-crowded", Crowded),
    ];

    private static LevelRun EmptyLevel(ShotSession session, int level = 101)
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level, AutoRhythm = true });
        // Without this, generated patterns would mix with the things laid by hand. A level without
        // a generator passes through unchanged.
        session.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();
        return run;
    }

    /// <summary>Every item and obstacle, from the run's own camera.</summary>
    private static void OnTrack(ShotSession session, LevelDesign design)
    {
        var run = EmptyLevel(session, PlayerStatus.CurrentProgress.GetLevelProgress(design.SceneName)!.LevelId);
        ShowFromBeat(11, Items());
        session.Snap("items");
        ShowFromBeat(21, LiveObstacles());

        // On every second cell, like the dark squares of a chessboard.
        void ShowFromBeat(int beat, IEnumerable<SceneObject> things)
        {
            run.RunToBeat(beat);
            // Takes cell 2i of a grid three lanes wide: i = 0, 1, 2, 3 gives lanes 0, 2, 1, 0 in
            // rows 0, 0, 1, 2. The first row lies two beats ahead.
            foreach (var (i, thing) in things.Index()) run.Lay(thing, 2 * i % 3, beat + 2 + 2 * i / 3);
            run.RunToBeat(beat + 0.5);
        }
    }

    /// <summary>Throws, then paralysis, a hit and the procession.</summary>
    private static void InAction(ShotSession session)
    {
        var run = EmptyLevel(session);
        run.RunToBeat(24);
        foreach (var type in Enum.GetValues<MinionType>())
        {
            var throws = new MinionRoute(new RelativeMovement(new(0, 2), putObstacleBeforeMovement: true, new(0, -1)));
            // Uses the enum's number: types 0 to 3 get lanes 0, 2, 0, 2 at beats 27, 27, 29, 29.
            // The middle lane stays free for the confetti and the barrier laid later.
            run.Lay(MinionTemplates.Build(type, throws, new MinionRoute { beatsDelay = 9 }), (int)type % 2 * 2,
                27 + (int)type / 2 * 2);
        }

        run.RunToBeat(24.7);
        session.Snap("wind-up");
        run.RunToBeat(26.3);
        session.Snap("flight");
        // Both sweeps come between "flight" and "stopped", so the minions are caught while their
        // throws are under way.
        run.Sweep(Tags.ParalyzeMinionsCollider, radius: 3.5f);
        run.Sweep(Tags.AddToMinionsTrombollCollider);
        run.RunToBeat(26.9);
        session.Snap("stopped");
        run.Lay(ItemTemplates.Confetti.Build(), 1, 29);
        run.Lay(ObstacleTemplates.Barrier.Build(), 1, 30);
        run.RunToBeat(30.45);
    }

    /// <summary>The same view without and with sixty things in it, to count what they cost.</summary>
    private static void Crowded(ShotSession session)
    {
        var run = EmptyLevel(session);
        run.RunToBeat(24.5);
        session.Snap("bare");
        var coins = Enumerable.Range(0, 24).Select(_ => ItemTemplates.Gold.Build());
        var minions = Enum.GetValues<MinionType>()
            .Select(type => MinionTemplates.Build(type, new MinionRoute { beatsDelay = 9 }));
        // LiveObstacles is called three times because each call builds new objects; one object
        // can't lie in several places.
        SceneObject[] things = [.. coins, .. Items(), .. LiveObstacles(), .. LiveObstacles(), .. LiveObstacles(), .. minions];
        // Mixes the kinds before they are dealt out. The 21 cells are three lanes by seven beats,
        // so things 0, 21 and 42 share lane 0 at beat 25.
        session.World.Random.Shuffle(things);

        // Three to a cell, so that all are in view.
        foreach (var (i, thing) in things.Index()) run.Lay(thing, i % 3, 25 + i / 3 % 7);
        // Barely moves the run on, so the view still matches "bare" and the difference in cost
        // comes from the things.
        run.Game.RunFor(0.03);
    }

    private static void Gates(ShotSession session)
    {
        var run = EmptyLevel(session);
        foreach (var beat in (int[])[4, 6, 9])
        {
            run.RunToBeat(beat);
            session.Snap($"start-{beat}");
        }

        run.RunToBeat(run.Song.FinishLine - 5);
        session.Snap("approach");
        run.RunToBeat(run.Song.FinishLine + 1);
    }

    private static Shot Sheet(string name, Studio studio, Func<IEnumerable<SceneObject>> models) =>
        Shot.OfModels(name, models, studio, seconds: 0.3) with { Size = new WindowSize(2000, 1000) };

    private static IEnumerable<SceneObject> Items() => Enum.GetValues<ItemType>().Select(type => ItemTemplates.Of(type).Build());

    private static IEnumerable<SceneObject> LiveObstacles() =>
        Enum.GetValues<ObstacleType>().Reverse().Select(HandLaying.StandingStill);

    /// <summary>
    /// Most obstacles show their "Skin", the wrecking ball its "Ball". The spiked ball is built a
    /// second time for its "Box", so it appears as two pieces.
    /// </summary>
    private static IEnumerable<SceneObject> Obstacles() => Enum.GetValues<ObstacleType>()
        .Select(type => Part(HandLaying.StandingStill(type), type == ObstacleType.WreckingBall ? "Ball" : "Skin"))
        .Append(Part(HandLaying.StandingStill(ObstacleType.SpikedBall), "Box"));

    /// <summary>A piece of an obstacle, without the rules that need a level.</summary>
    private static SceneObject Part(SceneObject obstacle, string name)
    {
        var part = obstacle.FindNamed(name)!;
        // Switched on by hand, because a piece may be inactive until play brings it out.
        part.Active = true;
        return part;
    }

    private static IEnumerable<SceneObject> Minions(string? flag = null) => Enum.GetValues<MinionType>().Select(type =>
    {
        var model = MinionTemplates.Model(type);
        // No run drives these models, so the parameter is set here.
        model.Get<Animator>().SetFloat("timeScaleActual", 1);
        if (flag is not null) model.Get<Animator>().SetBool(flag, true);
        return model;
    });
}
