/*
 * Turns what a scripted player intends into one gamepad button press, handed to the game with the
 * given stamp.
 */
namespace Tromboll.Playtest.Levels;

/// <summary>Plays with the direction pad and the shoulder buttons.</summary>
public sealed class GamepadControls(HeadlessHost game) : IControls
{
    /// <summary>
    /// The widget plays no part here. ChangeLeader and RightPhoto send the same press, and an
    /// intent without an arm becomes East.
    /// </summary>
    public void PressAt(double stamp, Intent intent, Widget button) => game.PressAt(stamp, intent switch
    {
        Intent.Forward => GamepadButton.DpadDown,
        Intent.Left => GamepadButton.DpadLeft,
        Intent.Right => GamepadButton.DpadRight,
        Intent.ChangeLeader or Intent.RightPhoto => GamepadButton.RightShoulder,
        Intent.UseAbility or Intent.LeftPhoto => GamepadButton.LeftShoulder,
        Intent.Pause => GamepadButton.Start,
        Intent.Confirm => GamepadButton.South,
        _ => GamepadButton.East,
    });
}
