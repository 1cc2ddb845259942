namespace Tromboll.Content.Screens.Map;

/// <summary>Where the islands lie and which lead to which. Rows run away from the camera, and ids rise to the right.</summary>
public static class MapLayout
{
    /// <summary>From an island's middle to a corner.</summary>
    public const float Radius = 2;

    /// <summary>The islands' tops are at 0.</summary>
    public const float SeaLevel = -0.7f;

    public const int Rows = 6;

    private const float Spacing = 5.2f, RowDepth = 4.7f;

    /// <summary>The last row lies straight behind the fifth, corner to corner, and so needs more room.</summary>
    private const float LastRowGap = 1.1f;

    /// <summary>The little island on which every walk begins.</summary>
    public static readonly Vector3 Start = new(0, 0, -RowDepth);

    public static readonly Vector3 Middle = (Start + PlaceOf(603)) / 2;

    public static IEnumerable<int> LevelIds =>
        Enumerable.Range(1, Rows).SelectMany(row => Enumerable.Range(row * 100 + 1, CountIn(row)));

    public static int RowOf(int levelId) => levelId / 100;

    public static Vector3 PlaceOf(int levelId)
    {
        var row = RowOf(levelId);
        return new((levelId % 100 - (CountIn(row) + 1) / 2f) * Spacing, 0, (row - 1) * RowDepth + (row == Rows ? LastRowGap : 0));
    }

    /// <summary>Whether one level is the other's neighbour in the row before.</summary>
    public static bool Leads(int from, int to) =>
        RowOf(to) == RowOf(from) + 1 && MathF.Abs(PlaceOf(to).X - PlaceOf(from).X) < Spacing * 0.75f;

    /// <summary>What the close view looks at when the team stands here: half-way to the next row.</summary>
    public static Vector3 ViewFrom(Vector3 place) => place + new Vector3(0, 0.5f, RowDepth * 0.58f);

    private static int CountIn(int row) => Math.Min(row, Rows - 1);
}
