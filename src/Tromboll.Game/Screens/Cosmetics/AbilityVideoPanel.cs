namespace Tromboll.Game.Screens.Cosmetics;

/// <summary>The pop-up that plays the clip of a character's ability. Without a clip it shows the rest.</summary>
public sealed class AbilityVideoPanel : Component
{
    public required SceneObject VideoAbilityObject;
    public required Button VideoAbilityButton;

    /// <summary>Clearing its bool "NotiActive" closes the panel.</summary>
    public required Animator VideoAbilityAnimator;

    public required Label VideoAbilityName, VideoAbilityDesc;
    public required Image VideoAbilityIcon, VideoAbilityCharacter;
    public required VideoPlayer VideoAbilityPlayer;

    /// <summary>Seconds from closing the panel until it is gone.</summary>
    public float VideoAbilityAnimationDuration = 1;

    public bool IsShowing => VideoAbilityObject.Active;

    public bool IsClosing { get; private set; }

    public void Show(CharacterModel character)
    {
        VideoAbilityName.Text = character.AbilityFullName;
        VideoAbilityDesc.Text = character.AbilityDesc;
        VideoAbilityIcon.Sprite = character.AbilityIcon;
        VideoAbilityCharacter.Sprite = character.Body;
        VideoAbilityPlayer.Clip = character.AbilityClip;
        VideoAbilityAnimator.SetBool("NotiActive", true);
        VideoAbilityObject.Active = true;
    }

    /// <summary>Closes the panel, once however often it is asked, and reports when it is gone.</summary>
    public void Close(Action closed)
    {
        if (!IsShowing || IsClosing) return;

        IsClosing = true;
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        VideoAbilityAnimator.SetBool("NotiActive", false);
        After(VideoAbilityAnimationDuration, () =>
        {
            VideoAbilityObject.Active = IsClosing = false;
            closed();
        });
    }
}
