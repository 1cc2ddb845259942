using Tromboll.Game.Screens.Social.Records;

namespace Tromboll.Game.Screens.Social;

/// <summary>The pop-up that announces a day's medal and a week's cup.</summary>
public sealed class ClaimRewardScript : Component
{
    /// <summary>In the order of <see cref="DailyMedal"/> and <see cref="WeeklyCup"/>.</summary>
    private static readonly string[] Metals = ["Gold", "Silver", "Bronze"];

    private bool _playerMapWasEnabled;

    public required Label title;
    public required Button okButton;
    public required Prize daily, weekly;

    private static PlayerActions PlayerMap => GameManager.Instance.InputController.playerInputActions.Player;

    public void ShowPrizeNotification(DailyMedal medal, WeeklyCup cup, Action callback)
    {
        _playerMapWasEnabled |= PlayerMap.enabled;
        PlayerMap.Disable();
        okButton.OnClick(callback).Focus();
        title.Text = I18nManager.t("ClaimRewardsTitleKey");
        if (medal != DailyMedal.Null) Show(daily, "Daily", Metals[(int)medal]);
        if (cup != WeeklyCup.Null) Show(weekly, "Weekly", Metals[(int)cup]);
    }

    protected override void OnDisabled()
    {
        if (_playerMapWasEnabled && GameManager.Exists) PlayerMap.Enable();
    }

    private static void Show(Prize prize, string period, string metal)
    {
        prize.Panel.Active = true;
        prize.Title.Text = I18nManager.t($"ClaimRewards{period}TitleKey");
        prize.Message.Text = I18nManager.t($"ClaimRewards{period}Won{metal}Key");
    }

    /// <summary>The place of one prize, hidden until it is won.</summary>
    public sealed record Prize(Widget Panel, Label Title, Label Message);
}
