using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Achievements;

/// <summary>Receives an achievement that was just unlocked.</summary>
internal sealed class AndroidUnlockAchievementCallback() : DataCallback<Achievement>(AndroidJavaConverter.ToAchievementEntry);
