/*
 * Copies focus mode into an animator flag, once on enabling and again on each signal from
 * GamepadController.
 */
namespace Tromboll.Game.Services.Input;

/// <summary>Keeps the flag "isGamepadActive" of the animator beside it in step with focus mode.</summary>
public sealed class GamepadAnimatorController : Component
{
    private const string Parameter = "isGamepadActive";

    protected override void OnEnabled()
    {
        GamepadController.OnGamepadActive.Subscribe(this, Follow);
        GamepadController.OnGamepadInactive.Subscribe(this, Follow);
        // The signals report only later changes, so the present mode is read here.
        Follow();
    }

    protected override void OnDisabled()
    {
        GamepadController.OnGamepadActive.Unsubscribe(Follow);
        GamepadController.OnGamepadInactive.Unsubscribe(Follow);
        // Once unsubscribed, the flag could go stale, so it is cleared.
        Get<Animator>().SetBool(Parameter, false);
    }

    private void Follow() => Get<Animator>().SetBool(Parameter, GamepadController.IsGamepadActive());
}
