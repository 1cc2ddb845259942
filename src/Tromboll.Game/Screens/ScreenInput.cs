namespace Tromboll.Game.Screens;

/// <summary>A screen's, or one panel's, handlers of actions and of focus mode: declared once, bound and unbound as one.</summary>
/// <remarks>Bound or not, they hear no action behind the curtain or under a pop-up, and they die with their owner.</remarks>
public sealed class ScreenInput(Component owner)
{
    private readonly List<(Action Add, Action Remove)> _handlers = [];

    public bool IsBound { get; private set; }

    /// <summary>Whether the player is looking at something else: these two can come over a screen without its knowing.</summary>
    private bool IsCovered =>
        GameManager.Instance.TransitionsController.IsShut
        || (World.Current.Scenes.Loaded is [.., { Name: SceneNames.NotificationPopUp or SceneNames.CalibrateSoundLatency } top]
            && top != owner.Object.Scene);

    /// <summary>Acts on each press, and not on the release that a pass-through action also reports.</summary>
    public ScreenInput On(InputAction action, Action handler) => On(action, context =>
    {
        if (context.Value != Vector2.Zero) handler();
    });

    /// <summary>Hears every value of the action, the return to rest included.</summary>
    public ScreenInput On(InputAction action, Action<InputContext> handler) => Add(action.Performed, context =>
    {
        if (!IsCovered) handler(context);
    });

    /// <summary>Acts when focus mode starts and when it ends.</summary>
    public ScreenInput OnFocusMode(Action started, Action ended) =>
        Add(GamepadController.OnGamepadActive, () => started()).Add(GamepadController.OnGamepadInactive, () => ended());

    /// <summary>Binds the handlers, once however often it is called, and switches the "UI" map on.</summary>
    public void Bind()
    {
        IsBound = true;
        foreach (var handler in _handlers) handler.Add();
        GameManager.Instance.InputController.playerInputActions.UI.Enable();
    }

    /// <summary>Unbinds the handlers; the map stays on.</summary>
    public void Unbind()
    {
        IsBound = false;
        foreach (var handler in _handlers) handler.Remove();
    }

    private ScreenInput Add<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        _handlers.Add((() => signal.Subscribe(owner, handler), () => signal.Unsubscribe(handler)));
        if (IsBound) signal.Subscribe(owner, handler);
        return this;
    }
}
