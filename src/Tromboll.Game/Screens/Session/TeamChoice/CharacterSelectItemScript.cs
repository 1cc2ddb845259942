/*
 * Shows one character and reports presses on it, but leaves the team to the screen. The screen
 * calls SetupCharacter once with its callback, then SetupSelected whenever membership changes.
 * CheckSelected.Active doubles as the stored selection.
 */
namespace Tromboll.Game.Screens.Session.TeamChoice;

/// <summary>One entry of the team choice's list of characters.</summary>
public sealed class CharacterSelectItemScript : Component
{
    public required SceneObject CheckSelected;
    public required Image CharacterIcon, AbilityIcon, BackgroundImage;

    /// <summary>The value of the character's level: its rank.</summary>
    public required Label CharacterLevelVaue;

    public required Toggle CharacterItemToggle;
    public required Color SelectedBGColor, UnselectedBGColor;

    private Action<CharacterSelectItemScript>? _pressedCallback;

    public CharacterProgress CharacterProgress { get; private set; } = null!;

    public void SetupCharacter(CharacterProgress character, Action<CharacterSelectItemScript> pressedCallback)
    {
        (CharacterProgress, _pressedCallback) = (character, pressedCallback);
        CharacterLevelVaue.Show(character.CharacterRank);
        CharacterIcon.Sprite = character.Model.Thumbnail;
        AbilityIcon.Sprite = character.Model.AbilityIcon;
        // A locked character stays in the list but cannot be toggled; DefaultAction checks the
        // lock again.
        CharacterItemToggle.Interactable = character.Unlocked;
        SetupSelected(false);
    }

    /// <summary>
    /// Sets the tick, the background and the toggle together, because DefaultAction restores the
    /// toggle from the tick. SetWithoutNotify keeps this from raising the toggle's change event.
    /// </summary>
    public void SetupSelected(bool selected)
    {
        CheckSelected.Active = selected;
        BackgroundImage.Color = selected ? SelectedBGColor : UnselectedBGColor;
        CharacterItemToggle.SetWithoutNotify(selected);
    }

    public void DefaultAction()
    {
        // The toggle has flipped itself, but it is the screen that decides.
        CharacterItemToggle.SetWithoutNotify(CheckSelected.Active);
        if (!CharacterProgress.Unlocked) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        // The callback may call SetupSelected on this entry, or leave it unchanged when no slot is
        // free.
        _pressedCallback?.Invoke(this);
    }
}
