/*
 * Builds the screen that lists the characters for upgrading. Build lays out a header, a pager and
 * a footer and hands their controls to an UpgradesListScript, whose BackAction and ShowDetail
 * answer the two buttons. The script also gets the CharacterCard template, and BuildCard is the
 * factory behind it. Each card carries its own CharacterContainerItemScript and reads that
 * script's progress to choose its colours, while FadeAtEnds sets the cards' opacity from the
 * pager's scroll position.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Progression.Upgrades;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Screens.Progression.ProgressionScreens;

namespace Tromboll.Content.Screens.Progression;

/// <summary>The characters' cards in a row that slides from one to the next.</summary>
public static class UpgradesListScene
{
    private const float CardWidth = 470, CardHeight = 660, TextWidth = 400;

    private static readonly Template CharacterCard = new("Character", BuildCard);

    public static void Build(Scene scene)
    {
        var screen = Screen(Colourway.Mint,
            Header("MenuUpgradesKey", out var back, CoinCounter(out var coins)),
            Body(Pages(out var pages).Filling()),
            Footer(
                FooterNote("UpgradesNoteKey"),
                ActionButton("UpgradeKey", Hints.Submit, Icons.Upgrade, Palette.Sun).As(out var open)));

        (pages.Pitch, pages.NeighbourScale, pages.Clips) = (CardWidth - 8, 0.76f, false);
        // With clipping off, cards may be drawn past the pager's edges, so this fade has to hide
        // them. It is worked out again on each call because both the scroll and the pager's width
        // can change.
        pages.Moved((_, _) => FadeAtEnds(pages));
        var script = screen.Add(new UpgradesListScript
        {
            CoinsValue = coins,
            PageSelector = pages,
            CharacterContainerItemPrefab = CharacterCard,
            OpenButton = open,
        });
        back.OnClick(script.BackAction);
        open.OnClick(script.ShowDetail);
        scene.AddAll(MusicObjects.CheckMenuMusic(), screen);
    }

    /// <summary>Cards melt away before they reach the arrows, so a wider window shows more of them and none is cut off.</summary>
    private static void FadeAtEnds(PageView pages)
    {
        // Counted in cards, not units: a pager 1848 wide with a pitch of 462 gives 2 + 0.2 = 2.2.
        var reach = pages.ActualSize.X / 2 / pages.Pitch + 0.2f;
        // Pages are taken from index 0 until PageAt returns null, so an empty pager does nothing.
        for (var i = 0; pages.PageAt(i) is { } card; i++)
        {
            // With a reach of 2.2, a card one step from the centre gets 1.2 × 1.7, clamped to 1;
            // at two steps it gets 0.34, and from 2.2 steps on it gets 0.
            card.Alpha = Math.Clamp((reach - MathF.Abs(i - pages.Scroll)) * 1.7f, 0, 1);
            // Clamp returns exactly 0 here, so the equality test holds. A card that is still
            // faintly visible keeps taking the pointer.
            card.IgnoresPointer = card.Alpha == 0;
        }
    }

    private static SceneObject BuildCard()
    {
        var card = CardButton(
            Box(TextWidth, 270,
                new Image(Skins.Hollow(Color.White)).Behind().As(out var backdrop),
                Glow(330),
                Picture(290, 290).Pinned(Anchor.Bottom, 0, -2).As(out var body),
                StarBadge(out var rank, 112).Pinned(Anchor.TopLeft, -14, 14).As(out var star)),
            Subheading().Sized(TextWidth, 56).As(out var name),
            Row(Icon(size: 54).As(out var icon), Text(size: 32).As(out var ability)).Spaced(10).Sized(TextWidth, 54),
            Paragraph(size: 26).Sized(TextWidth, 100).As(out var description),
            Box(TextWidth, 76,
                Cards(TextWidth, out var bar),
                Pill(Icon(Icons.Padlock, 50), Caption("UpgradesLockedKey", 32)).As(out var locked)))
            .Sized(CardWidth, CardHeight).WithChildren(AlertBadge().As(out var badge));
        card.First<Stack>().Spaced(6);
        var script = card.Add(new CharacterContainerItemScript
        {
            Button = card,
            LevelValue = rank,
            NameText = name,
            AbilityName = ability,
            AbilityDesc = description,
            CharacterImage = body,
            AbilityIcon = icon,
            ProgressBar = bar,
            UpgradeAvailableAlert = badge,
            LockedElement = locked,
            LevelStar = star,
        });
        // The colours are read from the script on each call, so an unlock shows without building
        // the card again. With no progress yet, or a locked character, the picture is tinted to a
        // dark silhouette on lilac; white leaves its own colours as they are.
        return card.Moved((_, _) => (body.Color, backdrop.Color) = script.CharacterProgress is { Unlocked: true } friend
            ? (Color.White, CharacterTemplates.ColorOf(friend.CharacterId).Lighter(0.35f))
            : (Palette.Ink, Palette.Lilac));
    }
}
