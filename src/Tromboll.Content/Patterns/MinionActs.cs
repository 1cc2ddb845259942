using Tromboll.Content.Props;

namespace Tromboll.Content.Patterns;

/// <summary>
/// Works out a minion's routes from a drawing. It does its work ahead of the team, waits on the cell of its capital letter
/// for whoever wants to catch it, and dives into the crowd as the leader draws level. Times are in beats from row 0.
/// </summary>
internal static class MinionActs
{
    /// <summary>
    /// Work on a cell begins this many beats before the team gets there. A hole or a gum is then ready four beats ahead,
    /// and a peel, after a beat's wind-up and two in the air, lands two ahead.
    /// </summary>
    private const int Notice = 5;

    /// <summary>A beat's wind-up and three in the air: a balloon bursts just before the leader would leave its cell.</summary>
    private const int BalloonNotice = 3;

    private const float BeatsPerThrow = 1;
    private const float CellsPerBeat = 3;

    /// <summary>Stands on its cell and throws at those with its small letter.</summary>
    public static SceneObject Thrower(PatternDrawing drawing, char letter, Vector2Int home, MinionType type)
    {
        var notice = type == MinionType.WaterBalloonLauncher ? BalloonNotice : Notice;
        return Build(type, home, [.. Marks(drawing, letter, home).Select(target => new Job(home, target, target.Y - notice))]);
    }

    /// <summary>Walks over the cells with its small letter, and works on each. Gum may stretch onto a '~' beside it.</summary>
    public static SceneObject Walker(PatternDrawing drawing, char letter, Vector2Int home, MinionType type) => Build(type, home,
        [.. Marks(drawing, letter, home)
            .Select(stop => new Job(stop, drawing.Beside(stop, '~').FirstOrDefault(stop), stop.Y - Notice))]);

    /// <summary>A small letter belongs to the nearest of its capitals on a later row.</summary>
    private static IEnumerable<Vector2Int> Marks(PatternDrawing drawing, char letter, Vector2Int home) =>
        drawing.CellsOf(char.ToLowerInvariant(letter)).Where(mark => home == drawing.CellsOf(letter)
            .Where(minion => minion.Y > mark.Y)
            .MinBy(minion => (minion.Y - mark.Y, Math.Abs(minion.X - mark.X))));

    private static SceneObject Build(MinionType type, Vector2Int home, Job[] jobs)
    {
        // A job that leaves no time for the next starts earlier.
        for (var i = jobs.Length - 2; i >= 0; i--)
        {
            var latest = jobs[i + 1].Beat - BeatsToWalk(jobs[i].Place, jobs[i + 1].Place) - BeatsPerThrow;
            jobs[i] = jobs[i] with { Beat = Math.Min(jobs[i].Beat, latest) };
        }

        // The first delay counts from the beat after the minion's own.
        var start = jobs[0].Place;
        var (here, now) = (start, start.Y + 1f);
        List<MinionRoute> routes = [];
        foreach (var (place, target, beat) in jobs)
        {
            Go(place, setOff: now);
            routes.Add(new MinionRoute
            {
                beatsDelay = beat - now,
                putObstacleAfterRelativeMovements = true,
                obstacleRange = target - place,
            });
            now = beat + BeatsPerThrow;
        }

        Go(home, setOff: now);
        Go(home with { X = home.X < PatternDrawing.MiddleColumn ? -1 : PatternDrawing.Width }, setOff: Math.Max(home.Y, now));
        return MinionTemplates.Build(type, routes).On(start).Turned(y: 180);

        void Go(Vector2Int to, float setOff)
        {
            if (to == here) return;

            routes.Add(new MinionRoute(new RelativeMovement(to - here)) { beatsDelay = setOff - now });
            (here, now) = (to, setOff + BeatsToWalk(here, to));
        }
    }

    private static float BeatsToWalk(Vector2Int from, Vector2Int to) => new RelativeMovement(to - from).Cells / CellsPerBeat;

    /// <summary>On a beat, standing on a cell, the minion sets about putting something on a target.</summary>
    private readonly record struct Job(Vector2Int Place, Vector2Int Target, float Beat);
}
