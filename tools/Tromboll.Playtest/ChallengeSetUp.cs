using System.Runtime.CompilerServices;

namespace Tromboll.Playtest;

/// <summary>Completes challenges without playing them, for pictures and tests of their rewards.</summary>
public static class ChallengeSetUp
{
    /// <summary>Completes a challenge and makes it visible, with all that it waits for done and claimed.</summary>
    public static NewChallengesProgress CompleteChallenge(this HeadlessGame game, string id)
    {
        var progress = PlayerStatus.CurrentProgress;
        var challenge = progress.NewChallengesProgresses.Single(one => one.ChallengeId == id);
        if (challenge.Model.ChallengeRequirementSplit is [var earlier, ..]) game.CompleteChallenge(earlier).SetAsClaimed();
        foreach (var name in challenge.Model.CharacterRequirementSplit ?? []) progress.GetCharacter(name)!.Unlocked = true;
        challenge.ChallengeIsActive = true;
        DateCompleted(challenge) = game.Clock.GetUtcNow().UtcDateTime;
        return challenge;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_dateLastCompleted")]
    private static extern ref DateTime? DateCompleted(NewChallengesProgress challenge);
}
