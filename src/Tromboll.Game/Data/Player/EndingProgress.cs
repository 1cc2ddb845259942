namespace Tromboll.Game.Data.Player;

/// <summary>Whether the player has reached one of the five endings, "A" to "E".</summary>
[Serializable]
public sealed class EndingProgress
{
    public int endingId;
    public string endingName = "";
    public bool Unlocked;

    public string LocalizedName => I18nManager.t($"Ending{endingName}NameText");
}
