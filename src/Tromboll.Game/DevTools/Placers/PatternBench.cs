namespace Tromboll.Game.DevTools.Placers;

/// <summary>
/// Lays patterns end to end, each debugged, so that each shows its path of items, the cells that the items keep off and
/// the moves of its machines and minions. Each is laid when the generator would lay it, which its machines count on. It
/// keeps no character zone clear, so its level has to be one without the photo game, which takes the controls away.
/// </summary>
public sealed class PatternBench : PrototypePlacer
{
    private Sequence? _secuenciaPulsoTempo;
    private int _next;

    /// <summary>Where a generator's first patterns begin too: the camera settles by then.</summary>
    public int firstBeat { get; init; } = 21;

    public required IReadOnlyList<Template> patterns { get; init; }

    /// <summary>The first beat that no pattern covers yet.</summary>
    public int beatPatternPosition { get; private set; }

    protected override void OnFirstFrame()
    {
        beatPatternPosition = firstBeat;
        if (FindPartners()) _secuenciaPulsoTempo = Every(1, InstantiatePatterns);
    }

    private void InstantiatePatterns()
    {
        while (_next < patterns.Count && beatPatternPosition <= Clock.numBeat + offsetBeat)
        {
            var instance = patterns[_next].Build();
            var pattern = instance.Get<PatternScript>();
            (pattern.modeDebug, pattern.beatPatternPosition) = (true, beatPatternPosition);
            Object.AddChild(instance); // It lays itself out as it wakes.
            var end = beatPatternPosition + pattern.PatternLength();
            if (end >= Song.FinishLine)
            {
                instance.Destroy();
                _next = patterns.Count;
                break;
            }

            if (instance.FindInTree<InfoBaseSize>() is { } board) PutOnTrack(board);
            (beatPatternPosition, _next) = (end, _next + 1);
        }

        if (_next == patterns.Count) _secuenciaPulsoTempo?.Kill();
    }

    /// <summary>Moves each marker from the pattern's straight grid onto its cell of the track, which bends.</summary>
    private void PutOnTrack(InfoBaseSize board)
    {
        foreach (var marker in board.Object.Children.Skip(1)) // The first gives the size.
        {
            var (cell, local) = (BoardObject.CellOf(marker), marker.LocalPosition);
            var lane = Lanes.LateralLanesPerSide + cell.X;
            if (lane < 0 || lane >= Lanes.Lanes.Length) continue;

            var (position, rotation) = Lanes.WorldWaypoint(lane, beatPatternPosition + cell.Y);
            (marker.Position, marker.Rotation) = (position + rotation.Turn(local - new Vector3(cell.X, 0, cell.Y)), rotation);
        }
    }
}
