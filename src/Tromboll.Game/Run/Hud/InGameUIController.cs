using Tromboll.Game.Screens.Pause;

namespace Tromboll.Game.Run.Hud;

/// <summary>The run's HUD: its buttons, the team's cards and the score panel. It is also the one way into a pause.</summary>
public sealed partial class InGameUIController : LevelComponent
{
    private InGameController? _inGameController;
    private bool _isSwapBlinking;
    private bool _owesAPause;

    public required HudButtons TouchButtons { get; init; }

    /// <summary>The same five for keys and gamepad: they show what to press.</summary>
    public required HudButtons ControllerButtons { get; init; }

    public required TouchLayouts Layouts { get; init; }

    public required HotSpots HotSpots { get; init; }

    public required Widget touchLayoutGroup { get; init; }

    public required Widget controllerLayourGroup { get; init; }

    /// <summary>Keeps the gamepad layout when the pointer takes over.</summary>
    public bool DEBUG_GamepadLayout { get; init; }

    public required GlowmerContainerScript GlowmerContainerScript { get; init; }

    /// <summary>The pause button.</summary>
    public required Button ExitContainerBtn { get; init; }

    public SceneObject GlowmerContainer => GlowmerContainerScript.Object;

    public Button buttonSwap => TouchButtons.Swap;

    public Button buttonAbility => TouchButtons.Ability;

    private static PlayerActions Actions => GameManager.Instance.InputController.playerInputActions.Player;

    /// <summary>Puts the touch buttons into a layout.</summary>
    /// <param name="animationFromOptions">The player has just chosen it, so the buttons do not wait for the count-down.</param>
    public void SetInGameUI(Settings.buttonLayout layout, bool animationFromOptions)
    {
        var settings = PlayerStatus.CurrentProgress.Settings;
        var stepsByHand = !settings.autoRhythmActive || _inGameController?.IsTutorial == true;
        Layouts.Arrange(TouchButtons, layout, settings.actionButtonsFlipped);
        TouchButtons.Down.Active = ControllerButtons.Down.Active = stepsByHand;
        TouchButtons.SetBool("FromOptions", animationFromOptions);
    }

    /// <summary>Hides what a tutorial has not taught yet.</summary>
    public void HideForTutorial(bool keepSwap)
    {
        CharactersContainer.Active = GlowmerContainer.Active = ExitContainerBtn.Active = false;
        TouchButtons.Ability.Active = ControllerButtons.Ability.Active = false;
        TouchButtons.Swap.Active = ControllerButtons.Swap.Active = keepSwap;

        // The two action keys share a backing, which must shrink and go with them.
        var abilitySlot = ControllerButtons.Ability.Parent;
        abilitySlot?.Active = false;
        abilitySlot?.Parent?.Active = keepSwap;
    }

    public void LaunchUIButtonsAnimation()
    {
        TouchButtons.SetBool("CountDownActive", true);
        ControllerButtons.SetBool("CountDownActive", true);
    }

    public void TempoControllerFeedback(TempoControllerFeedbacks verdict) => HotSpots.TempoControllerFeedback(verdict);

    /// <summary>Blinks the swap button once a beat, to say that somebody further back should lead.</summary>
    public void BlinkSwapButton(bool blinks)
    {
        if (blinks == _isSwapBlinking) return;

        _isSwapBlinking = blinks;
        foreach (var button in (ReadOnlySpan<Widget>)[TouchButtons.Swap, ControllerButtons.Swap])
        {
            ShowSteadily(button);
            if (blinks) button.TweenAlpha(0.1f, Tempo.Beat / 2).Looped(Tween.Forever, LoopType.Yoyo).OnTempo();
        }
    }

    public void Pause()
    {
        if (_inGameController?.Pause() != true)
        {
            Log.Warning("*** ERROR *** Pause rejected");
            return;
        }

        _owesAPause = false;
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        DeactivatePlayerActions();
        SceneController.WhenIdle(() =>
            SceneController.LoadPause(scene => scene.RequireScript<PauseScript>().InitializePause(this)));
    }

    /// <summary>
    /// The player cannot play on. A pause is refused before the pulse and in a resume count-down, so it then comes as those end.
    /// </summary>
    public void Interrupt()
    {
        _owesAPause = true;
        Pause();
    }

    public void Resume()
    {
        // Whatever happened while the menu was open has had its pause, unless the player left as the menu closed.
        _owesAPause = GameManager.Instance.IsPlayerAway;
        ActivatePlayerActions();
        _inGameController?.Resume();
    }

    protected override void OnCreated() => ExitContainerBtn.Clicked.Subscribe(this, Pause);

    protected override void OnFirstFrame()
    {
        World.Audio.DeviceChanged.Subscribe(this, Interrupt);
        GamepadController.OnGamepadLost.Subscribe(this, Interrupt);
        World.Scenes.FindTagged<TempoController>(Tags.TempoController)?.SetGoing.Subscribe(this, PauseIfOwed);
        GamepadController.OnGamepadActive.Subscribe(this, GamepadPlugged);
        GamepadController.OnGamepadInactive.Subscribe(this, GamepadUnplugged);
        _inGameController = RequireTagged<InGameController>(Tags.InGameController);
        HotSpots.Reset();
        ShowControllerLayout(GamepadController.IsGamepadActive());
        StartRoutine(ListenWhenReady());
    }

    protected override void OnDisabled()
    {
        World.Audio.DeviceChanged.Unsubscribe(Interrupt);
        GamepadController.OnGamepadLost.Unsubscribe(Interrupt);
        if (GameManager.Exists) DeactivatePlayerActions();
    }

    private static void ShowSteadily(Widget widget)
    {
        widget.KillTweens();
        widget.Alpha = 1;
    }

    private IEnumerable<Wait> ListenWhenReady()
    {
        yield return Wait.Until(() => PlayerStatus.Ready);
        ActivatePlayerActions();
    }

    private void ActivatePlayerActions()
    {
        Actions.TogglePause.Performed.Subscribe(this, OnTogglePause);
        GameManager.Instance.InputController.playerInputActions.UI.Disable();
        Actions.Enable();
    }

    private void DeactivatePlayerActions()
    {
        Actions.TogglePause.Performed.Unsubscribe(OnTogglePause);
        Actions.Disable();
    }

    private void PauseIfOwed()
    {
        if (_owesAPause) Pause();
    }

    private void OnTogglePause(InputContext context) => Pause();

    private void GamepadPlugged() => ShowControllerLayout(true);

    private void GamepadUnplugged()
    {
        if (DEBUG_GamepadLayout || !PlayerStatus.Ready) return;

        ShowControllerLayout(false);
        SetInGameUI(PlayerStatus.CurrentProgress.Settings.activeLayout, animationFromOptions: true);
    }

    // Both layouts stay awake, so that their gauges and blinks are right whenever the player changes device.
    private void ShowControllerLayout(bool shown)
    {
        (touchLayoutGroup.Alpha, touchLayoutGroup.IgnoresPointer) = (shown ? 0 : 1, shown);
        controllerLayourGroup.Alpha = shown ? 1 : 0;
    }
}
