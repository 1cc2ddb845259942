namespace Tromboll.Engine.UI.Layout;

/// <summary>Equal cells in rows from the top. A child without a size of its own fills its cell.</summary>
public sealed class Grid(int columns, Vector2 cell, string name = "") : Widget(name)
{
    public Vector2 Spacing { get; set; }

    /// <summary>Where a row sits that does not fill the width.</summary>
    public Justify Justify { get; set; } = Justify.Centre;

    protected override float ContentWidth() => Span(columns, cell.X, Spacing.X);

    protected override float ContentHeight(float width) => Span((Flowing.Count + columns - 1) / columns, cell.Y, Spacing.Y);

    protected override void PlaceChildren(Rect room)
    {
        var (count, index) = (Flowing.Count, 0);
        foreach (var child in Flowing)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var spare = room.Width - Span(Math.Min(columns, count - row * columns), cell.X, Spacing.X);
            var corner = room.Min + new Vector2(column, row) * (cell + Spacing) + new Vector2(spare * (int)Justify / 2, 0);
            Place(child, new Rect(corner, cell), child.Size.X <= 0, child.Size.Y <= 0);
        }
    }

    private static float Span(int count, float size, float spacing) => MathF.Max(0, count * (size + spacing) - spacing);
}
