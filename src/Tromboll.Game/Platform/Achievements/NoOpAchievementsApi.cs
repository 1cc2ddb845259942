/*
 * Answers achievement requests without a platform and keeps no state, so an unlocked achievement
 * does not appear in a later listing.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Achievements;

/// <summary>Unlocks any achievement and lists none.</summary>
internal sealed class NoOpAchievementsApi : IAchievementsApi
{
    public Task<VanteloResult<Achievement>> UnlockAchievement(string achievementName) =>
        NoOpAnswer.Of(new Achievement(achievementName, IsLocked: false));

    /// <summary>
    /// A success with an empty list, not a missing one.
    /// </summary>
    public Task<VanteloResult<List<Achievement>>> GetAchievements() => NoOpAnswer.Of<List<Achievement>>([]);

    public void ShowAchievementsPanel() { }
}
