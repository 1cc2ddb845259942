/*
 * Builds the screen for upgrading one character, with a success panel that opens over it. Build
 * stacks the layers, gives their widgets to UpgradesCharacterScript, adds the animation and
 * connects the clicks. Animate defines the states of the script's UpgradeAnimator, which reports
 * its moments to the script through AnimatorEventsUpgradeCharacters. Halves, Values and ValueRow
 * are used for both the normal card and the success card, so the two keep the same shape. The
 * alert and the ability video lie on top and have buttons of their own.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Results;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Progression.Upgrades;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Screens.Progression.ProgressionScreens;

namespace Tromboll.Content.Screens.Progression;

/// <summary>A character beside the card of its ability. An upgrade dims all but the character, and brings a new card.</summary>
public static class UpgradeScene
{
    /// <summary>
    /// With the stage's 740, the two halves and their gap come to 1760. The success card and the
    /// placeholder beside the character use the same CardWidth, so a change keeps the layers in
    /// line.
    /// </summary>
    private const float CardWidth = 960, Gap = 60;
    private const float OpeningSeconds = 0.6f, ClosingSeconds = 0.2f;

    public static void Build(Scene scene)
    {
        var stand = new SceneObject("Character");
        // Made on its own because this header takes a heading widget, whose text is the
        // character's name, instead of a fixed title key.
        var back = BackButton();
        // The order of the layers makes the effect. The dimmer comes after the normal card and
        // footer but before the character, so it darkens them and leaves the character bright, and
        // the success card follows on top. Each layer fills only one half and puts an empty box of
        // the other half's width beside it, which keeps character and cards in place across
        // layers. Moving the spotlight ahead of the dimmer would darken the character too.
        var screen = Screen(Colourway.Mint,
            Header(Heading().As(out var name), back, CoinCounter(out var coins)),
            Halves(Box(StageWidth, 0), Card(
                Row(Icon(size: 150).As(out var icon), Rows(
                    Subheading().Aligned(TextAlign.Left).As(out var ability),
                    Paragraph(size: 32).High(92).Aligned(TextAlign.Left).As(out var description)).Spaced(2).Growing()).Spaced(28),
                Values(out var values),
                Row(
                    StarBadge(out var rank, 124),
                    Cards(580, out var bar),
                    StarBadge(out var nextRank, 124).Set(star => star.Sprite = Icons.EmptyStar).As(out var next)))
                .Stretched().Spaced(28).Wide(CardWidth)),
            Footer(
                Button("UpgradeWatchKey", Palette.Sky, Icons.Film, 100).Hinted(Hints.Secondary).As(out var watch),
                Button("CabinetTitleKey", Palette.Lilac, Icons.Hat, 100).Hinted(Hints.Tertiary).As(out var cabinet)
                    .WithChildren(AlertBadge().As(out var badge)),
                Spacer(),
                PriceTag(out var price).As(out var cost),
                Button("UpgradeKey", Palette.Sun, Icons.Upgrade, 100).As(out var upgrade)),
            Group(Dimmer(), Celebration.Confetti()).Inactive().As(out var night),
            Halves(Spotlight(stand), Box(CardWidth, 0)),
            Halves(Box(StageWidth, 0), Card(
                Ribbon(Heading().As(out var upgraded)).Pinned(Anchor.Top, 0, 66).Set(ribbon => ribbon.Margin = new Insets(20, 0)),
                Row(Icon(Icons.Star, 120).Swaying(8), Title().Tinted(Palette.Sun).As(out var newRank)),
                Values(out var newValues).Wide(CardWidth - 80),
                Button("ContinueKey").As(out var proceed))
                .Spaced(28).Wide(CardWidth).Padded(new Insets(40, 84, 40, 56)).As(out var successCard))
                .Modal().Inactive().As(out var success),
            Alert(out var alert, out var alertButton),
            AbilityPanel.Build(out var video));

        // UpgradeAnimator starts without states, and Animate fills it in below, once the script it
        // reports to exists. The button's animator lasts only 0.01 seconds, so "isLevelUpDisp"
        // works as a plain change of colour: Sun for any amount above 0, Tin at 0.
        var script = screen.Add(new UpgradesCharacterScript
        {
            CharacterContainer = stand,
            CharacterPrefabsTemp = Dancers.All,
            CharacterName = name,
            CurrentCoinsValue = coins,
            AbilityName = ability,
            AbilityDesc = description,
            AbilityIcon = icon,
            LvlLevelValue = rank,
            NxtLvlLevelValue = nextRank,
            CurrentValues = values,
            ProgressBar = bar,
            UpgradeCoins = price,
            NextLevelObject = next,
            UpgradeCostObject = cost,
            UpgradeButton = upgrade,
            UpgradeButtonAnimator = screen.Add(new Animator().Switch("isLevelUpDisp", 0.01f, amount =>
                upgrade.Coloured(amount > 0 ? Palette.Sun : Palette.Tin))),
            CustomizeButton = cabinet,
            CustomizeAlert = badge,
            VideoPanel = video,
            AlertScript = alert,
            AlertButton = alertButton,
            UpgradeAnimator = new Animator(),
            UpgradedText = upgraded,
            UpgradedLevelText = newRank,
            UpgradedValues = newValues,
            upgradeContinueButton = proceed,
        });
        // Must follow screen.Add, because Animate attaches its components to the object that the
        // script belongs to.
        Animate(script, amount =>
        {
            // Both layers are active for any amount above 0 and go off only at exactly 0, so the
            // modal panel is out of the way once closing ends. The dimming runs three times as
            // fast as the card: at 0.2 it has an alpha of 0.6, and from one third on it is
            // complete.
            night.Active = success.Active = amount > 0;
            night.Alpha = MathF.Min(1, amount * 3);
            successCard.ShowPopped(amount);
        });
        back.OnClick(script.BackAction);
        watch.OnClick(script.ShowVideoAbility);
        cabinet.OnClick(script.LoadCabinet);
        upgrade.OnClick(script.UpgradeAction);
        proceed.OnClick(script.ContinueAction);
        // This button is part of the video panel, so it is reached through the panel that
        // AbilityPanel.Build returned.
        video.VideoAbilityButton.OnClick(script.CloseVideoAbility);
        scene.Add(screen);
    }

    /// <summary>
    /// Every layer goes through this one helper, so the halves share the same gap and line up.
    /// </summary>
    private static Widget Halves(Widget stage, Widget card) => Body(Row(stage, card).Spaced(Gap));

    /// <summary>The success panel's way in, and the same backwards.</summary>
    private static void Animate(UpgradesCharacterScript script, Action<float> show)
    {
        // Stands between the clips and the script: the animator calls its methods, and it holds
        // the script to act on.
        var events = new AnimatorEventsUpgradeCharacters { upgradesCharacterScript = script };
        // Opening starts at Epsilon and not at 0, because an amount of 0 would leave the panel
        // inactive on the first step. Closing ends at exactly 0, which turns it off. The events
        // mirror each other: the celebration comes 0.2 seconds into the opening's 0.6, and about
        // 0.133 into the closing's 0.2. Each handler therefore runs on the way in and again on the
        // way out. With afterClip, clearing "Success" early still lets the opening play to its
        // end.
        script.Object.With(events, script.UpgradeAnimator
            .State("Hidden")
            .State("Opening", AnimationClip.Over(OpeningSeconds, progress => show(MathF.Max(progress, float.Epsilon)))
                .At(0, events.UpgradeTransitionStarted).At(OpeningSeconds / 3, events.CharacterUpgradeCelebration)
                .AtEnd(events.UpgradeTansitionFinished))
            .State("Closing", AnimationClip.Over(ClosingSeconds, progress => show(1 - progress))
                .At(0, events.UpgradeTansitionFinished).At(ClosingSeconds * 2 / 3, events.CharacterUpgradeCelebration)
                .AtEnd(events.UpgradeTransitionStarted))
            .OnBool("Success", true, to: "Opening")
            .OnBool("Success", false, to: "Closing", from: "Opening", afterClip: true));
    }

    /// <summary>
    /// Called once for the current values and once for the upgraded ones, each time with new rows.
    /// The order of the constructor's arguments is the order on screen, with the cooldown last.
    /// </summary>
    private static Stack Values(out AbilityValues values)
    {
        var rows = Rows(ValueRow(out var first), ValueRow(out var second), ValueRow(out var cooldown));
        values = new AbilityValues(first, second, cooldown);
        return rows;
    }

    /// <summary>
    /// The name takes the free space, while the units and the increase have fixed widths of 120 and
    /// 160. Values of different length thus keep their columns from one row to the next. All the
    /// labels and the icon start empty and are reached through the AbilityValueRow.
    /// </summary>
    private static Stack ValueRow(out AbilityValueRow row) => Well(
            Icon(size: 68).As(out var icon),
            Text().Aligned(TextAlign.Left).Growing().As(out var name),
            Subheading().As(out var value),
            Text(size: 30).Wide(120).Aligned(TextAlign.Left).As(out var units),
            Box(160, 0, Text(size: 40).Tinted(Palette.Mint.Shade(0.35f)).Unmirrored().As(out var increase)))
        .Spaced(14)
        .With(row = new AbilityValueRow { Icon = icon, Name = name, Value = value, Increase = increase, Units = units });

    /// <summary>
    /// The button has two users: its click is connected here to the alert's DefaultAction, and it
    /// also goes out to the caller, which gives it to the character script as AlertButton.
    /// </summary>
    private static Widget Alert(out UpgradesAlertScript script, out Button button)
    {
        // The title, picture, message and button have no content yet; the alert script holds each
        // of them. The button is made with a null key but must still have a Caption, since the
        // script takes that label as ButtonText.
        var dialog = Dialog(Heading().As(out var title),
            Row(Picture(300, 300).As(out var body), Paragraph(size: 40).Sized(560, 280).As(out var message)),
            button = Button(null));
        script = new UpgradesAlertScript
        {
            AlertView = dialog,
            Title = title,
            Desc = message,
            ButtonText = button.Caption!,
            CharacterImage = body,
        };
        button.OnClick(script.DefaultAction);
        return dialog.Inactive().With(script);
    }
}
