/*
 * Searches the canvases from last to first, and in each tries the children before their parent, so
 * a later sibling wins over an earlier one. ControlOf then climbs from the widget found to the
 * control around it, stopping at a modal widget that is no control.
 */
namespace Tromboll.Engine.UI.Routing;

/// <summary>Finds what the pointer is on, by the last layout.</summary>
internal static class HitTest
{
    public static Widget? Topmost(IReadOnlyList<Canvas> canvases, Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Within(canvases[i], pixel) is { } hit) return hit;
        }

        return null;
    }

    public static Control? ControlOf(Widget? widget) => widget is null or { IsModal: true } and not Control
        ? null
        : widget as Control ?? ControlOf(widget.Container);

    private static Widget? Within(Widget widget, Vector2 pixel)
    {
        if (widget is not { Active: true, IsAlive: true, IgnoresPointer: false }) return null;
        // A faded modal still catches the pointer, but its children are not tried.
        if (widget.Alpha <= 0) return widget.IsModal ? widget : null;

        var inside = (widget.Clips || widget.BlocksPointer)
            && new Rect(Vector2.Zero, widget.Extent).Contains(widget.FromScreen(pixel));
        for (var i = widget.Children.Count - 1; i >= 0 && (inside || !widget.Clips); i--)
        {
            if (widget.Children[i] is Widget child and not Canvas && Within(child, pixel) is { } hit) return hit;
        }

        // A modal is hit even outside its box.
        return widget.IsModal || (widget.BlocksPointer && inside) ? widget : null;
    }
}
