/*
 * Finds out from the player's progress what can be claimed, upgraded or bought, and does it
 * through the game's own screens. Campaign asks AreWaitingInMenu and calls RunFrom in the menu,
 * and calls TryRunFromMap on the map. Rewards come first, then upgrades, and in the menu one
 * purchase from the coins left. What is waiting is worked out afresh at each question, as every
 * claim or purchase changes coins, cards or ranks. Each helper expects its screen to be coming up,
 * and leaves it by the Back button.
 */
using Tromboll.Game.Screens.Progression.Cabinet;
using Tromboll.Game.Screens.Progression.Challenges;
using Tromboll.Game.Screens.Progression.CurrentTeam;
using Tromboll.Game.Screens.Progression.Upgrades;
using Tromboll.Game.Screens.Session.MainMenu;

namespace Tromboll.Playtest.Campaigns;

/// <summary>What a player does between levels: claiming, upgrading and buying. Each errand ends with the way back.</summary>
internal sealed class Errands(HeadlessGame game, Hands hands)
{
    /// <summary>The player treats itself to one cosmetic after a walk, if the upgrades have left the coins for it.</summary>
    public bool MayBuy { get; set; }

    /// <summary>
    /// Has to name the same errands that RunFrom can run. One that it reported but RunFrom left
    /// undone would bring the campaign back to the menu until its limit of screens.
    /// </summary>
    public bool AreWaitingInMenu =>
        HasRewards || NextToUpgrade(Progress.GetUnlockedCharacters()) is not null || Bargain is not null;

    private static Progress Progress => PlayerStatus.CurrentProgress;

    /// <summary>
    /// Completed challenges whose reward has not been handed over yet.
    /// </summary>
    private static bool HasRewards =>
        NewChallengesController.activeChallenges.Exists(challenge => challenge.IsCompleted() && !challenge.IsDelivered());

    /// <summary>The coins that are not put aside for the favourite, who has the cards for its next rank.</summary>
    private static int SpareCoins => Progress.Coins - (Favourite.NextRank is { } next && Favourite.Cards >= next.RequiredCards
        ? next.UpgradeCost
        : 0);

    /// <summary>
    /// The unlocked character of the highest rank; on a tie, the first of them. With 500 coins, and
    /// its cards complete for a rank that costs 300, the others may spend 200; while it lacks
    /// cards, they may spend all 500.
    /// </summary>
    private static CharacterProgress Favourite => Progress.GetUnlockedCharacters().MaxBy(character => character.CharacterRank)!;

    /// <summary>
    /// The cheapest cosmetic still locked, among those of unlocked characters, that the spare coins
    /// cover. Those priced 0 are left out. Null once MayBuy is off.
    /// </summary>
    private CosmeticProgress? Bargain => Progress.GetUnlockedCharacters()
        .SelectMany(character => Progress.GetCharacterCosmetics(character.Model.CharacterShortName, CabinetTab.All))
        .Where(cosmetic => MayBuy && !cosmetic.unlocked && cosmetic.Model.Price > 0 && cosmetic.Model.Price <= SpareCoins)
        .MinBy(cosmetic => cosmetic.Model.Price);

    /// <summary>Runs the first of those that are waiting.</summary>
    public void RunFrom(MainMenuScript menu)
    {
        if (HasRewards)
        {
            hands.Use(menu.buttonChallenges);
            ClaimAll(SceneNames.Challenges);
            // Upgrades wait for the next visit to the menu, when they can count on what was
            // claimed.
            return;
        }

        // Opened for a purchase too, since the cabinet is reached through a character's screen.
        hands.Use(menu.buttonUpgrade);
        // Asked again after each character, as its upgrades have changed the coins and perhaps the
        // favourite.
        while (NextToUpgrade(Progress.GetUnlockedCharacters()) is { } character)
        {
            OpenFromList(character);
            Upgrade(character);
        }

        if (Bargain is { } cosmetic) Buy(cosmetic);
        GoBackFrom(SceneNames.UpgradesList);
    }

    /// <summary>Runs the first of those that can be run in the middle of a walk; false when there is none.</summary>
    public bool TryRunFromMap()
    {
        // Only the chosen team counts here, and only its members still alive in this session.
        // Nothing is bought on the map.
        var team = GameManager.Instance.SessionController.SelectedTeam!.TeamCharacters;
        if (HasRewards)
        {
            hands.Use("Challenges");
            ClaimAll(SceneNames.MapChallenges);
            // The map must be the only scene left before it counts as back.
            game.RunUntil(() => game.Scenes is [SceneNames.NewLevelSelect]);
        }
        else if (NextToUpgrade(team.Where(member => !member.SessionDead)) is { } member)
        {
            hands.Use("Team");
            var slots = Arrive<CurrentTeamScript>(SceneNames.CurrentTeam).charactersContainer;
            // The slot is looked up in the whole team, not among the living: with the first member
            // dead, the third is still at index 2, not 1.
            hands.Use(slots.AllInTree<CurrentTeamCharacterSlot>().ElementAt(team.IndexOf(member)).ButtonUpgrade);
            Upgrade(member);
            GoBackFrom(SceneNames.CurrentTeam);
            game.WaitForScene(SceneNames.NewLevelSelect);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// The favourite is not held to the spare coins, because its own cost is what was put aside. Of
    /// those that qualify, the highest rank goes first.
    /// </summary>
    private static CharacterProgress? NextToUpgrade(IEnumerable<CharacterProgress> among) =>
        among.Where(character => character.IsUpgradeable())
            .Where(character => character == Favourite || character.NextRank!.UpgradeCost <= SpareCoins)
            .MaxBy(character => character.CharacterRank);

    private T Arrive<T>(string scene) where T : class => game.WaitForScene(scene).RequireScript<T>();

    /// <summary>
    /// Waits for the scene first, as the caller may just have left a screen opened from it. The
    /// scene that follows is not awaited here.
    /// </summary>
    private void GoBackFrom(string scene)
    {
        game.WaitForScene(scene);
        hands.Use("Back");
    }

    /// <summary>
    /// Claims row after row, looking for the next one afresh each time. A claim may bring several
    /// rewards in turn, which are accepted until the list listens again.
    /// </summary>
    private void ClaimAll(string scene)
    {
        var list = Arrive<ChallengeListScript>(scene);
        while (list.Goals.Find(row => row.IsClaimable) is { } row)
        {
            hands.Use(row.Button);
            // Without this check, a row that stayed claimable would be pressed forever.
            if (!row.Challenge.IsDelivered()) throw new HeadlessRunException($"{row.Challenge.ChallengeId} cannot be claimed.");

            while (!list.IsListening) Accept(game.Get<RewardPopUp>());
        }

        GoBackFrom(scene);
    }

    private void Accept(RewardPopUp reward)
    {
        // Cards go to the favourite, as the last ranks take many.
        if (reward is CardRewardScript offer)
            hands.Use(offer.cardButtons.MaxBy(card => card.Get<CardChooseRewardScript>().cardCharacter.CharacterRank)!);
        // Puts a cosmetic on when its button for that is active; any other reward is just
        // continued.
        hands.Use(reward is CosmeticRewardScript { equipButton: { Active: true } wear } ? wear : reward.continueButton);
        game.RunUntil(() => !reward.IsAlive, what: "the reward to close");
        // Gives the game a frame to move on before ClaimAll asks whether the list is listening or
        // another reward is up.
        game.RunFrame();
    }

    private void OpenFromList(CharacterProgress character)
    {
        var list = Arrive<UpgradesListScript>(SceneNames.UpgradesList);
        var card = list.PageSelector.AllInTree<CharacterContainerItemScript>().Single(one => one.CharacterProgress == character);
        // A card on another page has to be chosen first. That may already leave the list, so the
        // press below depends on it.
        if (list.PageSelector.Page != list.PageSelector.PageOf(card.Button)) hands.Choose(card.Button);
        if (!list.HasLeft) hands.Use(card.Button);
    }

    private void Upgrade(CharacterProgress character)
    {
        var screen = Arrive<UpgradesCharacterScript>(SceneNames.UpgradesCharacter);
        // Applies the same rule to this character alone, so it may rise several ranks but stops
        // short of the favourite's coins.
        while (NextToUpgrade([character]) is not null)
        {
            hands.Use(screen.UpgradeButton);
            hands.Use(screen.upgradeContinueButton);
            // The next press must wait until the celebration's button is out of use.
            game.RunUntil(() => !screen.upgradeContinueButton.IsUsable, what: "the celebration to end");
        }

        GoBackFrom(SceneNames.UpgradesCharacter);
    }

    private void Buy(CosmeticProgress cosmetic)
    {
        OpenFromList(Progress.GetCharacter(cosmetic.Model.Character)!);
        hands.Use(Arrive<UpgradesCharacterScript>(SceneNames.UpgradesCharacter).CustomizeButton);
        var cabinet = Arrive<CabinetScript>(SceneNames.Cabinet);
        // Cosmetics of the body class are on a tab of their own, which must be open before their
        // cells are looked up.
        if (cosmetic.Model.Class == CosmeticsModel.BodyClass) hands.Use(cabinet.BodyTab, Key.E, GamepadButton.RightShoulder);
        var cells = cabinet.itemsContainer.AllInTree<CabinetItemScript>();
        hands.Choose(cells.Single(cell => cell.CosmeticProgress == cosmetic).button);
        hands.Use(cabinet.BuyButton);
        if (!cosmetic.unlocked) throw new HeadlessRunException($"{cosmetic.CosmeticID} cannot be bought.");

        // Cleared only once the purchase is confirmed. Bargain is then null until the next walk
        // ends.
        MayBuy = false;
        // Two steps back, from the cabinet and from the character; RunFrom then leaves the list
        // itself.
        GoBackFrom(SceneNames.Cabinet);
        GoBackFrom(SceneNames.UpgradesCharacter);
    }
}
