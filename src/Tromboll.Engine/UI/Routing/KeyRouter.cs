namespace Tromboll.Engine.UI.Routing;

/// <summary>Sends directions, submit and cancel, from keyboard and gamepad, to the control that has the focus.</summary>
internal sealed class KeyRouter
{
    /// <summary>How far a stick must move to count as used.</summary>
    public const float StickTravel = 0.5f;

    /// <summary>A held direction repeats after 0.45 s, then about nine times a second.</summary>
    private const double RepeatDelay = 0.45, RepeatInterval = 0.11;

    private const string Bindings = """
        { "name": "Widgets", "maps": [{ "name": "Widgets",
          "actions": [{ "name": "Move", "type": "PassThrough" },
                      { "name": "Submit", "type": "Button" }, { "name": "Cancel", "type": "Button" }],
          "bindings": [
            { "action": "Submit", "path": "*/{Submit}" },
            { "action": "Cancel", "path": "*/{Cancel}" },
            { "action": "Move", "path": "<Gamepad>/dpad" },
            { "action": "Move", "path": "2DVector", "parts": [
              { "name": "up", "path": "<Gamepad>/leftStick/up" }, { "name": "down", "path": "<Gamepad>/leftStick/down" },
              { "name": "left", "path": "<Gamepad>/leftStick/left" }, { "name": "right", "path": "<Gamepad>/leftStick/right" }] },
            { "action": "Move", "path": "2DVector", "rolling": true, "parts": [
              { "name": "up", "path": "<Keyboard>/upArrow" }, { "name": "down", "path": "<Keyboard>/downArrow" },
              { "name": "left", "path": "<Keyboard>/leftArrow" }, { "name": "right", "path": "<Keyboard>/rightArrow" },
              { "name": "up", "path": "<Keyboard>/w" }, { "name": "down", "path": "<Keyboard>/s" },
              { "name": "left", "path": "<Keyboard>/a" }, { "name": "right", "path": "<Keyboard>/d" }] }] }] }
        """;

    private readonly UserInterface _ui;
    private readonly FocusKeeper _focus;
    private readonly World _world;
    private (Control? Focus, bool FocusMode) _before;
    private Control? _pressed;
    private Vector2 _held;
    private double _nextRepeat;

    public KeyRouter(UserInterface ui, FocusKeeper focus, World world)
    {
        (_ui, _focus, _world) = (ui, focus, world);
        var map = world.Input.Load(Bindings).Maps[0];
        map["Move"].Performed.Subscribe(ui, Move);
        map["Submit"].Performed.Subscribe(ui, Submit);
        map["Submit"].Canceled.Subscribe(ui, _ => Release());
        map["Cancel"].Performed.Subscribe(ui, Cancel);
        map.Enable();
    }

    /// <summary>
    /// A direction that only makes the focus appear does not also move it: the player could not see where it was. Submit is
    /// not spent so: it means the button that the screen holds out, focused or default, and a player who has just put the
    /// mouse down expects Enter to press it at once.
    /// </summary>
    private bool FocusJustAppeared => _ui.Focus is { } focus && (focus != _before.Focus || !_before.FocusMode);

    public void BeginEvent() => _before = (_ui.Focus, _ui.FocusMode);

    public void RunFrame()
    {
        if (_pressed is { IsFocused: false }) Release();
        if (_held == Vector2.Zero || _world.Time.UnscaledNow < _nextRepeat) return;

        _nextRepeat = _world.Time.UnscaledNow + RepeatInterval;
        if (_ui.Focus is not null) Navigate(isRepeat: true);
    }

    private void Move(InputContext context)
    {
        // A diagonal is a stick on its way from one direction to another.
        var direction = new Vector2(MathF.Sign(context.Value.X), MathF.Sign(context.Value.Y));
        if (direction == _held || direction is { X: not 0, Y: not 0 }) return;

        (_held, _nextRepeat) = (direction, _world.Time.UnscaledNow + RepeatDelay);
        if (direction != Vector2.Zero && !FocusJustAppeared) Navigate(isRepeat: false);
    }

    private void Navigate(bool isRepeat)
    {
        if (_held.X != 0 && _ui.Focus is { } focus && focus.Step((int)_held.X, isRepeat)) return;
        if (_ui.Focus is not null || _ui.OffersFocus) _focus.Move(_held);
    }

    private void Submit(InputContext context)
    {
        if (_ui.Focus is not { Opacity: > 0 } focus) return;

        Release();
        _pressed = focus;
        if (focus.Submit()) _world.Input.Consume();
    }

    private void Release()
    {
        _pressed?.SetPressed(false);
        _pressed = null;
    }

    private void Cancel(InputContext context)
    {
        if (!_ui.Cancelled.HasSubscribers) return;

        _ui.Cancelled.Raise();
        _world.Input.Consume();
    }
}
