namespace Tromboll.Game.Track.Generation;

/// <summary>
/// A rectangle of the track, so many columns by so many beats, with the obstacles, minions and items that stand on it.
/// A child's local x is its column and its local z its row.
/// </summary>
public sealed class PatternScript : LevelComponent
{
    private InfoBaseSize? _infoBaseSize;

    /// <summary>Lays itself out as soon as it is created, and shows what it found with markers.</summary>
    public bool modeDebug { get; set; }

    /// <summary>The beat of its first row.</summary>
    public int beatPatternPosition { get; set; }

    /// <summary>How many cells ahead the camera has to show for it.</summary>
    public int minVisibilityRange { get; set; } = 6;

    /// <summary>By column and row, the cells that items keep off: those of obstacles, and of minions and their throws.</summary>
    public bool[,] arrayAvoidedItems { get; private set; } = new bool[0, 0];

    /// <summary>The column of its items in each row; null until it is laid out, and when there is no way through.</summary>
    public int[]? itemsPath { get; private set; }

    private InfoBaseSize? DebugView => modeDebug ? _infoBaseSize : null;

    /// <summary>A pattern ready to be laid; null, with an error, when the template makes none or one of no length.</summary>
    public static PatternScript? Create(Template template, SceneObject parent)
    {
        var instance = template.Create(parent);
        var pattern = instance.Find<PatternScript>();
        if (pattern?.PatternLength() > 0) return pattern;

        Log.Error(pattern is null
            ? $"*** ERROR *** Se esperaba el componente 'PatternScript' en pattern.transform.name={instance.Name}"
            : $"*** ERROR *** patternScript.PatternLength()={pattern.PatternLength()} en pattern.transform.name={instance.Name}");
        instance.Destroy();
        return null;
    }

    public int PatternLength() => _infoBaseSize?.length ?? 0;

    /// <summary>Binds all that it holds to the track from a beat on, and strews its items.</summary>
    public void InitializePattern(int currentBeatPatternPosition)
    {
        beatPatternPosition = currentBeatPatternPosition;
        var clock = RequireTagged<TempoController>(Tags.TempoController);
        var song = RequireSong();
        var run = RequireTagged<InGameController>(Tags.InGameController);
        if (_infoBaseSize is not { } board || clock is null || song is null || run is null) return;

        foreach (var minion in Object.AllInTree<MinionMovementController>().ToArray()) Lay(minion, clock.numBeat);
        foreach (var obstacle in Object.AllInTree<ObstacleCollisionControl>().ToArray()) Lay(obstacle);
        foreach (var ball in Object.AllInTree<SpikedBallMovementController>().ToArray())
            ball.GetPatternObstacleMovements(modeDebug).ForEach(UpdateArrayAvoidedItems);
        foreach (var marker in Object.AllInTree<AvoidItemsControl>()) Lay(marker);
        foreach (var item in Object.AllInTree<ItemControl>().ToArray()) Lay(item);

        var entryColumn = run.itemsPathLastCurrentLane < 0 ? board.width / 2 : run.itemsPathLastCurrentLane;
        itemsPath = new ItemPathFinder(arrayAvoidedItems, run.itemsDifficultyOrderInPattern, World.Random)
            .FindItemsPath(entryColumn);
        if (itemsPath is [.., var lastColumn])
        {
            PutItemsPath(board, itemsPath, song, new ItemLottery(run, clock.tempoMode, World.Random));
            run.itemsPathLastCurrentLane = lastColumn;
            if (modeDebug) ShowItemsPath(board, itemsPath);
        }
        else
        {
            Log.Warning($"*** ERROR *** No se ha encontrado un camino completo para colocar los items en '{Object.Name}'");
            if (modeDebug) ShowPossibleItems(board);
        }
    }

    protected override void OnCreated()
    {
        foreach (var swap in Object.AllInTree<RandomizeSwapLanes>()) swap.Apply();
        _infoBaseSize = Object.FindInTree<InfoBaseSize>();
        if (_infoBaseSize is null)
        {
            Log.Error("*** ERROR *** 'InfoBaseSize' not found");
            return;
        }

        _infoBaseSize.InitializeInfoBaseSize(modeDebug);
        arrayAvoidedItems = new bool[_infoBaseSize.width, _infoBaseSize.length];
        if (modeDebug) InitializePattern(beatPatternPosition);
    }

    /// <summary>
    /// Makes a minion's first delay count from the beat after its own. Laid at beat 81 for beat 104 with a delay of −8,
    /// while the clock still counts 80, it waits 16 beats and sets off at 97. Before the pulse the clock does not lag.
    /// </summary>
    private void Lay(MinionMovementController minion, int numBeat)
    {
        minion.GetPatternMinionMovements(modeDebug).ForEach(UpdateArrayAvoidedItems);
        minion.LayInPattern(beatPatternPosition);
        minion.minionMovements[0].beatsDelay += beatPatternPosition + minion.PatternCell.Y - numBeat + (numBeat <= 0 ? 1 : 0);
    }

    private void Lay(ObstacleCollisionControl obstacle)
    {
        var (column, row) = obstacle.PatternCell;
        if (obstacle.compatibleWithItems) DebugView?.ShowDebugObstacleCompatibleWithItems(column, row);
        else DebugView?.ShowDebugObstacle(column, row);

        if (obstacle.Object.Find<RandomizeObstacleInPattern>() is { } luck
            && luck.probabilitySkipObstacle > World.Random.NextSingle())
        {
            obstacle.Object.Active = false;
            return;
        }

        obstacle.LayInPattern(beatPatternPosition);
        if (!obstacle.compatibleWithItems) UpdateArrayAvoidedItems(obstacle.PatternCell);
    }

    private void Lay(AvoidItemsControl marker)
    {
        UpdateArrayAvoidedItems(BoardObject.CellOf(marker.Object));
        marker.Object.Active = modeDebug;
    }

    private void Lay(ItemControl item)
    {
        DebugView?.ShowDebugExtraItem(item.Object.LocalPosition.X, item.Object.LocalPosition.Z);
        item.LayByHand(beatPatternPosition);
    }

    private void UpdateArrayAvoidedItems(Vector2Int cell)
    {
        if (cell is { X: >= 0, Y: >= 0 } && cell.X < arrayAvoidedItems.GetLength(0) && cell.Y < arrayAvoidedItems.GetLength(1))
            arrayAvoidedItems[cell.X, cell.Y] = true;
    }

    /// <summary>For trying patterns out: an item on every row of the path, also on those that the song leaves without.</summary>
    public void DevelopmentUseOnly_ForcePutAllItemsPath()
    {
        var clock = RequireTagged<TempoController>(Tags.TempoController);
        var song = RequireSong();
        var run = RequireTagged<InGameController>(Tags.InGameController);
        if (_infoBaseSize is not { } board || itemsPath is not { } path || clock is null || song is null || run is null) return;

        var lottery = new ItemLottery(run, clock.tempoMode, World.Random);
        foreach (var row in Enumerable.Range(0, path.Length).Except(ItemRows(song))) PutItem(board, path, row, lottery);
    }

    private void PutItemsPath(InfoBaseSize board, int[] path, ParsedMidi song, ItemLottery lottery)
    {
        foreach (var row in ItemRows(song)) PutItem(board, path, row, lottery);
    }

    /// <summary>The rows that fall on the song's item beats.</summary>
    private IEnumerable<int> ItemRows(ParsedMidi song) =>
        song.Items.Select(beat => beat - beatPatternPosition).Where(row => row >= 0 && row < PatternLength());

    private void PutItem(InfoBaseSize board, int[] path, int row, ItemLottery lottery)
    {
        var kind = lottery.SelectItemToPut(beatPatternPosition);
        minVisibilityRange = Math.Max(minVisibilityRange, lottery.VisibilityRangeFor(kind));
        var item = board.itemPrefabs(kind).Build().At(path[row], 0, row);
        item.Get<ItemControl>().LayInPattern(beatPatternPosition);
        Object.AddChild(item);
    }

    /// <summary>Marks the cells of the path.</summary>
    private static void ShowItemsPath(InfoBaseSize board, int[] path)
    {
        for (var row = 0; row < path.Length; row++) board.ShowDebugItem(path[row], row);
    }

    /// <summary>Marks every cell that a path could have used.</summary>
    private void ShowPossibleItems(InfoBaseSize board)
    {
        for (var row = 0; row < board.length; row++)
        {
            for (var column = 0; column < board.width; column++)
            {
                if (!arrayAvoidedItems[column, row]) board.ShowDebugItem(column, row);
            }
        }
    }
}
