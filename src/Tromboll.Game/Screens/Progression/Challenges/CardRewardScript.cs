using System.Globalization;

namespace Tromboll.Game.Screens.Progression.Challenges;

/// <summary>Lets the player pick which of the offered characters gets a challenge's cards.</summary>
public sealed class CardRewardScript : RewardPopUp
{
    /// <summary>The bool of <see cref="cardRewardAnimator"/> that turns from the choice to the result.</summary>
    public const string IsCharacterSelected = "isCharacterSelected";

    /// <summary>A button that carries a <see cref="CardChooseRewardScript"/>.</summary>
    public required Template cardRewardsPrefab;
    public required SceneObject cardsContainer;
    public required Animator cardRewardAnimator;
    public required Image selectedCardCharacterImage;
    public required Label selectedCardCharacterName, selectedCardCharacterAbilityDescription;
    public required Label offeredNumberOfCards, selectedCardNumberOfCardsWon;

    private int _numberOfCardsRewarded;

    /// <summary>In the order of the offer.</summary>
    public List<Button> cardButtons { get; } = [];

    public override bool IsOpen => !cardRewardAnimator.GetBool(IsCharacterSelected);

    public void SetupReward(CharacterProgress[] characters, int numberOfCards, Action? callback)
    {
        _numberOfCardsRewarded = numberOfCards;
        offeredNumberOfCards.Text = selectedCardNumberOfCardsWon.Text =
            string.Create(CultureInfo.InvariantCulture, $"x{numberOfCards}");
        foreach (var character in characters)
        {
            var card = (Button)cardRewardsPrefab.Create(cardsContainer);
            card.Get<CardChooseRewardScript>().SetupCardReward(character, this);
            card.IsDefault = cardButtons.Count == 0;
            cardButtons.Add(card);
        }

        Present(callback);
    }

    /// <summary>Pays the cards, for the first pick only.</summary>
    public void ClaimCards(CharacterProgress characterSelected)
    {
        if (!IsOpen) return;

        cardRewardAnimator.SetBool(IsCharacterSelected, true);
        characterSelected.Cards += _numberOfCardsRewarded;
        PlayerStatus.PersistCurrentProgress(forced: true);
        SoundFxManager.PlayMenuSound(MenuFxType.Button);

        var model = characterSelected.Model;
        selectedCardCharacterImage.Sprite = model.Body;
        selectedCardCharacterName.Text = model.CharacterFullName;
        selectedCardCharacterAbilityDescription.Text = model.AbilityDesc;
    }
}
