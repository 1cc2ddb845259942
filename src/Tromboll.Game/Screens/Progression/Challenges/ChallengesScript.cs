namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>The challenges as a screen of their own, reached from the main menu.</summary>
public sealed class ChallengesScript : ChallengeListScript
{
    public override void BackAction()
    {
        if (IsListening) Leave(() => SceneController.LoadMainMenu(showMenu: true), MenuFxType.Back);
    }

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        SetUp();
        Open();
    });
}
