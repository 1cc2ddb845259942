/*
 * Lays out the profile tab in two columns: grids of friends and endings on the left, totals and
 * the reset button on the right. The containers start empty, and ProfilePanel receives them
 * together with a badge template for each. The reset button goes back to the caller, because the
 * options screen owns the alert that must be answered first.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Options;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Options;

/// <summary>The profile tab: the friends and the endings found so far, the totals, and the way to start again.</summary>
public static class ProfilePage
{
    /// <summary>
    /// Mind which image goes where: characterIcon is the question-mark placeholder, while
    /// characterIcon2 is the medallion's face.
    /// </summary>
    private static readonly Template CharacterBadge = new("Character badge", () =>
        Medallion(out var face, out _, 128)
            .WithChildren(Placeholder().As(out var placeholder))
            .With(new CharacterBadgeScript { characterIcon = placeholder, characterIcon2 = face }));

    private static readonly Template EndingBadge = new("Ending badge", () =>
    {
        // The icon is created without a sprite, because the callback below chooses it.
        var content = Column(Icon(size: 58).As(out var icon), Caption(size: 26).Wrapped().Sized(140, 66).As(out var name))
            .Spaced(0);
        var button = new Button("Ending").Sized(168, 168).Lipped(Palette.Berry, content);
        // The sprite is worked out again from Interactable whenever Moved fires, so code that
        // enables or disables the button need not touch the icon. An enabled ending shows the play
        // sign and a disabled one the padlock.
        return button.Moved((_, _) => icon.Sprite = button.Interactable ? Icons.Play : Icons.Padlock)
            .With(new EndingBadgeScript { endingName = name, endingButton = button });
    });

    /// <summary>
    /// Six badges of 144 with five gaps of 12 take 924 of the left column's 930. A wider badge or
    /// gap needs a wider column.
    /// </summary>
    public static ProfilePanel Build(out Button reset) => Row(
            Rows(
                Title("ProfileFriendsKey"),
                Grid(6, 144, 128).Set(grid => grid.Spacing = new Vector2(12, 6)).As(out var characters),
                Title("ProfileEndingsKey"),
                Row().Spaced(22).As(out var endings)).Spaced(8).Wide(930),
            Rows(
                Total("PlayedTimeKey", Icons.Clock, out var playedTime),
                Total("TotalCoinsKey", Icons.Coin, out var coins),
                Total("TotalGlowmerKey", Icons.Glowmer, out var points),
                Spacer(),
                reset = Button("ResetProgressKey", Palette.Berry, Icons.Trash, 92).OnKey(Hints.Secondary))
                .Padded(new Insets(0, 6, 0, 12)).Growing())
        .Spaced(44).Stretched()
        .Add(new ProfilePanel
        {
            playedTime = playedTime,
            totalCoins = coins,
            totalGlowmerPoints = points,
            characterBadgePrefab = CharacterBadge,
            charactersContainer = characters,
            endingBadgePrefab = EndingBadge,
            endingsContainer = endings,
        });

    private static Widget Placeholder() =>
        new Image(Skins.Dot).Tinted(Palette.Lilac.Shade(0.25f)).Behind(11).WithChildren(Icon(Icons.Question, 64));

    private static Label Title(string key) => Subheading(key).Set(label => label.FontSize = 38).Aligned(TextAlign.Left).High(54);

    /// <summary>
    /// Only the caption has a fixed key. The value label starts empty and is returned for
    /// ProfilePanel to hold.
    /// </summary>
    private static Widget Total(string key, Sprite icon, out Label value) => Well(
        Icon(icon, 88),
        Rows(Note(key).Aligned(TextAlign.Left).High(40), value = Text(size: 48).Aligned(TextAlign.Left))
            .Spaced(0).Growing()).High(136);
}
