namespace Tromboll.Game.Services.Input;

/// <summary>The actions of the screens.</summary>
public sealed class UIActions(ActionMap map, IOwner owner) : ActionMapView<IUIActions>(map, owner)
{
    /// <summary>Up is +y and right +x. Every change is reported, the return to rest included.</summary>
    public InputAction Navigate { get; } = map["Navigate"];

    public InputAction Submit { get; } = map["Submit"];
    public InputAction SubmitPressAndHold { get; } = map["SubmitPressAndHold"];
    public InputAction Cancel { get; } = map["Cancel"];
    public InputAction Point { get; } = map["Point"];
    public InputAction Click { get; } = map["Click"];
    public InputAction ScrollWheel { get; } = map["ScrollWheel"];
    public InputAction MiddleClick { get; } = map["MiddleClick"];
    public InputAction RightClick { get; } = map["RightClick"];
    public InputAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];
    public InputAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

    /// <summary>-1 for the left shoulder or Q, +1 for the right shoulder or E, 0 on release.</summary>
    public InputAction ShoulderNavigation { get; } = map["ShoulderNavigation"];

    public InputAction SecondaryAction { get; } = map["SecondaryAction"];
    public InputAction TerciaryAction { get; } = map["TerciaryAction"];
    public InputAction StartAction { get; } = map["StartAction"];

    /// <summary>Where the first finger is, or where the mouse was pressed, in pixels from the top left.</summary>
    public InputAction PrimaryTouch { get; } = map["PrimaryTouch"];

    protected override Action<InputContext>[] HandlersOf(IUIActions receiver) =>
    [
        receiver.OnNavigate, receiver.OnSubmit, receiver.OnSubmitPressAndHold, receiver.OnCancel, receiver.OnPoint,
        receiver.OnClick, receiver.OnScrollWheel, receiver.OnMiddleClick, receiver.OnRightClick,
        receiver.OnTrackedDevicePosition, receiver.OnTrackedDeviceOrientation, receiver.OnShoulderNavigation,
        receiver.OnSecondaryAction, receiver.OnTerciaryAction, receiver.OnStartAction, receiver.OnPrimaryTouch,
    ];
}
