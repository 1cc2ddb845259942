namespace Tromboll.Game.Services.Input;

/// <summary>The actions of a run.</summary>
public sealed class PlayerActions(ActionMap map, IOwner owner) : ActionMapView<IPlayerActions>(map, owner)
{
    /// <summary>(0, -1) for forward, (-1, 0) for the controls on the right, (1, 0) for those on the left; zero at rest.</summary>
    public InputAction Move { get; } = map["Move"];

    public InputAction Usespecial { get; } = map["Use special"];
    public InputAction Changecharacter { get; } = map["Change character"];
    public InputAction TogglePause { get; } = map["Toggle Pause"];
    public InputAction RightPhoto { get; } = map["RightPhoto"];
    public InputAction LeftPhoto { get; } = map["LeftPhoto"];

    protected override Action<InputContext>[] HandlersOf(IPlayerActions receiver) =>
    [
        receiver.OnMove, receiver.OnUsespecial, receiver.OnChangecharacter, receiver.OnTogglePause, receiver.OnRightPhoto,
        receiver.OnLeftPhoto,
    ];
}
