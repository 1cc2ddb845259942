/*
 * Passes achievement requests to the Java SDK by method name. Unlocking and listing each create a
 * new callback, which turns the Java answer into the result of the returned task; showing the
 * panel gives nothing back.
 */
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Achievements;

/// <summary>Achievements through the Java SDK.</summary>
internal sealed class AndroidAchievements(JavaSdk vtgSdk) : IAchievementsApi
{
    public Task<VanteloResult<Achievement>> UnlockAchievement(string achievementName)
    {
        VtLog.Log($" VanteloAndroidAchievements UnlockAchievement: {achievementName}");
        // The name follows the callback in the argument list, as the blob store's arguments do.
        return vtgSdk.Request("unlockAchievement", new AndroidUnlockAchievementCallback(), achievementName);
    }

    public Task<VanteloResult<List<Achievement>>> GetAchievements()
    {
        VtLog.Log(" VanteloAndroidAchievements GetAchievements ");
        return vtgSdk.Request("getAchievements", new AndroidGetAchievementsCallback());
    }

    public void ShowAchievementsPanel()
    {
        VtLog.Log(" VanteloAndroidAchievements ShowAchievementsPanel: ");
        vtgSdk.Call("showAchievementsPanel");
    }
}
