/*
 * Keeps the choice in a private field and writes it to the settings only when the player
 * continues. The first frame starts on the full show; after that, each toggle reports its clicks
 * and focus to ModeSelected, which plays a sound and hands the toggle to Choose.
 */
namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>A new player's first question: the full show, or one without flashing.</summary>
public sealed class SensoryChoiceScript : ScreenScript
{
    /// <summary>Has the bool "FullActive".</summary>
    public required Animator Animator;

    public required Toggle FullModeToggle, SafeModeToggle;

    private SensoryLoad _sensoryLoadSelected;

    public void ModeSelected(Toggle toggle)
    {
        SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);
        Choose(toggle);
    }

    public void ContinueAction()
    {
        // When Leave refuses, neither the setting nor the analytics step is recorded.
        if (!Leave(TutorialStatus.StartOrContinueInitialTutorial)) return;

        Progress.Settings.SensoryLoad = _sensoryLoadSelected;
        Progress.AnalyticsStatus.Ftue2Performed();
    }

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        Choose(FullModeToggle);
        Input.On(Actions.Submit, ContinueAction);
        Open();
    });

    private void Choose(Toggle toggle)
    {
        toggle.IsOn = true;
        savedGamepadFocus = toggle;
        _sensoryLoadSelected = toggle == SafeModeToggle ? SensoryLoad.safe : SensoryLoad.full;
        Animator.SetBool("FullActive", _sensoryLoadSelected == SensoryLoad.full);
    }
}
