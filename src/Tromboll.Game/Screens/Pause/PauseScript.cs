using Tromboll.Game.DevTools.Overlays;
using Tromboll.Game.Frame.Screens;
using Tromboll.Game.Screens.Options;
using Tromboll.Game.Services.Calibration;

namespace Tromboll.Game.Screens.Pause;

/// <summary>The menu over a frozen run. It does not listen while it opens, closes or changes panel.</summary>
public sealed class PauseScript : ScreenScript, IAudioSynchHost
{
    private InGameUIController? _inGameUIController;

    public required Button resumeButton, optionsButton, giveUpButton;
    public required Widget headerNew;

    /// <summary>The debug button, which nothing shows.</summary>
    public required Widget FPSButton;

    public required SettingsTabs tabs;
    public required ControlsSettingsPanel controlsContent;

    /// <summary>Has the bool "isOn".</summary>
    public required Animator autoDanceAnimator;

    /// <summary>Has the bools "PauseOut" and "Options", and calls back at the end of each of its four movements.</summary>
    public required Animator pauseAnimator;

    public bool optionsOpened { get; private set; }

    private static Settings Settings => Progress.Settings;

    public void InitializePause(InGameUIController controller)
    {
        _inGameUIController = controller;
        FPSButton.Active = false;
        optionsButton.Active = giveUpButton.Active = headerNew.Active =
            Progress.TutorialStatus.InitialTutorialDone;
        autoDanceAnimator.SetBool("isOn", Settings.autoRhythmActive);
        controlsContent.Changed.Subscribe(this, LayOutHud);
        tabs.Changed.Subscribe(this, () => FocusOn(tabs.FirstControl));
        Input.On(Actions.Cancel, Cancel).On(Actions.SecondaryAction, SynchAudioAction).On(Actions.TerciaryAction, ChangeAutoDance)
            .On(Actions.ShoulderNavigation, TabNavigation_performed);
    }

    /// <summary>The menu's opening is over.</summary>
    public void PauseOpened() => Listen(inOptions: false);

    /// <summary>The menu's closing is over.</summary>
    public void PauseClosed() => AnimationPauseFinished();

    public void OptionsOpened() => Listen(inOptions: true);

    /// <summary>The menu has come back from its options.</summary>
    public void OptionsClosed() => Listen(inOptions: false);

    public void ResumeAction()
    {
        if (TryAnimate(MenuFxType.Back)) pauseAnimator.SetBool("PauseOut", true);
    }

    public void AnimationPauseFinished() =>
        SceneController.WhenIdle(() => SceneController.UnloadSceneAditive(Object.Scene, () => _inGameUIController?.Resume()));

    public void SetOptionsPanelState(bool open)
    {
        if (open != optionsOpened && TryAnimate(open ? MenuFxType.Button : MenuFxType.Back))
            pauseAnimator.SetBool("Options", open);
    }

    /// <summary>The HUD follows at once; the run's tempo mode does when it resumes.</summary>
    public void ChangeAutoDance()
    {
        if (!IsListening) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        Settings.autoRhythmActive = !Settings.autoRhythmActive;
        autoDanceAnimator.SetBool("isOn", Settings.autoRhythmActive);
        controlsContent.Fill();
        LayOutHud();
    }

    public void GiveUpAction()
    {
        if (AskIfSure("ExitLevelConfirmationKey", GiveUp)) SoundFxManager.PlayMenuSound(MenuFxType.GenericPopUp);
    }

    public void SynchAudioAction() => OpenOverlay(static () =>
        SceneController.LoadAudioSynch(scene => scene.RequireScript<CalibrateSoundLatency>().InitializeFromPause()));

    public void ReturnFromAudioSynch() => Open();

    /// <summary>Shows or hides the run's developer panel.</summary>
    public void DEBUG_FPScounter()
    {
        var hud = World.Scenes.FindTagged(Tags.InGameUIController);
        if (hud?.FindInTree<DevelopmentToolsStatus>() is not { } panel)
        {
            Log.Error($"*** ERROR *** '{(hud is null ? Tags.InGameUIController : nameof(DevelopmentToolsStatus))}' not found");
            return;
        }

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        panel.ChangeDevelopmentToolsStatus();
    }

    // However the menu goes, what was changed in it is kept; a reset takes the player's data away first.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (PlayerStatus.Ready) PlayerStatus.PersistCurrentProgress(forced: true);
    }

    private void Listen(bool inOptions)
    {
        optionsOpened = inOptions;
        savedGamepadFocus = inOptions ? tabs.FirstControl : resumeButton;
        Resume();
    }

    private bool TryAnimate(MenuFxType sound)
    {
        if (!IsListening) return false;

        Suspend();
        SoundFxManager.PlayMenuSound(sound);
        return true;
    }

    private void Cancel()
    {
        if (optionsOpened) SetOptionsPanelState(open: false);
        else ResumeAction();
    }

    private void TabNavigation_performed(InputContext context)
    {
        if (optionsOpened) tabs.TabNavigation_performed(context);
    }

    private void LayOutHud() => _inGameUIController?.SetInGameUI(Settings.activeLayout, animationFromOptions: true);

    /// <summary>The session is not told, so the level can be played again as if it never had been.</summary>
    private void GiveUp()
    {
        if (!Leave(() => SceneController.LoadMainMenu(showMenu: true))) return;

        Tempo.Apply(0); // Or the team would stumble on behind the curtain, into whatever stands in its way.
        Time.Scale = 1;
        World.Audio.ListenerPaused = false;
        var score = World.Scenes.FindTagged<GlowmerController>(Tags.InGameController)?.CurrentPoints ?? 0;
        Progress.AnalyticsStatus.FinishLevel(GameManager.Instance.SessionController.CurrentLevel,
            Settings.GameMode, Result.Quit, score);
    }
}
