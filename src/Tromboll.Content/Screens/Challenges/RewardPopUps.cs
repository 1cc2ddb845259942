/*
 * Builds the dialogs that present won coins, cards or a cosmetic, each on its own canvas with a
 * script that fills it. A builder lays out the dialog, collects the widgets that the script needs,
 * and passes both to PopUp, which wires what they have in common: the continue button calls the
 * script, and the dialog's closing reports back to it. The cards dialog also turns from a choice
 * to a result, and the cosmetic one waits for its script to reveal the prize.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Content.Screens.Results;
using Tromboll.Game.Screens.Progression.Challenges;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Challenges;

/// <summary>The three dialogs that hand over a challenge's reward, the same on the challenges screen and on the map.</summary>
public static class RewardPopUps
{
    private const float CardWidth = 460, CardHeight = 580, ResultWidth = 1120, TurnSeconds = 0.4f;

    private static readonly Color RayColor = Palette.Sun.WithAlpha(0.85f);

    /// <summary>
    /// The script gets two labels to fill, the amount won and the balance. The outer coins have
    /// different phases so that they don't swing in step.
    /// </summary>
    public static SceneObject Coins()
    {
        var dialog = Dialog(Heading("RewardCoinsTitleKey"),
            Box(600, 300, Sunburst(620, RayColor),
                Icon(Icons.Coin, 150).At(-170, -30).Swaying(10, phase: 0.3f),
                Icon(Icons.Coin, 150).At(170, -30).Swaying(10, phase: 0.8f),
                Icon(Icons.Coin, 260).At(0, 10).Bobbing()),
            Row(Title().Tinted(Palette.Sun).As(out var plus), CoinCounter(out var balance)).Spaced(48),
            Celebration.ContinueButton().As(out var next));
        return PopUp(dialog, Icons.Coin, new CoinRewardScript
        {
            popUpAnimator = dialog.Animator,
            continueButton = next,
            currentCoins = balance,
            plusCoins = plus,
        });
    }

    public static SceneObject Cards()
    {
        // The first face, on which the player picks. Its inner row starts empty and is the
        // container for the cards that the script makes from OfferedCard.
        var choice = Column(
            Row(Subheading("RewardCardsPickKey"), Well(Icon(Icons.Card, 68), Text(size: 44).As(out var offered)).Spaced(6)),
            Row().Spaced(36).As(out var cards)).Spaced(28);
        var result = Column(
            Row(Box(460, 460, Sunburst(640, RayColor), Picture(440, 440).Bobbing().As(out var body)),
                Column(
                    Subheading().Set(label => label.FontSize = 72).Wide(600).As(out var name),
                    Paragraph(size: 34).Wide(600).As(out var ability),
                    Row(Icon(Icons.Card, 150).Swaying(), Title().Tinted(Palette.Sun).As(out var won)))).Spaced(60),
            Celebration.ContinueButton().As(out var next)).Spaced(44);
        // Both faces lie in one box of fixed height. The empty strip of ResultWidth stays active
        // when they swap, so the card keeps at least that width whichever face shows.
        var dialog = Dialog(Heading("RewardCardsTitleKey"), Box(0, 700, Box(ResultWidth, 0), choice, result));
        dialog.Card.Wide(0).Padded(new Insets(64, 90, 64, 72));

        return PopUp(dialog, Icons.Card, new CardRewardScript
        {
            popUpAnimator = dialog.Animator,
            continueButton = next,
            cardRewardsPrefab = new Template("ButtonCard", OfferedCard),
            cardsContainer = cards,
            cardRewardAnimator = dialog.Card.Add(new Animator().Switch(CardRewardScript.IsCharacterSelected, TurnSeconds, Turn)),
            offeredNumberOfCards = offered,
            selectedCardCharacterImage = body,
            selectedCardCharacterName = name,
            selectedCardCharacterAbilityDescription = ability,
            selectedCardNumberOfCardsWon = won,
        });

        // Driven by the animator over TurnSeconds once IsCharacterSelected is set. The faces never
        // overlap: at 0 only the choice is active, and at 0.25, say, the choice is already gone
        // and the result is popping in.
        void Turn(float amount)
        {
            (choice.Active, result.Active) = (amount == 0, amount > 0);
            result.ShowPopped(amount);
        }
    }

    public static SceneObject Cosmetic()
    {
        // An empty object on the stage, which the script receives as characterEmpty and which the
        // dance and the cheer are later applied to.
        var stand = new SceneObject("Character");
        var dialog = Dialog(Heading("RewardCosmeticTitleKey"),
            Row(Celebration.Stage(540, 0.7f, 2.1f, stand).Set(stage => stage.First<Image>().Tinted(RayColor)),
                Column(
                    Subheading().Set(label => label.FontSize = 72).Wide(480).As(out var name),
                    Medallion(out var icon, out var plate, 340).Swaying().As(out var prize),
                    Paragraph("RewardNoCosmeticKey").Wide(480).As(out var nothingLeft))).Spaced(40),
            Row(Button("RewardWearKey", Palette.Sky, Icons.Hat, height: 100).Hinted(Hints.Secondary).As(out var equip),
                Celebration.ContinueButton().As(out var next)).Spaced(36));
        dialog.Card.Wide(1280).Padded(new Insets(64, 80, 64, 64));
        plate.Color = Palette.Lilac;

        var script = new CosmeticRewardScript
        {
            popUpAnimator = dialog.Animator,
            continueButton = next,
            equipButton = equip,
            CharacterPrefabsTemp = CharacterTemplates.All,
            characterEmpty = stand,
            characterName = name,
            cosmeticImage = icon.Scaled(0.85f),
        };
        equip.OnClick(script.Equip);
        // The script hears when the dialog has finished appearing, and answers in its own time
        // with Revealed.
        dialog.Appeared.Subscribe(script, script.RewardEntryAnimationFinished);
        // The equip button's state tells whether there is a prize: active shows the medallion,
        // inactive shows the words that nothing is left. The script must therefore settle that
        // button before it raises Revealed. The character dances and cheers in both cases.
        script.Revealed.Subscribe(script, () =>
        {
            (prize.Active, nothingLeft.Active) = (equip.Active, !equip.Active);
            Celebration.Dance(stand, bpm: 108);
            Celebration.Cheer(stand);
        });
        return PopUp(dialog, Icons.Gift, script);
    }

    /// <summary>
    /// One card of the choice, with its own script, so a click claims that very card. The texts are
    /// 460 - 60 = 400 wide, which fits in the 412 that side insets of 24 leave.
    /// </summary>
    private static Button OfferedCard()
    {
        var script = new CardChooseRewardScript
        {
            characterBody = Picture(240, 240),
            characterName = Subheading().Wide(CardWidth - 60),
            characterAbilityDescription = Paragraph(size: 28).Sized(CardWidth - 60, 116),
            characterCurrentCards = Caption(size: 36),
        };
        var face = Card(Palette.Cream.Mix(Palette.Sky, 0.3f),
            Box(240, 240, Glow(360), script.characterBody), script.characterName, script.characterAbilityDescription,
            Pill(Icon(Icons.Card, 48), script.characterCurrentCards)).Spaced(8).Padded(new Insets(24, 16, 24, 16 + Skins.Lip));
        return new Button().Sized(CardWidth, CardHeight).Carded(face).OnClick(script.ClaimAction).With(script);
    }

    /// <summary>Puts a dialog on a canvas of its own, with confetti falling behind its card.</summary>
    private static Canvas PopUp(Dialog dialog, Sprite motif, RewardPopUp script)
    {
        // Counts on the dialog's first child lying behind its card. If the order of the children
        // changes, the confetti lands elsewhere.
        dialog.Children[0].AddChild(Celebration.Confetti(motif));
        dialog.Closed.Subscribe(script, script.RewardExitAnimationFinished);
        // Needs continueButton to be set already, which each builder does in the script's
        // initializer.
        script.continueButton.OnClick(script.Continue);
        return Menu(DialogOrder, dialog).With(script);
    }
}
