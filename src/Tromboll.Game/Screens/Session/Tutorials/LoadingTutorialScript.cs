using Tromboll.Game.Screens.Session.Loading;

namespace Tromboll.Game.Screens.Session.Tutorials;

/// <summary>Shows how a tutorial level is played and then loads it, unless the player skips the whole tutorial.</summary>
public sealed class LoadingTutorialScript : LevelDoorScript
{
    public required VideoPlayer VideoPlayer;
    public required SceneObject SkipButton;
    public required Button ContinueButton;

    /// <summary>Has the bool "isWaiting", set once the player has chosen.</summary>
    public required Animator Animator;

    private string _sceneName = "";
    private bool _userInteraction;
    private bool isTutorialButtonReady;

    protected override bool MayBeSessionLevel => false;

    public void PrepareLoading(string sceneName)
    {
        _sceneName = sceneName;
        SessionController.CurrentLevelMusicPrefab = null; // A tutorial has its own song, also when it is watched again.
        VideoPlayer.Clip = World.Assets.Find<VideoClip>($"Videos/Tutorials/{Object.Scene!.Name}Video");
        VideoPlayer.Prepared.Subscribe(this, () => TransitionsController.TransitionOut(StartVideo));
        VideoPlayer.Prepare();
    }

    /// <summary>The continue prompt has appeared, so that keys may now use it.</summary>
    public void TutorialButtonReady()
    {
        isTutorialButtonReady = true;
        FocusOn(ContinueButton);
    }

    /// <summary>Goes on into the level.</summary>
    public void DefaultAction()
    {
        if (Decide()) LoadLevel(_sceneName, () => EnterLevel());
    }

    public void SkipAction()
    {
        if (!Decide()) return;

        TutorialStatus.FinishInitialTutorial();
        Leave(TutorialStatus.StartOrContinueInitialTutorial, sound: null);
    }

    protected override void OnFirstFrame()
    {
        SkipButton.Active = false;
        Input.On(Actions.Cancel, SkipAction).On(Actions.Submit, () =>
        {
            if (isTutorialButtonReady) DefaultAction();
        });
        Resume();
    }

    private void StartVideo()
    {
        if (_userInteraction || !IsAlive) return;

        VideoPlayer.Play();
        SkipButton.Active = true;
    }

    /// <summary>True for the player's first choice, which is the only one that counts.</summary>
    private bool Decide()
    {
        if (_userInteraction) return false;

        _userInteraction = true;
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        SkipButton.Active = false;
        Animator.SetBool("isWaiting", true);
        return true;
    }
}
