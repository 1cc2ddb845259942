/*
 * Writes the player's totals once and creates the badges from templates. The options screen calls
 * SetUp with its own method for replaying an ending, which is handed down to each ending's button.
 * Badges are added to what the containers already hold, so SetUp is meant to run once per panel.
 */
namespace Tromboll.Game.Screens.Options;

/// <summary>The player's totals, and a badge for every character and every ending.</summary>
public sealed class ProfilePanel : Component
{
    public required Label playedTime, totalCoins, totalGlowmerPoints;
    public required Template characterBadgePrefab, endingBadgePrefab;
    public required Widget charactersContainer, endingsContainer;

    public void SetUp(Progress progress, Action<EndingProgress> watchEnding)
    {
        // All the hours, days included: after 25 hours of play the profile says 25, not 1.
        var (hours, minutes) = ((int)progress.TotalPlayTime.TotalHours, progress.TotalPlayTime.Minutes);
        // Minutes is only the part left over from whole hours: 25 h 7 min gives 25 and 7, while 42
        // min gives 0 hours and takes the text with minutes alone.
        playedTime.Text = hours > 0 ? I18nManager.t("HourAndMinuteKey", hours, minutes) : I18nManager.t("MinuteKey", minutes);
        totalCoins.Show(progress.TotalCoins);
        totalGlowmerPoints.Show(progress.XP);
        SetCharacterBadges(progress);
        SetEndingBadges(progress, watchEnding);
    }

    private void SetCharacterBadges(Progress progress)
    {
        // Sorted by id, so the badges do not depend on the order in which progress returns the
        // characters.
        foreach (var character in progress.GetEnabledCharacters().OrderBy(character => character.CharacterId))
            characterBadgePrefab.Create(charactersContainer).Get<CharacterBadgeScript>().SetUpBadge(character);
    }

    private void SetEndingBadges(Progress progress, Action<EndingProgress> watchEnding)
    {
        foreach (var ending in progress.GetUnlockedEndings())
            endingBadgePrefab.Create(endingsContainer).Get<EndingBadgeScript>().SetUpBadge(ending, watchEnding);
    }
}
