/*
 * Offers unlocking and listing as tasks that carry a result, whereas showing the panel reports
 * nothing back.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Achievements;

/// <summary>The player's platform achievements.</summary>
public interface IAchievementsApi
{
    Task<VanteloResult<Achievement>> UnlockAchievement(string achievementName);
    Task<VanteloResult<List<Achievement>>> GetAchievements();
    void ShowAchievementsPanel();
}
