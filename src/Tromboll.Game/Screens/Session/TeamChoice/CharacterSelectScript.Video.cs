/*
 * Delays a newcomer's entry into the team until its ability panel closes. ShowVideoAbility
 * remembers the entry and its slot and blocks further presses; CloseVideoAbility fills that slot.
 */
namespace Tromboll.Game.Screens.Session.TeamChoice;

// The panel that shows a newcomer's ability, the first few times that it joins a team.
public sealed partial class CharacterSelectScript
{
    public required AbilityVideoPanel VideoPanel;

    public int VideoAbilityTimesToShow = 3;

    private (CharacterSelectItemScript Entry, int Slot)? _newcomer;

    public void CloseVideoAbility()
    {
        if (_newcomer is not var (entry, slot)) return;

        // Cleared at once, so that a second call while the panel is closing does nothing.
        _newcomer = null;
        VideoPanel.Close(() =>
        {
            _isCharacterPressed = false;
            // Focus comes before ReplaceSlot, which moves it to the Go button if the team is now
            // complete.
            FocusOn(entry.CharacterItemToggle);
            ReplaceSlot(slot, entry.CharacterProgress);
        });
    }

    private void ShowVideoAbility(CharacterSelectItemScript entry, int slot)
    {
        (_newcomer, _isCharacterPressed) = ((entry, slot), true);
        VideoPanel.Show(entry.CharacterProgress.Model);
        entry.CharacterProgress.VideoAbilityTimesShown++;
        FocusOn(VideoPanel.VideoAbilityButton);
    }
}
