namespace Tromboll.Game.Frame.PopUps;

/// <summary>The way to the pop-up of leaderboard prizes, which the game does not award.</summary>
public sealed class ClaimRewardPopUpController : Component
{
    public void ShowClaimRewardsNotification(int medal, int cup, Action callback) { }

    public void HideClaimRewardsNotificationPopUp() =>
        SceneController.UnloadSceneAditive(World.Scenes.Loaded.FirstOrDefault(scene => scene.Name == SceneNames.ClaimReward));
}
