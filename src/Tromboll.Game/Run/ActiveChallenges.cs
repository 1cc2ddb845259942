namespace Tromboll.Game.Run;

/// <summary>How a run tells the challenges in play about its state.</summary>
public static class ActiveChallenges
{
    /// <summary>Writes a flag or value on every challenge in play.</summary>
    public static void Set(Action<NewChallengesProgress> write) => NewChallengesController.activeChallenges.ForEach(write);
}
