namespace Tromboll.Game.Track;

/// <summary>An item, obstacle or minion. In a pattern its local x is its column and its local z its row.</summary>
public abstract class BoardObject : LevelComponent
{
    /// <summary>Seconds that a spent object lingers, hidden and harmless, before it is destroyed.</summary>
    protected const double LingerSeconds = 1;

    /// <summary>A pattern has laid it, so it goes to its cell on its first frame. Otherwise it stays where it was made.</summary>
    public bool applyLocalPosition { get; set; }

    /// <summary>The beat on which its pattern starts.</summary>
    public int offsetBeatIndexPos { get; set; }

    /// <summary>Its column and row, until it has gone to its cell.</summary>
    public Vector2Int PatternCell => CellOf(Object);

    protected BoxTrigger Volume => field ??= Get<BoxTrigger>();

    protected WaypointController? Lanes => field ??= RequireTagged<WaypointController>(Tags.WaypointController);

    protected InGameController? Hub => field ??= RequireTagged<InGameController>(Tags.InGameController);

    /// <summary>The column and row of a pattern's child. Halves round to the even neighbour.</summary>
    public static Vector2Int CellOf(SceneObject child) =>
        new((int)MathF.Round(child.LocalPosition.X), (int)MathF.Round(child.LocalPosition.Z));

    /// <summary>Binds it to the pattern that starts on a beat.</summary>
    public void LayInPattern(int startBeat) => (applyLocalPosition, offsetBeatIndexPos) = (true, startBeat);

    /// <summary>Moves it from its place in the pattern onto the track, and returns its lane and beat.</summary>
    protected Vector2Int GoToCell()
    {
        if (Lanes is null) return PatternCell;

        var cell = PatternCell + new Vector2Int(Lanes.LateralLanesPerSide, offsetBeatIndexPos);
        Object.PlaceAt(Lanes.WorldWaypoint(cell.X, cell.Y));
        return cell;
    }
}
