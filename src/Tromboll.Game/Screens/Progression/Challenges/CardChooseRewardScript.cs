/*
 * Fills one button with an offered character's picture, name, ability and card count, and hands
 * that character back to the owning pop-up when claimed.
 */
namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>One character on offer in a <see cref="CardRewardScript"/>.</summary>
public sealed class CardChooseRewardScript : Component
{
    public required Image characterBody;
    public required Label characterName, characterAbilityDescription, characterCurrentCards;

    private CardRewardScript cardRewardScript = null!;

    public CharacterProgress cardCharacter { get; private set; } = null!;

    public void SetupCardReward(CharacterProgress character, CardRewardScript script)
    {
        (cardCharacter, cardRewardScript) = (character, script);
        characterBody.Sprite = character.Model.Body;
        (characterName.Text, characterAbilityDescription.Text) = (character.Model.CharacterFullName, character.Model.AbilityDesc);
        // The count before the reward: ClaimCards adds the cards later and leaves this label
        // alone.
        characterCurrentCards.Show(character.Cards);
    }

    /// <summary>
    /// ClaimCards ignores calls after the first pick, so the cards are paid once.
    /// </summary>
    public void ClaimAction() => cardRewardScript.ClaimCards(cardCharacter);
}
