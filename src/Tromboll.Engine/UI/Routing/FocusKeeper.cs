namespace Tromboll.Engine.UI.Routing;

/// <summary>Decides which control has the focus, and moves it.</summary>
internal sealed class FocusKeeper(UserInterface ui)
{
    private readonly List<Control> _reachable = [];

    /// <summary>The interface's changes when the reachable controls were last gathered; they hold until it changes.</summary>
    private int? _gathered;

    /// <summary>The controls that were given the focus, latest last; the latest that can have it does.</summary>
    private readonly List<Control> _wanted = [];

    private Control? _current;

    public void Request(Control? control)
    {
        if (control is null) _wanted.Clear();
        _wanted.RemoveAll(other => other == control || !other.IsAlive);
        if (control is not null) _wanted.Add(control);
        Settle();
    }

    public Control? Settle()
    {
        var (previous, next) = (_current, Choose());
        if (next == previous) return next;

        _current = next;
        previous?.SetFocused(false);
        if (next is null || _current != next) return _current;

        next.SetFocused(true);
        for (var around = next.Container; around is not null && _current == next; around = around.Container) around.Reveal(next);
        return _current;
    }

    /// <summary>
    /// Moves the focus one control along, with y up; when nothing has it, gives it to the first control of a menu.
    /// </summary>
    public void Move(Vector2 direction)
    {
        var from = Settle();
        ui.LayOut();
        Gather();
        _reachable.RemoveAll(static control => !Navigation.IsVisible(control));
        _gathered = null;
        var next = from is null
            ? _reachable.Find(static control => control.Canvas!.OffersFocus)
            : Navigation.Next(from, direction, _reachable);
        if (next is null) return;

        if (from is not null) _wanted.Remove(from);
        Request(next);
    }

    private Control? Choose()
    {
        if (_wanted.Count == 0 && !ui.FocusMode) return null;

        Gather();
        for (var i = _wanted.Count - 1; i >= 0; i--)
        {
            if (_reachable.Contains(_wanted[i])) return _wanted[i];
        }

        return ui.FocusMode ? _reachable.FindLast(static control => control.IsDefault) : null;
    }

    private void Gather()
    {
        if (_gathered == ui.Changes) return;

        _gathered = ui.Changes;
        _reachable.Clear();
        for (var i = 0; i < ui.Canvases.Count; i++)
        {
            if (ui.Canvases[i].IsAlive) Gather(ui.Canvases[i], interactable: true);
        }
    }

    private void Gather(Widget widget, bool interactable)
    {
        if (widget.IsModal) _reachable.Clear();
        interactable &= widget.Interactable;
        if (interactable && widget is Control { Focusable: true } control) _reachable.Add(control);
        foreach (var child in widget.Shown)
        {
            if (child is not Canvas) Gather(child, interactable);
        }
    }
}
