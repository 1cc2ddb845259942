using Tromboll.Game.Screens.Session.Map;

namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>The challenges over the level map, whose flags it keeps up to date. No curtain falls either way.</summary>
public sealed class MapChallengesScript : ChallengeListScript
{
    /// <summary>The bool of <see cref="goalsAnimator"/> that starts the closing animation.</summary>
    public const string IsClosing = "isClosing";

    /// <summary>Calls <see cref="GoBack"/> when it has closed.</summary>
    public required Animator goalsAnimator;

    private NewLevelSelectScript? _mapScript;

    /// <summary>The map waits, deaf, until this closes.</summary>
    public void InitializeMapChallenges(NewLevelSelectScript mapScript)
    {
        _mapScript = mapScript;
        SetUp();
        Resume();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        _mapScript?.GetActiveChallenges();
    }

    public override void BackAction()
    {
        if (!IsListening) return;

        Suspend();
        SoundFxManager.PlayMenuSound(MenuFxType.Back);
        goalsAnimator.SetBool(IsClosing, true);
        _mapScript?.ReturnFromGeneric();
    }

    public void GoBack()
    {
        // The map is listening again, and may have started a load of its own.
        var scene = Object.Scene;
        if (goalsAnimator.GetBool(IsClosing)) SceneController.WhenIdle(() => SceneController.UnloadSceneAditive(scene));
    }
}
