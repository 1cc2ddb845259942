namespace Tromboll.Game.Data.Saves;

/// <summary>What the player is asked when the save does not load. Each question has one way on, and quitting.</summary>
internal static class LoadFailureNotices
{
    public static void OfferRetry(Action retry) => Ask("LoadFailedTitleKey", "LoadFailedMessageKey", "LoadRetryKey", retry);

    public static void OfferBackup(Action restore) =>
        Ask("SaveDamagedTitleKey", "SaveBackupMessageKey", "SaveUseBackupKey", restore);

    public static void OfferFreshStart(Action start) =>
        Ask("SaveDamagedTitleKey", "SaveLostMessageKey", "SaveStartFreshKey", start);

    /// <summary>The one failure with no way on: the game cannot start without its tables.</summary>
    public static void ReportDamagedTable(string problem)
    {
        SpeakDefaultLanguage();
        GameManager.Instance.NotificationPopUpController.ShowWhenFree(new PopUpRequest(
            I18nManager.t("TableDamagedTitleKey"), I18nManager.t("TableDamagedMessageKey", problem),
            I18nManager.t("LoadQuitKey"), World.Current.Application.Quit));
    }

    /// <summary>The player's own language is in the save, so what is asked about the save is asked in the default one.</summary>
    public static void SpeakDefaultLanguage() =>
        new Settings { CurrentLanguage = Settings.FindDefaultLanguage() }.ApplyCurrentLanguage();

    private static void Ask(string titleKey, string messageKey, string buttonKey, Action goOn)
    {
        SpeakDefaultLanguage();
        var popUps = GameManager.Instance.NotificationPopUpController;
        popUps.ShowWhenFree(new PopUpRequest(I18nManager.t(titleKey), I18nManager.t(messageKey), I18nManager.t(buttonKey), () =>
        {
            SoundFxManager.PlayMenuSound(MenuFxType.Button);
            popUps.HideNotificationPopUp();
            goOn();
        })
        {
            NegativeText = I18nManager.t("LoadQuitKey"),
            Negative = World.Current.Application.Quit,
        });
    }
}
