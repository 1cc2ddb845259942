namespace Tromboll.Game.Run.Hud;

/// <summary>Where one touch layout wants the five buttons.</summary>
/// <param name="Sides">Its outermost widget, which is reversed to give the layout for the other hand.</param>
/// <param name="Actions">Holds the slots of swap and ability, which change places when it is reversed.</param>
public sealed record ButtonSlots(
    Widget Sides, Widget Actions, Widget Left, Widget Down, Widget Right, Widget Swap, Widget Ability)
{
    /// <summary>In the order of <see cref="HudButtons.All"/>.</summary>
    public IReadOnlyList<Widget> All => [Left, Down, Right, Swap, Ability];
}
