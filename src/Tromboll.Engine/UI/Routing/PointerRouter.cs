/*
 * Keeps one press per mouse or finger from its down event to its end, and passes what happens
 * between to the control or to the widgets around it. Route handles events: a down starts a press,
 * moves go to the control or turn into a drag, and the release ends it, with a tap if it is still
 * over the same control. RunFrame ends presses whose control has become unusable and settles
 * hovering from the last mouse position.
 */
namespace Tromboll.Engine.UI.Routing;

/// <summary>Turns the mouse and each finger into hovering, presses, taps, drags and scrolling.</summary>
internal sealed class PointerRouter(UserInterface ui)
{
    private const int MouseId = -1;

    /// <summary>A press that wanders further than this, in canvas units, may become a drag.</summary>
    private const float DragThreshold = 16;

    private readonly List<Press> _presses = [];
    private Vector2? _mouse;
    private Control? _hovered;

    /// <summary>True when the event pressed a control.</summary>
    public bool Route(in InputEvent e)
    {
        var isTouch = e.Kind == InputEventKind.Touch;
        // A touch forgets the mouse position, so hovering ends until the mouse sends an event
        // again.
        _mouse = isTouch ? null : e.Position;
        var id = isTouch ? e.Id : MouseId;
        switch (e)
        {
            case { Kind: InputEventKind.Wheel }:
                Wheel(e.Position, e.Scroll.Y != 0 ? -e.Scroll.Y : e.Scroll.X);
                break;
            case { Kind: InputEventKind.MouseMove } or { Phase: TouchPhase.Moved }:
                if (PressOf(id) is { } moving) Move(moving, e.Position);
                break;
            case { MouseButton: MouseButton.Left }:
                // A second down with the same id first ends the old press without a tap, so an id
                // has one press at most.
                if (PressOf(id) is { } ending)
                    End(ending, tapped: !e.IsDown && HitTest.ControlOf(ui.WidgetAt(e.Position)) == ending.Control);
                return e.IsDown && Begin(id, e.Position);
        }

        return false;
    }

    public void RunFrame()
    {
        // Backwards, because End removes the press from the list.
        for (var i = _presses.Count - 1; i >= 0; i--)
        {
            if (_presses[i].Control is { IsUsable: false }) End(_presses[i], tapped: false);
        }

        var hovered = _mouse is { } pixel && !ui.FocusMode ? HitTest.ControlOf(HitTest.Topmost(ui.Canvases, pixel)) : null;
        _hovered?.IsHovered = false;
        _hovered = hovered is { IsUsable: true } ? hovered : null;
        _hovered?.IsHovered = true;
    }

    private Press? PressOf(int id)
    {
        foreach (var press in _presses)
        {
            if (press.Id == id) return press;
        }

        return null;
    }

    private bool Begin(int id, Vector2 pixel)
    {
        var hit = ui.WidgetAt(pixel);
        var control = HitTest.ControlOf(hit);
        if (ui.Focus is TextField field && field != control) field.IsEditing = false;
        if (hit is null) return false;

        // An unusable control leaves Control null, but the press is kept: it can still become a
        // drag.
        var press = new Press(id, hit) { Last = pixel, Control = control is { IsUsable: true } ? control : null };
        _presses.Add(press);
        press.Control?.PointerDown(pixel);
        return control is not null;
    }

    private static void Move(Press press, Vector2 pixel)
    {
        if (press.Control is { KeepsPointer: true } keeper)
        {
            keeper.PointerMoved(pixel);
            return;
        }

        // A drag can outlast its screen.
        if ((press.Dragged ?? press.Hit) is not { IsAlive: true, ActiveInHierarchy: true }) return;

        // Last stays put until a drag is taken, so short moves add up: at scale 2, 30 pixels make
        // 15 units and wait, 32 make 16 and may drag.
        var moved = (pixel - press.Last) / (press.Hit.Canvas?.Scale ?? 1);
        if (press.Dragged is null)
        {
            if (moved.Length() < DragThreshold) return;

            press.Dragged = FirstToTake(press.Hit, moved, static (widget, way) => widget.TakesDrag(way));
            if (press.Dragged is null) return;

            // Once a drag begins the control is let go, so the release cannot tap it.
            press.Control?.SetPressed(false);
            press.Control = null;
        }

        press.Dragged.Drag(moved);
        press.Last = pixel;
    }

    private void End(Press press, bool tapped)
    {
        _presses.Remove(press);
        press.Dragged?.EndDrag();
        press.Control?.SetPressed(false);
        if (tapped && press.Control is { IsUsable: true }) press.Control.Tap();
    }

    private void Wheel(Vector2 pixel, float notches) =>
        FirstToTake(ui.WidgetAt(pixel), notches, static (widget, amount) => widget.TakesWheel(amount));

    private static Widget? FirstToTake<T>(Widget? widget, T offer, Func<Widget, T, bool> takes)
    {
        // A modal widget ends the climb and is not asked itself.
        for (; widget is { IsModal: false }; widget = widget.Container)
        {
            if (widget.IsInteractable && takes(widget, offer)) return widget;
        }

        return null;
    }

    private sealed record Press(int Id, Widget Hit)
    {
        public Vector2 Last { get; set; }
        public Control? Control { get; set; }
        public Widget? Dragged { get; set; }
    }
}
