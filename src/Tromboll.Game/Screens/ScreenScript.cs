namespace Tromboll.Game.Screens;

/// <summary>The life that every screen shares: open, make way for an overlay and come back, and leave exactly once.</summary>
/// <example><code>
/// protected override void OnFirstFrame() => WhenReady(() =>
/// {
///     Input.On(Actions.Cancel, Back);
///     savedGamepadFocus = playButton;
///     Open();
/// });
///
/// public void Back() => Leave(SceneController.LoadOptions, MenuFxType.Back);
/// </code></example>
public abstract class ScreenScript : Component
{
    /// <summary>Where the player last left the focus.</summary>
    private Control? _leftFocus;

    /// <summary>True from <see cref="Open"/> or <see cref="Resume"/> until the screen is suspended or leaves.</summary>
    public bool IsListening => Input.IsBound;

    public bool HasLeft { get; private set; }

    /// <summary>
    /// The control that gets the focus when focus mode starts or the screen resumes. It follows the player's moves, unless
    /// the control that they led to has since been hidden or disabled.
    /// </summary>
    protected Control? savedGamepadFocus
    {
        get => _leftFocus is { IsUsable: true } ? _leftFocus : field;
        set => (field, _leftFocus) = (value, null);
    }

    /// <summary>The screen's handlers. A screen with panels gives each a further <see cref="ScreenInput"/> of its own.</summary>
    protected ScreenInput Input => field ??= new ScreenInput(this).OnFocusMode(SetGamepadFocus, UnSetGamepadFocus);

    protected static UIActions Actions => GameManager.Instance.InputController.playerInputActions.UI;

    protected static Progress Progress => PlayerStatus.CurrentProgress;

    private static TransitionsController Curtain => GameManager.Instance.TransitionsController;

    /// <summary>Gives the remembered control the focus, in focus mode only.</summary>
    public virtual void SetGamepadFocus()
    {
        if (GamepadController.IsGamepadActive()) savedGamepadFocus?.Focus();
    }

    /// <summary>Binds the handlers and restores the focus: when an overlay or pop-up has closed.</summary>
    public virtual void Resume()
    {
        if (HasLeft) return;

        Input.Bind();
        SetGamepadFocus();
    }

    /// <summary>Unbinds the handlers and remembers the focus: before an overlay or pop-up opens.</summary>
    public virtual void Suspend()
    {
        Input.Unbind();
        UnSetGamepadFocus();
    }

    protected virtual void UnSetGamepadFocus()
    {
        if (World.UI.Focus is not { } focus || focus.Scene != Object.Scene) return;

        _leftFocus = focus;
        World.UI.Focus = null;
    }

    /// <summary>Remembers a control, and focuses it now in focus mode.</summary>
    protected void FocusOn(Control? control)
    {
        savedGamepadFocus = control;
        SetGamepadFocus();
    }

    /// <summary>Runs the set-up once the player's data is there, at once if it already is.</summary>
    protected void WhenReady(Action setUp) => StartRoutine(AwaitPlayer(setUp));

    /// <summary>Starts listening and lifts the curtain: after the set-up, and on return from <see cref="OpenOverlay"/>.</summary>
    protected void Open(Action? uncovered = null)
    {
        Resume();
        TransitionsController.TransitionOut(uncovered);
    }

    /// <summary>
    /// Suspends the screen and loads an overlay behind the curtain; false, with nothing done, if it cannot just now.
    /// </summary>
    protected bool OpenOverlay(Action load, MenuFxType? sound = MenuFxType.Button) => IsListening && Cover(load, sound);

    /// <summary>Leaves behind the curtain; false, with nothing done, when the screen is already on its way out.</summary>
    protected bool Leave(Action next, MenuFxType? sound = MenuFxType.Button)
    {
        if (!Cover(next, sound)) return false;

        HasLeft = true;
        return true;
    }

    /// <summary>The way back from most screens.</summary>
    protected void BackToMainMenu()
    {
        if (IsListening) Leave(() => SceneController.LoadMainMenu(showMenu: true), MenuFxType.Back);
    }

    /// <summary>
    /// Asks whether the player is sure. A no resumes the screen, and a yes is expected to leave it. False when it cannot ask now.
    /// </summary>
    /// <param name="cancelAnswers">Whether the cancel key means no; otherwise only the buttons answer.</param>
    protected bool AskIfSure(string messageKey, Action yes, bool cancelAnswers = true)
    {
        var popUps = GameManager.Instance.NotificationPopUpController;
        if (!IsListening || popUps.IsOpen || SceneController.IsBusy) return false;

        Suspend();
        popUps.ShowGenericNotification(
            I18nManager.t("AreYouSureKey"), I18nManager.t(messageKey), I18nManager.t("YesKey"), I18nManager.t("NoKey"), yes, () =>
            {
                SoundFxManager.PlayMenuSound(MenuFxType.Back);
                popUps.HideNotificationPopUp();
                Resume();
            }, cancelAnswers: cancelAnswers);
        return true;
    }

    protected override void OnDisabled() => Input.Unbind();

    private static IEnumerable<Wait> AwaitPlayer(Action setUp)
    {
        if (!PlayerStatus.Ready) yield return Wait.Until(() => PlayerStatus.Ready);
        setUp();
    }

    private bool Cover(Action behindCurtain, MenuFxType? sound)
    {
        if (HasLeft) return false;

        var coverings = Curtain.Coverings;
        TransitionsController.TransitionIn(behindCurtain);
        if (Curtain.Coverings == coverings) return false;

        Suspend();
        if (sound is { } kind) SoundFxManager.PlayMenuSound(kind);
        StartRoutine(ResumeIfNothingCame(World.Scenes.Loaded.LastOrDefault()));
        return true;
    }

    // When a load fails the curtain lifts on this screen again, and it must not be dead.
    private IEnumerable<Wait> ResumeIfNothingCame(Scene? topScene)
    {
        yield return Wait.While(() => Curtain.IsShut);
        if (World.Scenes.Loaded.LastOrDefault() != topScene) yield break;

        HasLeft = false;
        Resume();
    }
}
