namespace Tromboll.Game.Screens.Session.Endings;

/// <summary>Plays the ending that its scene is named after. Only an ending that was seen before can be skipped.</summary>
public sealed class EndingScript : ScreenScript
{
    /// <summary>The bools of <see cref="Animator"/>, which show the two prompts.</summary>
    public const string IsEndingUnlockedAgain = "isEndingUnlockedAgain", IsContinueShown = "isContinueShown";

    public required Animator Animator;
    public required VideoPlayer VideoPlayer;
    public required Button continueButton, skipButton;

    private Action? _callback;

    public bool isSkipActivated => Animator.GetBool(IsEndingUnlockedAgain);

    public bool isContinueShown => Animator.GetBool(IsContinueShown);

    /// <param name="isEndingUnlockedAgain">The player has seen it before, and so may skip it.</param>
    /// <param name="callback">Runs when it is over.</param>
    public void SetupEnding(bool isEndingUnlockedAgain, Action callback)
    {
        _callback = callback;
        Animator.SetBool(IsEndingUnlockedAgain, isEndingUnlockedAgain);
    }

    public void ContinueIsShown() => Animator.SetBool(IsContinueShown, true);

    /// <summary>Leaves, if the ending is over or may be skipped.</summary>
    public void DefaultAction()
    {
        // The callback lowers the curtain, which so keeps a second press out.
        if (!(isContinueShown || isSkipActivated) || GameManager.Instance.TransitionsController.BlocksInput) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        if (_callback is not null) _callback();
        else Leave(() => SceneController.LoadMainMenu(showMenu: true), sound: null);
    }

    protected override void OnFirstFrame()
    {
        Input.On(Actions.Submit, () =>
        {
            if (isContinueShown) DefaultAction();
        }).On(Actions.SecondaryAction, () =>
        {
            if (isSkipActivated) DefaultAction();
        });

        // Without a clip the player is prepared all the same, and finishes as soon as it starts.
        VideoPlayer.Clip = World.Assets.Find<VideoClip>($"Videos/Endings/{Object.Scene!.Name}Animation");
        VideoPlayer.Finished.Subscribe(this, ContinueIsShown);
        VideoPlayer.Prepared.Subscribe(this, () => Open(uncovered: StartVideo));
        VideoPlayer.Prepare();
    }

    private void StartVideo()
    {
        if (IsAlive) VideoPlayer.Play();
    }
}
