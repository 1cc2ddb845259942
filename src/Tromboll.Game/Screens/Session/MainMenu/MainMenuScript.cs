namespace Tromboll.Game.Screens.Session.MainMenu;

/// <summary>The screen between sessions: a title view that waits for a press, and the menu behind it.</summary>
public sealed partial class MainMenuScript : ScreenScript
{
    /// <summary>Creates the hub when the scene is opened without one.</summary>
    public required Template Loader;

    /// <summary>Shows the title view while its bool "FirstTime" is set, until the trigger "TapClicked".</summary>
    public required Animator Animator;

    public required Label CoinsValue;
    public required SceneObject UpgradeNotification, GoalsNotification;
    public required Button tapToStartButton, playButton, devToolsButton, continueButton, newGameButton;
    public required Button buttonUpgrade, buttonChallenges, buttonOptions;
    public required SceneObject MiddleCharacter, LeftCharacter, RightCharacter;

    /// <summary>Seconds from the title view to the menu.</summary>
    public float EstimatedAnimationDuration = 1.2f;

    /// <summary>Notices that a player sees once. Only the third is current.</summary>
    public required SceneObject CU1Canvas, CU2Canvas, CU3Canvas;

    private bool _inTitleView;

    /// <summary>True once the menu has finished appearing.</summary>
    public bool ShouldShowVanteloButton { get; private set; }

    private static GameManager Hub => GameManager.Instance;

    /// <param name="showMenu">False for the title view, true for the menu at once.</param>
    public void SetupView(bool showMenu)
    {
        _inTitleView = !showMenu;
        Animator.SetBool("FirstTime", _inTitleView);
        Animator.Enabled = true;
        if (showMenu)
        {
            WhenReady(WireMenu);
            StartRoutine(ShowMenu());
        }
        else
        {
            FocusOn(tapToStartButton);
        }
    }

    public void TapToStartAction()
    {
        if (!_inTitleView) return;

        _inTitleView = false;
        Log.Info("TapToStart Action!");
        Animator.SetTrigger("TapClicked");
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        StartRoutine(ShowMenu());
    }

    public void HideCU1Canvas() => HideNotice(CU1Canvas, ref Progress.CU1CanvasSeen);

    public void HideCU2Canvas() => HideNotice(CU2Canvas, ref Progress.CU2CanvasSeen);

    public void HideCU3Canvas() => HideNotice(CU3Canvas, ref Progress.CU3CanvasSeen);

    protected override void OnFirstFrame()
    {
        if (!GameManager.Exists)
        {
            Loader.Create();
            SetupView(showMenu: false);
        }

        CU1Canvas.Active = CU2Canvas.Active = CU3Canvas.Active = false;
        WhenReady(Arrive);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (GameManager.Exists) Hub.ExternalDeviceController.canShowDeviceAlert = false;
    }

    protected override void OnDestroyed()
    {
        if (GameManager.Exists) Hub.VanteloController.CallHideVanteloAccessButton();
    }

    private static void Dress(SceneObject model, int characterId)
    {
        if (Progress.GetCharacter(characterId) is { } character)
            model.FindInTree<CharacterCosmeticScript>()?.SetupCharacter(character);
    }

    private void Arrive()
    {
        PlayerStatus.PersistCurrentProgress(forced: true);
        devToolsButton.Active = false;
        Hub.ExternalDeviceController.menuScript = this;
        CoinsValue.Show(Progress.Coins);

        var canContinue = SessionController.SavedSessionIsValid();
        playButton.Active = !canContinue;
        continueButton.Active = newGameButton.Active = canContinue;

        Dress(MiddleCharacter, 1);
        Dress(RightCharacter, 2);
        Dress(LeftCharacter, 3);

        // The title view has one button, so the very first press may use it, without showing the focus first.
        Input.On(Actions.Cancel, ExitGame_permormed).On(Actions.Submit, TapToStartAction);
        Open();
    }

    private IEnumerable<Wait> ShowMenu()
    {
        yield return Wait.Seconds(EstimatedAnimationDuration);
        if (!PlayerStatus.Ready) yield return Wait.Until(() => PlayerStatus.Ready);

        // Wired only once, so that a player who is already moving through the menu keeps their place.
        if (buttonOptions.OnRight is null) WireMenu();
        UpgradeNotification.Active = Progress.AreThereUpgradeableCharacters();
        GoalsNotification.Active = NewChallengesController.IsThereAnyNotification();
        if (Progress.CU3CanvasSeen) FinalStepMenu();
        else CU3Canvas.Active = true;
    }

    private void WireMenu()
    {
        var gamepadFocus = SessionController.SavedSessionIsValid() ? continueButton : playButton;
        buttonUpgrade.OnRight = buttonChallenges.OnRight = buttonOptions.OnRight = gamepadFocus;
        FocusOn(gamepadFocus);
    }

    private void HideNotice(SceneObject notice, ref bool seen)
    {
        notice.Active = false;
        seen = true;
        SetGamepadFocus();
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        PlayerStatus.PersistCurrentProgress(forced: false);
        FinalStepMenu();
    }

    private void FinalStepMenu()
    {
        Hub.ExternalDeviceController.canShowDeviceAlert = true;
        Hub.ExternalDeviceController.AudioTest();
        ShouldShowVanteloButton = true;
        Hub.VanteloController.CallShowVanteloAccessButton();
    }
}
