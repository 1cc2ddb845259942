namespace Tromboll.Engine.UI;

/// <summary>A world's canvases, and the way from the player's devices to their controls.</summary>
/// <remarks>
/// It hears of every event before the game's actions do, and a press that acts on a control reaches none of them.
/// </remarks>
public sealed class UserInterface : IOwner
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = [];
    private readonly FocusKeeper _focus;
    private readonly PointerRouter _pointers;
    private readonly KeyRouter _keys;
    private int _holds, _held;

    internal UserInterface(World world)
    {
        _world = world;
        _focus = new FocusKeeper(this);
        _pointers = new PointerRouter(this);
        _keys = new KeyRouter(this, _focus, world);
        world.Input.Raw.Subscribe(this, Hear);
    }

    /// <summary>The shown canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Whether the language reads from the right; widgets that mirror follow it.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>True since a key or gamepad was last used, false since the pointer was. The focus shows only then.</summary>
    public bool FocusMode { get; set; }

    /// <summary>
    /// The control that keys act on. One that is hidden, disabled or under a modal widget gets the focus only when that ends,
    /// and one that loses it so hands it back to whichever had it before. Null forgets them all.
    /// </summary>
    public Control? Focus
    {
        get => _focus.Settle();
        set => _focus.Request(value);
    }

    /// <summary>The cancel key went down. With a subscriber, the game's own actions do not hear of it.</summary>
    public Signal Cancelled { get; } = new();

    bool IOwner.IsAlive => true;

    /// <summary>
    /// Goes up whenever the canvases' trees change shape: a widget comes or goes, is moved, is switched on or off, or changes
    /// whether it is interactable, modal or focusable.
    /// </summary>
    internal int Changes { get; private set; }

    internal bool OffersFocus => _canvases.Exists(static canvas => canvas.OffersFocus);

    /// <summary>The topmost widget that stops the pointer at a pixel.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        LayOut();
        return HitTest.Topmost(_canvases, pixel);
    }

    /// <summary>
    /// Until it is let go of, a canvas that has been laid out once is not laid out again: for reading where many widgets stand
    /// at one moment, each of which would lay its canvas out. Nothing may be moved or resized meanwhile.
    /// </summary>
    public LayoutHold HoldLayout()
    {
        if (_holds++ == 0) _held++;
        return new LayoutHold(this);
    }

    /// <summary>Whether a canvas has been laid out already in the hold under way; the first to ask is laid out.</summary>
    internal bool IsHeld(ref int laidOutInHold)
    {
        if (_holds == 0) return false;
        if (laidOutInHold == _held) return true;

        laidOutInHold = _held;
        return false;
    }

    internal void LetGo() => _holds--;

    /// <summary>Whether a widget stands between a pixel and the scene.</summary>
    public bool Blocks(Vector2 pixel) => WidgetAt(pixel) is not null;

    /// <summary>Every label that is shown, for checking translations and looks.</summary>
    public IEnumerable<Label> ShownLabels() => _canvases.SelectMany(canvas => canvas.SelfAndDescendants()).OfType<Label>()
        .Where(label => label is { ActiveInHierarchy: true, Opacity: > 0, Text.Length: > 0 }).Distinct();

    internal void Add(Canvas canvas)
    {
        _canvases.Insert(_canvases.FindLastIndex(other => other.DrawOrder <= canvas.DrawOrder) + 1, canvas);
        NoteChange();
        _world.Graphics.Add(canvas);
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        NoteChange();
        _world.Graphics.Remove(canvas);
    }

    internal void NoteChange() => Changes++;

    internal void LayOut()
    {
        foreach (var canvas in _canvases) canvas.LayOut();
    }

    internal void RunFrame()
    {
        _world.Application.AcceptsText = _focus.Settle() is TextField { IsEditing: true };
        _keys.RunFrame();
        _pointers.RunFrame();
    }

    private void Hear(InputEvent e)
    {
        _keys.BeginEvent();
        if (e.Device is DeviceKind.Mouse or DeviceKind.Touchscreen)
        {
            if (e.IsDown) FocusMode = false;
            if (_pointers.Route(e)) _world.Input.Consume();
        }
        else if (Focus is TextField { IsEditing: true } field && e.Device == DeviceKind.Keyboard)
        {
            if (!e.IsDown && e.Text is null) return;
            field.Type(e);
            _world.Input.Consume();
        }
        else if (e.IsDown || MathF.Abs(e.Value) >= KeyRouter.StickTravel)
        {
            FocusMode = true;
        }
    }
}

/// <summary>Lets go of <see cref="UserInterface.HoldLayout"/> when disposed.</summary>
public readonly struct LayoutHold(UserInterface ui) : IDisposable
{
    public void Dispose() => ui.LetGo();
}
