namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>The challenges as a screen of their own, reached from the main menu.</summary>
public sealed class ChallengesScript : ChallengeListScript
{
    public override void BackAction() => BackToMainMenu();

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        SetUp();
        Open();
    });
}
