/*
 * Converts the Java list of achievements into a C# list, entry by entry, with the same converter
 * that the unlock callback uses for its single achievement.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Achievements;

/// <summary>Receives the list of achievements.</summary>
internal sealed class AndroidGetAchievementsCallback() : DataCallback<List<Achievement>>(Parse)
{
    private static List<Achievement> Parse(IJavaObject? list)
    {
        var achievements = AndroidJavaConverter.ToList(list, AndroidJavaConverter.ToAchievementEntry);
        VtLog.Log($"ToAchievementsResult achievements: {achievements}");
        return achievements;
    }
}
