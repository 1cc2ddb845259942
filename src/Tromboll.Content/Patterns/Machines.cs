using Tromboll.Content.Props;

namespace Tromboll.Content.Patterns;

/// <summary>
/// The obstacles that move. The team reaches each row on a known beat, so a drawing shows where they are on that beat,
/// and they are started to be there.
/// </summary>
internal static class Machines
{
    /// <summary>
    /// The beats from a pattern's being laid to the team's reaching its first row: the generator looks 20 ahead of a clock
    /// that has not yet counted the beat. A piece on row 3 thus has 22 beats to get into step.
    /// </summary>
    private const int HeadStart = 19;

    /// <summary>From the far side of column 0 to the far side of column 2 and back: two bars.</summary>
    private static readonly int[] Swing = [1, 1, 1, 1, -1, -1, -1, -1];

    /// <summary>Rolls over the cells marked 'o' that join its own: in a circle if they make one, or else to and fro.</summary>
    public static SceneObject Ball(PatternDrawing drawing, Vector2Int cell, int beatsPerMove)
    {
        List<Vector2Int> round = [cell];
        while (drawing.Beside(round[^1], 'o').Except(round).ToArray() is [var next, ..]) round.Add(next);

        var isCircle = round.Count > 2 && drawing.Beside(cell, 'o').Contains(round[^1]);
        round.AddRange(isCircle ? [cell] : [.. round.SkipLast(1).Reverse()]);
        Vector2Int[] moves = [.. round.Zip(round.Skip(1), (from, to) => to - from)];

        // Its first move comes a beat after the wait, so it leaves its own cell as the team leaves the row.
        var wait = (HeadStart + cell.Y) % (moves.Length * beatsPerMove);
        return ObstacleTemplates.SpikedBall(moves, beatsPerMove - 1, wait).On(cell);
    }

    /// <summary>A bar up and a bar down. They change for the last time two beats before the team arrives.</summary>
    public static SceneObject SlowSpikes(Vector2Int cell, bool meetsTeam) =>
        Spikes(cell, beatsUp: 4, beatsDown: 4, risesAt: meetsTeam ? -2 : 2, meetsTeam);

    /// <summary>Up for one beat of every bar. Those that blink a step before the team arrives will hurt.</summary>
    public static SceneObject QuickSpikes(Vector2Int cell, bool meetsTeam) =>
        Spikes(cell, beatsUp: 1, beatsDown: 3, risesAt: meetsTeam ? 0 : 2, meetsTeam);

    /// <summary>
    /// Quick spikes that rise as the team arrives or two beats off it, as luck has it, so only their blink tells. They keep
    /// to their pattern's first row, and would shift any other spikes in it.
    /// </summary>
    public static SceneObject WildSpikes(Vector2Int cell) => Sharing(ObstacleTemplates.SpikedBarrier(1, 3, cell.Y + 1), false)
        .On(cell).With(
            new SpikedBarrierControlPatternSyncStart { cycleIncludesBeatsObstacleInactive = true },
            new SpikedBarrierControlRandomizeStart { multiplier = 2, synchronized = false });

    /// <summary>While the team is on its row, it swings back into an outer lane or on from there into the middle.</summary>
    public static SceneObject WreckingBall(Vector2Int cell, bool swingsInward)
    {
        if (cell.X == PatternDrawing.MiddleColumn) throw new ArgumentException("A wrecking ball is drawn in an outer lane.");

        // It lands its first step two beats after being laid, and one more on every beat after that.
        var stepsOnArrival = (cell.X == 0 ? 0 : Swing.Length / 2) + (swingsInward ? 1 : 0);
        var stepsToCome = (HeadStart + cell.Y - 1) % Swing.Length;
        var stepsMade = (stepsOnArrival - stepsToCome + Swing.Length) % Swing.Length;
        var ball = ObstacleTemplates.WreckingBall(Swing, startX: -2, stepsMade).On(cell with { X = PatternDrawing.MiddleColumn });
        return Sharing(ball, true);
    }

    /// <param name="risesAt">In beats from the team's arrival.</param>
    private static SceneObject Spikes(Vector2Int cell, int beatsUp, int beatsDown, int risesAt, bool meetsTeam)
    {
        var wait = (HeadStart + cell.Y + risesAt) % (beatsUp + beatsDown);
        return Sharing(ObstacleTemplates.SpikedBarrier(beatsUp, beatsDown, wait).On(cell), !meetsTeam);
    }

    /// <summary>Items go only where it is safe to follow them.</summary>
    private static SceneObject Sharing(SceneObject obstacle, bool withItems)
    {
        obstacle.Get<ObstacleCollisionControl>().compatibleWithItems = withItems;
        return obstacle;
    }
}
