/*
 * Builds one row of the challenge list as a button that carries a GoalRowScript. The widgets are
 * made first and handed to the script, which fills them from its challenge and then raises Shown.
 * The handler here answers with what depends on the state: the golden panel, the emblem and the
 * height of the description. Claiming and refreshing go straight from the buttons to the script,
 * while the key hints and the end markers follow the row's focus by themselves.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Progression.Challenges;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Game.Services.Input.ControllerLabelController;

namespace Tromboll.Content.Screens.Challenges;

/// <summary>A challenge on a card, which turns golden when its reward waits.</summary>
public static class ChallengeRow
{
    private const float Height = 172, ButtonHeight = 88, ClaimWidth = 220;

    public static Template Template => new("Challenge", Build);

    private static Button Build()
    {
        // Made before its contents, because the hints and markers built below read its focus.
        var row = new Button().High(Height);
        var golden = new Image(Skins.Panel(Palette.Sun.Lighter(0.55f))).Behind();
        var progress = Bar(out var fill, out var count, width: 420).High(42);
        // The order within this initializer counts: refreshTimer and the three rewards declare the
        // labels that later entries assign, so those entries must stay below them.
        var script = new GoalRowScript
        {
            Button = row,
            GoalDesc = Paragraph(size: 34).Aligned(TextAlign.Left),
            progressGroup = Row(progress).Justified(Justify.Start),
            ProgressText = count,
            ProgressSlider = fill,
            refreshTimer = Column(Note("ChallengeNextSwapKey").Wide(170).High(36), Text(size: 30).Wide(170).As(out var timer))
                .Spaced(0),
            refreshTimerValue = timer,
            refreshButton = IconButton(Icons.Refresh, Palette.Sky, ButtonHeight).Named("Refresh")
                .KeyedWithin(row, Hints.Secondary),
            rewardCoins = Reward(Icons.Coin, out var coins),
            rewardCards = Reward(Icons.Card, out var cards),
            rewardCosmetics = Reward(Icons.Gift, out var cosmetics),
            rewardedCoinsValue = coins,
            rewardedCardsValue = cards,
            rewardedCosmeticsValue = cosmetics,
            ClaimButton = Claim().KeyedWithin(row, Hints.Submit).Pulsing(0.03f),
            DisabledClaimButton = Claim().Unfocusable().Faded(0.55f).Set(button => button.Interactable = false),
            ControllerSelectedLeft = Marker(row).Pinned(Anchor.Left, -30, 6),
            ControllerSelectedRight = Marker(row).Pinned(Anchor.Right, 30, 6),
            coinsRewardPrefab = new Template("CoinReward", RewardPopUps.Coins),
            cardsRewardPrefab = new Template("CardReward", RewardPopUps.Cards),
            cosmeticsRewardPrefab = new Template("CosmeticReward", RewardPopUps.Cosmetic),
        };

        var emblem = Medallion(out var picture, out var plate, 112);
        picture.Scaled(0.8f);
        // Runs whenever the script raises Shown, and reads IsClaimable, Challenge and
        // progressGroup.Active, so the script has to have set these by then.
        script.Shown.Subscribe(script, () =>
        {
            golden.Active = script.IsClaimable;
            (picture.Sprite, plate.Color) = script.IsClaimable ? (Icons.Trophy, Palette.Berry) : EmblemOf(script.Challenge.Model);
            // Without the bar the description takes over its room: 76 plus the bar's 42 is 118,
            // close to the 120 used here, so the row looks equally full either way.
            script.GoalDesc.High(script.progressGroup.Active ? 76 : 120);
        });
        script.ClaimButton.OnClick(script.ClaimAction);
        script.refreshButton.OnClick(script.RefreshChallenge);

        // The text column starts at a width of 100 and grows into what the emblem, timer, rewards
        // and buttons leave, so hiding one of them gives the words more room.
        var card = Card(golden, Row(
            emblem,
            Rows(script.GoalDesc, script.progressGroup).Spaced(0).Justified(Justify.Centre).Wide(100).Growing(),
            script.refreshTimer, script.refreshButton,
            Well(script.rewardCoins, script.rewardCards, script.rewardCosmetics).Spaced(14).Padded(18, 8),
            script.ClaimButton, script.DisabledClaimButton)).Stretched().Padded(new Insets(28, 14, 28, 18 + Skins.Lip));
        // A click anywhere on the row claims, as the claim button does, so ClaimAction has two
        // callers. The markers are children of the row and not of the card, as they stick out 30
        // past its ends.
        return row.Carded(card, swell: 0.006f).OnClick(script.ClaimAction)
            .WithChildren(script.ControllerSelectedLeft, script.ControllerSelectedRight).With(script);
    }

    /// <summary>
    /// Makes both the live claim button and the faded one, so that they agree in size and words and
    /// can stand in for each other.
    /// </summary>
    private static Button Claim() => Button("ClaimKey", Palette.Sun, height: ButtonHeight).Wide(ClaimWidth);

    private static Stack Reward(Sprite icon, out Label amount) => Row(Icon(icon, 68), amount = Text()).Spaced(4);

    /// <summary>A button whose key acts on the row in focus, and so is hinted there alone.</summary>
    private static Button KeyedWithin(this Button button, Button row, ControllerButton key)
    {
        // Hangs below the button's lower edge. The button itself can't take the focus, which stays
        // on the row, so the hint has to ask the row for it and also hides while the button is not
        // interactable.
        var hint = Box(0, 0, Hint(key)).Pinned(Anchor.Bottom, 0, -24);
        return button.Unfocusable().WithChildren(hint.Moved((_, _) => hint.Alpha = row.IsFocused && button.Interactable ? 1 : 0));
    }

    /// <summary>A twinkle on one end of the row, lit while the row has the focus.</summary>
    private static Widget Marker(Button row)
    {
        var mark = Box(64, 64, Icon(Icons.Sparkle, 64).Pulsing(0.14f, 0.8f));
        return mark.Moved((_, _) => mark.Alpha = row.IsFocused ? 1 : 0);
    }

    /// <summary>
    /// The first match from the top wins: a model with both MinionsModel and ScoreModel set gets
    /// the target. A null model matches none of the property patterns and ends at the flag.
    /// </summary>
    private static (Sprite, Color) EmblemOf(NewChallengeModel model) => model switch
    {
        { MinionsModel: not null } => (Icons.Target, Palette.Sky),
        { ObstaclesModel: not null } => (Icons.Bolt, Palette.Grape),
        { CollectModel: not null } => (Icons.Confetti, Palette.Lilac),
        { ScoreModel: not null } => (Icons.Star, Palette.Grape),
        { CharactersModel: not null } or { TeamModel: not null } => (Icons.Team, Palette.Sky),
        { TriggersModel: not null } => (Icons.Medal, Palette.Mint),
        _ => (Icons.Flag, Palette.Sky),
    };
}
