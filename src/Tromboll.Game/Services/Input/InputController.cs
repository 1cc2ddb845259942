namespace Tromboll.Game.Services.Input;

/// <summary>The hub's holder of the one <see cref="PlayerInputActions"/>.</summary>
public sealed class InputController : Component
{
    public PlayerInputActions playerInputActions => field ??= new PlayerInputActions(World.Input, this);

    public PlayerInputActions GetPlayerInputActions() => playerInputActions;

    protected override void OnDestroyed() => playerInputActions.Dispose();
}
