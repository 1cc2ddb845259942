/*
 * Keeps the choice between two toggles in a field and writes it to the settings only once Leave
 * has accepted. A toggle's change leads to SelectMode, which records the mode, sets the animator
 * and remembers the focus.
 */
namespace Tromboll.Game.Screens.Session.ModeChoice;

/// <summary>The first screen of a session: press on every beat, or let the team step by itself.</summary>
public sealed class ModeChoiceScript : ScreenScript
{
    /// <summary>Has the bool "AutoDanceisActive".</summary>
    public required Animator toggleAnimator;

    public required Toggle normalModeToggle, autoDanceModeToggle;

    private bool _autoDance;

    public void SelectMode(Toggle toggle)
    {
        // Changed also reports a toggle going off; the mode comes from the one that is on.
        if (!toggle.IsOn) return;

        _autoDance = toggle == autoDanceModeToggle;
        toggleAnimator.SetBool("AutoDanceisActive", _autoDance);
        savedGamepadFocus = toggle;
    }

    public void ContinueAction()
    {
        if (!Leave(SessionController.ModeChoiceSelected)) return;

        Progress.Settings.autoRhythmActive = _autoDance;
        PlayerStatus.PersistCurrentProgress(forced: false);
    }

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        // Subscribed before the saved mode's toggle is switched on, so that this change runs
        // SelectMode too.
        normalModeToggle.Changed.Subscribe(this, _ => SelectMode(normalModeToggle));
        autoDanceModeToggle.Changed.Subscribe(this, _ => SelectMode(autoDanceModeToggle));
        (Progress.Settings.autoRhythmActive ? autoDanceModeToggle : normalModeToggle).IsOn = true;
        Open();
    });
}
