namespace Tromboll.Game.Track.Generation;

/// <summary>Finds a way down a pattern for its items: one cell a row, never more than one column from the last.</summary>
/// <param name="avoided">By column and row, the cells to keep off.</param>
/// <param name="difficultyOrder">How much the way winds: from 0, only when it must, to 4, whenever it can.</param>
public sealed class ItemPathFinder(bool[,] avoided, int difficultyOrder, Random random)
{
    /// <summary>The orders in which to try the three steps, from those that keep the column to those that leave it.</summary>
    private static readonly int[][] ScanOrders = [[0, -1, 1], [0, 1, -1], [-1, 0, 1], [1, 0, -1], [-1, 1, 0], [1, -1, 0]];

    /// <summary>Avoided cells, and those found to lead nowhere. Without the latter a wall on row 30 takes 10¹¹ tries.</summary>
    private readonly bool[,] _closed = (bool[,])avoided.Clone();

    private readonly int[] _path = new int[avoided.GetLength(1)];

    /// <summary>The column of each row; null when there is no way through.</summary>
    public int[]? FindItemsPath(int entryColumn) => Continue(row: 0, entryColumn) ? _path : null;

    private bool Continue(int row, int lastColumn)
    {
        if (row == _path.Length) return true;

        foreach (var step in ScanOrder())
        {
            var column = _path[row] = lastColumn + step;
            if (column < 0 || column >= _closed.GetLength(0) || _closed[column, row]) continue;
            if (Continue(row + 1, column)) return true;

            _closed[column, row] = true;
        }

        return false;
    }

    private int[] ScanOrder() => ScanOrders[difficultyOrder switch
    {
        0 => random.Next(0, 2),
        1 => random.Next(0, 4),
        3 => random.Next(2, 6),
        4 => random.Next(4, 6),
        _ => random.Next(0, 6),
    }];
}
