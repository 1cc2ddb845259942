/*
 * Builds a pattern's scene objects from a PatternDrawing, whose rows become steps along z. From
 * wraps a drawing in a Template, whose builder adds the Base, which carries the pattern's size,
 * and then hands each mark to Pieces. Plain obstacles and items are made here, while moving
 * obstacles come from Machines and minions from MinionActs, and both of those place their pieces
 * with On. A small letter other than 'w' yields no object of its own, since the piece of the
 * matching capital looks it up in the drawing.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Props;

namespace Tromboll.Content.Patterns;

/// <summary>Turns drawings into patterns.</summary>
public static class PatternTemplates
{
    /// <summary>A drawn item stands this far short of its cell, so that it never hides one of the path.</summary>
    private const float ExtraItemOffset = -0.45f;

    /// <summary>A minion sets to work up to eight cells ahead of the team, and should be seen doing it.</summary>
    private const int MinionVisibilityRange = 8;

    /// <summary>
    /// Indexed by the number of a DebugMarker, so a kind numbered 8 or higher throws unless a
    /// colour is added here.
    /// </summary>
    private static readonly Color[] MarkerColors =
        [Palette.Gold, Palette.Cream, Palette.Hazard, Palette.Mint, Palette.Berry, Palette.Grape, Palette.Lilac, Palette.Cherry];

    /// <summary>One empty beat.</summary>
    public static Template Filler { get; } = From(PatternDrawing.Empty(nameof(Filler), beats: 1));

    /// <summary>
    /// An unknown mark, or an 'X' without an 'x' in its row, throws from inside this builder and
    /// not when the sheet is read.
    /// </summary>
    public static Template From(PatternDrawing drawing, int minVisibilityRange = 6) => new(drawing.Name, () =>
    {
        var pattern = new SceneObject()
            .WithChildren(Base(drawing))
            .WithChildren(drawing.Marks().SelectMany(drawn => Pieces(drawing, drawn.Mark, drawn.Cell)));
        // The search has to follow the adding of the children, which bring the minions. With one
        // found, the default range of 6 becomes 8, while a range of 10 stays 10.
        var hasMinions = pattern.FindInTree<MinionMovementController>() is not null;
        return pattern.With(new PatternScript
        {
            minVisibilityRange = Math.Max(minVisibilityRange, hasMinions ? MinionVisibilityRange : 0),
        });
    });

    /// <summary>
    /// Column turns into x and row into z, one unit each: column 2 on row 3 stands at (2, 0, 3).
    /// </summary>
    internal static SceneObject On(this SceneObject piece, Vector2Int cell) => piece.At(cell.X, 0, cell.Y);

    internal static SceneObject NoItems(Vector2Int cell) => new SceneObject("NoItems").With(new AvoidItemsControl()).On(cell);

    /// <summary>
    /// A 'W' yields two objects: Machines places the ball in the middle column and lets items share
    /// it, so the drawn cell needs a NoItems of its own. A 'w' beside it makes the ball swing
    /// inward and also closes its own cell to items.
    /// </summary>
    private static IEnumerable<SceneObject> Pieces(PatternDrawing drawing, char mark, Vector2Int cell) => mark switch
    {
        'B' => [Barrier(cell)],
        'G' => [ObstacleTemplates.StickyGum.Build().On(cell)],
        'P' => [ObstacleTemplates.BananaPeel.Build().On(cell)],
        'H' => [ObstacleTemplates.Sinkhole.Build().On(cell)],
        '?' => [Barrier(cell).With(new RandomizeObstacleInPattern { probabilitySkipObstacle = 0.5f })],
        'X' => EitherPlace(Barrier(cell), drawing.CellsOf('x').First(other => other.Y == cell.Y)),
        'O' => [Machines.Ball(drawing, cell, beatsPerMove: 2)],
        'Q' => [Machines.Ball(drawing, cell, beatsPerMove: 1)],
        '^' or '_' => [Machines.SlowSpikes(cell, meetsTeam: mark == '^')],
        '!' or ':' => [Machines.QuickSpikes(cell, meetsTeam: mark == '!')],
        '%' => [Machines.WildSpikes(cell)],
        'W' => [Machines.WreckingBall(cell, swingsInward: drawing.Beside(cell, 'w').Any()), NoItems(cell)],
        'w' or ',' => [NoItems(cell)],
        'N' => [MinionActs.Thrower(drawing, mark, cell, MinionType.BananaPeelLauncher)],
        'A' => [MinionActs.Thrower(drawing, mark, cell, MinionType.WaterBalloonLauncher)],
        'C' => [MinionActs.Walker(drawing, mark, cell, MinionType.GumChewer)],
        'D' => [MinionActs.Walker(drawing, mark, cell, MinionType.Miner)],
        'F' => [MinionActs.Walker(drawing, mark, cell, MinionType.FireworksLauncher)],
        '$' => [ExtraItem(ItemTemplates.Gold, cell)],
        '+' => [ExtraItem(ItemTemplates.SmallLifeCharge, cell)],
        '*' => [ExtraItem(ItemTemplates.Confetti, cell)],
        'x' or 'o' or 'n' or 'a' or 'c' or 'd' or 'f' or '~' => [], // Read by the piece that they belong to.
        _ => throw new ArgumentException($"The pattern '{drawing.Name}' has the unknown mark '{mark}'."),
    };

    private static SceneObject Barrier(Vector2Int cell) => ObstacleTemplates.Barrier.Build().On(cell);

    private static SceneObject ExtraItem(Template item, Vector2Int cell) => item.Build().At(cell.X, 0, cell.Y + ExtraItemOffset);

    /// <summary>
    /// The second cell gets an empty object, so that RandomizeSwapLanes has two objects to refer
    /// to. The caller picks an 'x' on the same row, so the two differ only in column.
    /// </summary>
    private static SceneObject[] EitherPlace(SceneObject piece, Vector2Int otherCell)
    {
        var gap = new SceneObject("Gap").On(otherCell);
        return [piece, gap.With(new RandomizeSwapLanes { obstacleLane1 = piece, obstacleLane2 = gap })];
    }

    /// <summary>
    /// Four rows give a Size of (3, 1, 4). Rows without marks count too, which is how an empty
    /// drawing still has a length.
    /// </summary>
    private static SceneObject Base(PatternDrawing drawing) => new SceneObject("Base")
        .WithChildren(new SceneObject("Size") { LocalScale = new Vector3(PatternDrawing.Width, 1, drawing.Rows.Count) })
        .With(new InfoBaseSize { itemPrefabs = ItemTemplates.Of, debugPrefabs = Marker });

    /// <summary>Each kind has its colour and its height, so that several show on one cell.</summary>
    private static Template Marker(DebugMarker kind) => new(kind.ToString(), () => new SceneObject().With(new MeshRenderer(
        Shapes.Tile(0.8f - 0.08f * (int)kind, 0.8f - 0.08f * (int)kind, MarkerColors[(int)kind])
            .At(0, 0.02f + 0.005f * (int)kind, 0).ToMesh(kind.ToString()),
        new Material { Unlit = true })));
}
