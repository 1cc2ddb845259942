namespace Tromboll.Game.Screens.Session.TeamChoice;

// The panel that shows a newcomer's ability, the first few times that it joins a team.
public sealed partial class CharacterSelectScript
{
    public required SceneObject VideoAbilityObject;
    public required Button VideoAbilityContinueButton;

    /// <summary>Clearing its bool "NotiActive" closes the panel.</summary>
    public required Animator VideoAbilityAnimator;

    public required Label VideoAbilityName, VideoAbilityDesc;
    public required Image VideoAbilityIcon, VideoAbilityCharacter;
    public required VideoPlayer VideoAbilityPlayer;

    /// <summary>Seconds from closing the panel to filling the slot.</summary>
    public float VideoAbilityAnimationDuration = 1;

    public int VideoAbilityTimesToShow = 3;

    private (CharacterSelectItemScript Entry, int Slot)? _newcomer;

    public void CloseVideoAbility()
    {
        if (_newcomer is not var (entry, slot)) return;

        _newcomer = null;
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        VideoAbilityAnimator.SetBool("NotiActive", false);
        After(VideoAbilityAnimationDuration, () =>
        {
            VideoAbilityObject.Active = _isCharacterPressed = false;
            FocusOn(entry.CharacterItemToggle);
            ReplaceSlot(slot, entry.CharacterProgress);
        });
    }

    private void ShowVideoAbility(CharacterSelectItemScript entry, int slot)
    {
        (_newcomer, _isCharacterPressed) = ((entry, slot), true);
        var character = entry.CharacterProgress;
        VideoAbilityName.Text = character.Model.AbilityFullName;
        VideoAbilityDesc.Text = character.Model.AbilityDesc;
        VideoAbilityIcon.Sprite = AbilityIconOf(character);
        VideoAbilityCharacter.Sprite = BodyOf(character);
        VideoAbilityPlayer.Clip = World.Assets.Find<VideoClip>($"Videos/Abilities/{character.Model.AbilityShortName}clip");
        VideoAbilityAnimator.SetBool("NotiActive", true);
        VideoAbilityObject.Active = true;
        character.VideoAbilityTimesShown++;
        FocusOn(VideoAbilityContinueButton);
    }
}
