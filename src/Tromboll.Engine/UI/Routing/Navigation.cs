namespace Tromboll.Engine.UI.Routing;

/// <summary>Finds the control that a direction leads to.</summary>
internal static class Navigation
{
    /// <summary>A step aside counts as this many steps ahead, so the focus keeps to its row or column.</summary>
    private const float SidewaysCost = 4;

    /// <summary>Makes the focus finish a list before it leaves for something that happens to be nearer on the screen.</summary>
    private const float LeavingCost = 1e5f;

    /// <summary>Not faded out, and on the screen or where scrolling can bring it there.</summary>
    public static bool IsVisible(Control control) => control.Opacity > 0
        && !(ScrollerOf(control) ?? control).PlacedOnScreen.Intersect(control.Canvas!.PlacedOnScreen).IsEmpty;

    public static Control? Next(Control from, Vector2 direction, List<Control> reachable)
    {
        var passed = new HashSet<Control> { from };
        for (var link = Link(from, direction); link is not null && passed.Add(link); link = Link(link, direction))
        {
            if (reachable.Contains(link)) return link;
        }

        if (!from.FindsNeighbours) return null;

        var best = reachable.MinBy(other => Cost(from, other, direction));
        return best is not null && float.IsFinite(Cost(from, best, direction)) ? best : null;
    }

    private static Control? Link(Control from, Vector2 direction) => direction switch
    {
        { Y: > 0 } => from.OnUp,
        { Y: < 0 } => from.OnDown,
        _ => direction.X > 0 != from.Container!.IsReversed ? from.OnRight : from.OnLeft,
    };

    private static float Cost(Control from, Control to, Vector2 direction)
    {
        Rect here = from.PlacedOnScreen, there = to.PlacedOnScreen;
        var ahead = new Vector2(direction.X, -direction.Y);
        Vector2 along = Vector2.Abs(ahead), across = new(along.Y, along.X), way = there.Center - here.Center;
        if (Vector2.Dot(way, ahead) <= Vector2.Dot(Vector2.Max(here.Size, there.Size), along) / 4) return float.PositiveInfinity;

        var gap = Vector2.Max(Vector2.Abs(way) - (here.Size + there.Size) / 2, Vector2.Zero);
        var cost = Vector2.Dot(gap, along) + Vector2.Dot(gap, across) * SidewaysCost + way.Length() / 10;
        return ScrollerOf(from) is { } list && !to.IsWithin(list) ? cost + LeavingCost : cost;
    }

    private static Widget? ScrollerOf(Widget widget) =>
        widget.Container is { } around ? around is ScrollView or PageView ? around : ScrollerOf(around) : null;
}
