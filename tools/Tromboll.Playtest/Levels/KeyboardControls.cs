/*
 * Maps each intent to one key at the given stamp; photo intents share the arrows with Left and
 * Right.
 */
namespace Tromboll.Playtest.Levels;

/// <summary>Plays with the arrow keys, Q and the space bar.</summary>
public sealed class KeyboardControls(HeadlessHost game) : IControls
{
    /// <summary>
    /// Pause and Back reach Escape through the default arm.
    /// </summary>
    public void PressAt(double stamp, Intent intent, Widget button) => game.PressAt(stamp, intent switch
    {
        Intent.Forward => Key.Down,
        Intent.Left or Intent.LeftPhoto => Key.Left,
        Intent.Right or Intent.RightPhoto => Key.Right,
        Intent.ChangeLeader => Key.Q,
        Intent.UseAbility => Key.Space,
        Intent.Confirm => Key.Enter,
        _ => Key.Escape,
    });
}
