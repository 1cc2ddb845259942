/*
 * Runs the options screen: it fills the tabs once the game is ready, binds the input and leads to
 * the other scenes. Credits, tutorials, endings and the reload after a language change go through
 * Leave, while audio calibration opens as an overlay and comes back through ReturnFromAudioSynch.
 * The reset alert suspends the screen in ResetAction, takes one answer in ResetButtonAction and,
 * if that was no, gives control back in AlertHidden once its animation is over.
 */
using Tromboll.Game.Frame.Screens;
using Tromboll.Game.Screens.Session.Endings;
using Tromboll.Game.Services.Calibration;

namespace Tromboll.Game.Screens.Options;

/// <summary>The player's profile and settings. It saves nothing itself: the main menu does, when it opens.</summary>
public sealed class OptionsScript : ScreenScript, IAudioSynchHost
{
    public required SettingsTabs tabs;
    public required ProfilePanel tabProfile;
    public required AudioSettingsPanel tabAudio;
    public required LanguagePanel tabLanguage;
    public required Label version;
    public required Widget ResetAlertContainer;
    public required Button alertNoButton;

    /// <summary>Has the bool "Close", and calls <see cref="AlertHidden"/> when the alert has gone.</summary>
    public required Animator alertAnimator;

    /// <summary>Bound while the reset alert waits for its answer.</summary>
    private ScreenInput AlertInput => field ??= new ScreenInput(this)
        .On(Actions.Cancel, () => ResetButtonAction(reset: false));

    public void BackAction() => BackToMainMenu();

    public void ViewCredits() => Leave(SceneController.LoadCredits);

    public void RewatchTutorialsAction() => Leave(() =>
    {
        Progress.TutorialStatus.Rewatch();
        TutorialStatus.StartOrContinueInitialTutorial();
    });

    public void SynchAudioAction()
    {
        // The menu music pauses only if the overlay did open, as it is ReturnFromAudioSynch that
        // starts it again.
        if (OpenOverlay(static () => SceneController.LoadAudioSynch(Initialize))) MusicController.PauseMenuMusic();

        static void Initialize(Scene scene) => scene.RequireScript<CalibrateSoundLatency>().InitializeFromOptions();
    }

    public void ReturnFromAudioSynch()
    {
        MusicController.PlayMenuMusic();
        Open();
    }

    public void ResetAction()
    {
        if (!IsListening) return;

        SoundFxManager.PlayMenuSound(MenuFxType.GenericPopUp);
        Suspend();
        // Answering no leaves "Close" true, so it is cleared before the alert is shown again.
        alertAnimator.SetBool("Close", false);
        ResetAlertContainer.Active = true;
        AlertInput.Bind();
        alertNoButton.Focus();
    }

    /// <summary>Answers the alert. Only the first answer counts.</summary>
    public void ResetButtonAction(bool reset)
    {
        if (!AlertInput.IsBound) return;

        // The binding doubles as the flag for an open question. Removing it first makes a second
        // press return early while the alert is still closing.
        AlertInput.Unbind();
        SoundFxManager.PlayMenuSound(reset ? MenuFxType.Button : MenuFxType.Back);
        // Only a no starts the closing animation that ends in AlertHidden and Resume. After a yes
        // this method leaves the screen suspended, and progress is loaded in ResetGame's callback.
        if (reset) GameManager.Instance.ResetGame(() => PlayerStatus.LoadPersistedProgress(null));
        else alertAnimator.SetBool("Close", true);
    }

    public void AlertHidden()
    {
        ResetAlertContainer.Active = false;
        Resume();
    }

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        version.Text = $"{Constants.VersionNumber}({Constants.VersionBuild}) {Constants.VersionSufix}";
        tabProfile.SetUp(Progress, WatchEnding);
        tabLanguage.CreateLanguageToggles();
        // Reloading the scene builds its texts anew, such as the played time, which is translated
        // only once in SetUp. No sound is passed because the language panel has already played
        // one.
        tabLanguage.Changed.Subscribe(this, () => Leave(SceneController.LoadOptions, sound: null));
        tabs.Changed.Subscribe(this, RefocusEventSystem);
        Input.On(Actions.Cancel, BackAction)
            .On(Actions.TerciaryAction, Tutorials_performed).On(Actions.StartAction, Credits_performed)
            .On(Actions.SecondaryAction, TabAction_performed).On(Actions.ShoulderNavigation, tabs.TabNavigation_performed);
        // The focus and the bindings are set before Open.
        savedGamepadFocus = tabs.FirstControl;
        Open();
    });

    /// <summary>Where the focus goes on the tab shown.</summary>
    private void RefocusEventSystem() => FocusOn(tabs.FirstControl);

    private void Tutorials_performed() => RewatchTutorialsAction();

    private void Credits_performed() => ViewCredits();

    private void TabAction_performed()
    {
        // The secondary action depends on the tab: it asks about a reset on the profile, starts
        // calibration on audio, and does nothing on the others.
        if (tabs.CurrentPanel == tabProfile.Object) ResetAction();
        else if (tabs.CurrentPanel == tabAudio.Object) SynchAudioAction();
    }

    private void WatchEnding(EndingProgress ending)
    {
        Leave(() => SceneController.LoadEnding(SceneNames.Ending(ending.endingName), Replay));

        static void Replay(Scene scene) => scene.RequireScript<EndingScript>().SetupEnding(isEndingUnlockedAgain: true,
            static () => TransitionsController.TransitionIn(SceneController.LoadOptions));
    }
}
