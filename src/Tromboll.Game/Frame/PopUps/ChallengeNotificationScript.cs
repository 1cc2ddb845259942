namespace Tromboll.Game.Frame.PopUps;

/// <summary>The banner that slides in over any screen, a run included, when a challenge is won.</summary>
public sealed class ChallengeNotificationScript : Component
{
    public required Label GoalDesc;
    public required Animator Animator;

    public void SetupGoal(NewChallengesProgress newChallengeProgress)
    {
        GoalDesc.Text = newChallengeProgress.GetChallengeDescription();
        Animator.SetTrigger("ChallengeCompleted");
        SoundFxManager.PlayMenuSound(MenuFxType.Goal);
    }
}
