/*
 * Fills a label and a bar from one character's cards and the cards its next rank requires.
 */
namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>Shows the cards that a character has collected towards its next rank.</summary>
public sealed class CardsBar : Component
{
    public required Label ProgressionText;
    public required Image ProgressBarFakeFill;
    public required Color ProgressBarColor, ProgressBarFullColor;

    public void Show(CharacterProgress character)
    {
        var needed = character.NextRank?.RequiredCards;
        // Without a next rank the comparison with null is false, so the bar is full; 3 of 12 cards
        // give 0.25.
        var share = character.Cards < needed ? (float)character.Cards / needed.Value : 1;
        ProgressionText.Text =
            needed is null ? I18nManager.t("UpgradedMaxKey") : FormattableString.Invariant($"{character.Cards}/{needed}");
        ProgressBarFakeFill.FillAmount = share;
        ProgressBarFakeFill.Color = share < 1 ? ProgressBarColor : ProgressBarFullColor;
    }
}
