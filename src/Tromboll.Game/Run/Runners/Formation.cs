namespace Tromboll.Game.Run.Runners;

/// <summary>Keeps the followers on the leader's trail: each changes lane on the very cell where the leader did.</summary>
internal sealed class Formation(WaypointController track, int firstExtraSeparation, int separation)
{
    /// <summary>The cells that the leader has left, oldest first.</summary>
    private readonly List<Vector2Int> _positionQueue = [];

    /// <summary>When set, the leader's next cell whatever the action; it moves on with every step.</summary>
    public Vector2Int? bonusGameForcedNextPosition { get; set; }

    /// <summary>The cell of each runner after an action, the leader's first.</summary>
    public Vector2Int[] GetNextPositions(IReadOnlyList<InGameCharacterScript> runners, InGameButtonType action, bool advance)
    {
        var cells = new Vector2Int[runners.Count];
        if (bonusGameForcedNextPosition is { } forced)
        {
            for (var i = 0; i < cells.Length; i++) cells[i] = forced with { Y = forced.Y - StepsBehind(i) };
            bonusGameForcedNextPosition = forced with { Y = forced.Y + 1 };
            return cells;
        }

        if (advance) _positionQueue.Add(runners[0].CurrentPos);
        if (_positionQueue.Count > StepsBehind(runners.Count)) _positionQueue.RemoveAt(0);

        cells[0] = track.GetNextPosition(runners[0], action, advance);
        var isGapOpen = _positionQueue.Count > firstExtraSeparation;
        for (var i = 1; i < cells.Length; i++)
        {
            // At the start the trail is too short: the followers wait for the gap to open, then run straight on.
            cells[i] = _positionQueue.Count >= StepsBehind(i)
                ? _positionQueue[^StepsBehind(i)]
                : track.GetNextPosition(runners[i], InGameButtonType.Down, advance && isGapOpen);
        }

        return cells;
    }

    /// <summary>With the usual separations of 1 and 2, the followers run 3, 5, 7… steps behind the leader.</summary>
    private int StepsBehind(int place) => place == 0 ? 0 : firstExtraSeparation + place * separation;
}
