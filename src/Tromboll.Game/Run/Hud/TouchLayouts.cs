using static Tromboll.Game.Data.Player.Settings;

namespace Tromboll.Game.Run.Hud;

/// <summary>The five touch layouts: three sets of slots, two of which can be flipped for the other hand.</summary>
public sealed record TouchLayouts(ButtonSlots Default, ButtonSlots Widescreen, ButtonSlots OneHand)
{
    /// <summary>Moves the buttons into a layout's slots. The two lane buttons never change places.</summary>
    public void Arrange(HudButtons buttons, buttonLayout layout, bool actionButtonsFlipped)
    {
        var slots = layout switch
        {
            buttonLayout.widescreenLayout or buttonLayout.widescreenFlippedLayout => Widescreen,
            buttonLayout.oneHandLayout or buttonLayout.oneHandFlippedLayout => OneHand,
            _ => Default,
        };
        var otherHand = layout is buttonLayout.widescreenFlippedLayout or buttonLayout.oneHandFlippedLayout;
        slots.Sides.Reversed = otherHand;
        slots.Actions.Reversed = otherHand != actionButtonsFlipped;
        foreach (var (button, slot) in buttons.All.Zip(slots.All)) button.SetParent(slot, keepWorldPose: false);
    }
}
