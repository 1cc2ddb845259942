namespace Tromboll.Game.Run;

/// <summary>The way out when a level or its music cannot be loaded.</summary>
public static class LevelFailure
{
    /// <summary>Tells the player, then returns to the map with the session unchanged, or to the menu without one.</summary>
    /// <param name="mayBeSessionLevel">False for a level that is known to be none of the session's.</param>
    public static void Report(string messageKey, bool mayBeSessionLevel = true)
    {
        var popUp = GameManager.Instance.NotificationPopUpController;
        SceneController.WhenIdle(() =>
        {
            TransitionsController.TransitionOut();
            popUp.ShowGenericNotification(
                I18nManager.t("LevelFailedTitleKey"), I18nManager.t(messageKey), I18nManager.t("LevelFailedButtonKey"), null,
                () => Leave(mayBeSessionLevel), null);
        });
    }

    private static void Leave(bool mayBeSessionLevel) => TransitionsController.TransitionIn(() =>
    {
        var isSessionLevel = mayBeSessionLevel && GameManager.Instance.SessionController.SelectedTeam is not null
            && World.Current.Scenes.FindTagged<InGameController>(Tags.InGameController)?.IsTutorial != true;
        if (isSessionLevel) SceneController.LoadLevelSelect();
        else SceneController.LoadMainMenu(showMenu: true);
    });
}
