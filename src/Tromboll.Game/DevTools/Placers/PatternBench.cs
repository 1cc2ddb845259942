namespace Tromboll.Game.DevTools.Placers;

/// <summary>
/// Lays patterns end to end, each debugged, so that each shows its path of items, the cells that the items keep off and
/// the moves of its machines and minions. Each is laid when the generator would lay it, which its machines count on, and
/// like the generator it keeps clear the character zones in which the photo game takes the controls away.
/// </summary>
public sealed class PatternBench : PrototypePlacer
{
    private Sequence? _secuenciaPulsoTempo;
    private SafeCharacterZones _zones = null!;
    private int _next;

    /// <summary>Where a generator's first patterns begin too: the camera settles by then.</summary>
    public int firstBeat { get; init; } = 21;

    public required IReadOnlyList<Template> patterns { get; init; }

    /// <summary>The first beat that no pattern covers yet.</summary>
    public int beatPatternPosition { get; private set; }

    protected override void OnFirstFrame()
    {
        beatPatternPosition = firstBeat;
        if (!FindPartners()) return;

        var photoGame = World.Scenes.FindTagged<PhotoGameController>(Tags.InGameController);
        _zones = new SafeCharacterZones(Song.CharacterZones,
            photoGame is null ? null : (photoGame.safetyMarginBeforeCharacterZone, photoGame.safetyMarginAfterCharacterZone));
        _secuenciaPulsoTempo = Every(1, InstantiatePatterns);
    }

    private void InstantiatePatterns()
    {
        while (_next < patterns.Count && beatPatternPosition <= Clock.numBeat + offsetBeat)
        {
            if (_zones.AdvanceTo(beatPatternPosition) && _zones.AreKeptClear)
            {
                beatPatternPosition++;
                continue;
            }

            var instance = patterns[_next].Build();
            var pattern = instance.Get<PatternScript>();
            (pattern.modeDebug, pattern.beatPatternPosition) = (true, beatPatternPosition);
            Object.AddChild(instance); // It lays itself out as it wakes.
            var end = beatPatternPosition + pattern.PatternLength();
            if (end >= Song.FinishLine || _zones.Forbid(end)) instance.Destroy();
            if (end >= Song.FinishLine)
            {
                _next = patterns.Count;
                break;
            }

            if (_zones.Forbid(end))
            {
                while (!_zones.Forbid(beatPatternPosition)) beatPatternPosition++; // On to the zone, to wait it out.
                continue;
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
