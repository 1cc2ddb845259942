namespace Tromboll.Content.Patterns;

/// <summary>
/// A pattern as text: three marks a row, a row a beat, laid out as the player sees it, with the team coming from the top.
/// docs/patterns.md has the legend.
/// </summary>
public sealed record PatternDrawing(string Name, IReadOnlyList<string> Rows)
{
    public const int Width = 3;
    public const int MiddleColumn = Width / 2;

    public bool IsMirrored { get; init; }

    /// <summary>Reads drawings that stand side by side, each under its name.</summary>
    public static IEnumerable<PatternDrawing> FromSheet(string sheet)
    {
        var lines = sheet.ReplaceLineEndings("\n").Split('\n');
        var (header, left) = (lines[0], 0);
        foreach (var name in header.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            left = header.IndexOf(name, left, StringComparison.Ordinal);
            var rows = lines.Skip(1).TakeWhile(line => line.Length > left && line[left] != ' ');
            yield return new PatternDrawing(name, [.. rows.Select(line => line.Substring(left, Width))]);
            left += name.Length;
        }
    }

    public static PatternDrawing Empty(string name, int beats) => new(name, [.. Enumerable.Repeat("...", beats)]);

    public PatternDrawing Mirrored() => this with { Name = $"{Name} mirrored", IsMirrored = true };

    /// <summary>Every mark with its column and row. The camera looks back, so column 0 is on the right.</summary>
    public IEnumerable<(char Mark, Vector2Int Cell)> Marks() =>
        from row in Enumerable.Range(0, Rows.Count)
        from place in Enumerable.Range(0, Width)
        where Rows[row][place] != '.'
        select (Rows[row][place], new Vector2Int(IsMirrored ? place : Width - 1 - place, row));

    public Vector2Int[] CellsOf(char mark) => [.. Marks().Where(drawn => drawn.Mark == mark).Select(drawn => drawn.Cell)];

    /// <summary>The cells with a mark that share a side with a cell.</summary>
    public IEnumerable<Vector2Int> Beside(Vector2Int cell, char mark) =>
        CellsOf(mark).Where(other => Math.Abs(other.X - cell.X) + Math.Abs(other.Y - cell.Y) == 1);
}
