namespace Tromboll.Game.Screens.Progression.Challenges;

// Claiming. The list destroys the row as the first pop-up opens, so what follows uses the row's data and never its widgets.
public sealed partial class GoalRowScript
{
    private const int MostCardChoices = 3;

    public required Template coinsRewardPrefab, cardsRewardPrefab, cosmeticsRewardPrefab;

    private static Progress Progress => PlayerStatus.CurrentProgress;

    // A cosmetic is a reward on its own; coins and cards may come together.
    private bool PaysCosmetic => !string.IsNullOrEmpty(Challenge.Model.RewardedCosmeticCapsule);

    private bool PaysCoins => !PaysCosmetic && !string.IsNullOrEmpty(Challenge.Model.RewardedCoins);

    private bool PaysCards => !PaysCosmetic && !string.IsNullOrEmpty(Challenge.Model.RewardedCards);

    /// <summary>The number of cards and, where they are for one character, its short name.</summary>
    private string[] CardReward => Challenge.Model.RewardedCards.Split(';');

    public void ClaimAction()
    {
        if (!_list.IsListening || !IsClaimable) return;

        Challenge.SetAsClaimed();
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        if (PaysCosmetic) InstantiateCosmeticReward();
        else if (PaysCoins) InstantiateCoinsReward();
        else if (PaysCards) InstantiateCardsReward();

        if (PaysCosmetic || PaysCoins || PaysCards) callback();
        else closingCallback();
    }

    private void ShowRewards()
    {
        (rewardCosmetics.Active, rewardCoins.Active, rewardCards.Active) = (PaysCosmetic, PaysCoins, PaysCards);
        if (PaysCosmetic) rewardedCosmeticsValue.Text = Challenge.Model.RewardedCosmeticCapsule;
        if (PaysCoins) rewardedCoinsValue.Text = Challenge.Model.RewardedCoins;
        if (PaysCards) rewardedCardsValue.Text = CardReward[0];
    }

    /// <summary>
    /// There are only as many cosmetic challenges as prizes, so none may be spent on nothing: when the unlocked characters have
    /// all theirs, it goes to one that is still locked.
    /// </summary>
    private void InstantiateCosmeticReward()
    {
        var owed = Array.FindAll(Progress.GetEnabledCharacters(), one => CosmeticRewardScript.PrizesFor(one) is not []);
        CharacterProgress[][] choices = [Array.FindAll(owed, one => one.Unlocked), owed, Progress.GetUnlockedCharacters()];
        var drawn = World.Current.Random.Pick(choices.First(characters => characters is not []));
        cosmeticsRewardPrefab.Create().Get<CosmeticRewardScript>().SetupReward(drawn.CharacterId, closingCallback);
    }

    private void InstantiateCoinsReward()
    {
        var coins = TableText.ParseInt(Challenge.Model.RewardedCoins);
        Progress.AddCoins(coins);

        // With cards to come, their pick saves the whole claim: saved now, quitting before the pick would lose them for good.
        if (!PaysCards) PlayerStatus.PersistCurrentProgress(forced: true);
        coinsRewardPrefab.Create().Get<CoinRewardScript>()
            .SetupReward(coins, PaysCards ? InstantiateCardsReward : closingCallback);
    }

    private void InstantiateCardsReward() => cardsRewardPrefab.Create().Get<CardRewardScript>()
        .SetupReward(CharactersToOffer(), TableText.ParseInt(CardReward[0]), closingCallback);

    private CharacterProgress[] CharactersToOffer()
    {
        if (CardReward is [_, var name, ..])
        {
            if (Progress.GetCharacter(name) is { } named) return [named];
            Log.Warning($"Challenge {Challenge.ChallengeId} pays cards of an unknown character: {name}");
        }

        var unlocked = Progress.GetUnlockedCharacters();
        World.Current.Random.Shuffle(unlocked);
        return [.. unlocked.Take(MostCardChoices)];
    }
}
