using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Progression.Upgrades;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Progression;

/// <summary>The addresses of the screens on which characters are upgraded and dressed, and the pieces that they share.</summary>
/// <remarks>Only the list starts the menu theme: the others can be reached from the map, whose song plays on.</remarks>
public static class ProgressionScreens
{
    public const float StageWidth = 740;

    /// <summary>Leaves room over the head for the tallest hat at the top of a jump.</summary>
    private static readonly Framing CloseUp = new() { Height = 2.3f, Center = new(0, 0.66f, 0), Pitch = 10 };

    public static void Register(AssetCatalog assets)
    {
        assets.RegisterScene(SceneNames.UpgradesList, UpgradesListScene.Build);
        assets.RegisterScene(SceneNames.UpgradesCharacter, UpgradeScene.Build);
        assets.RegisterScene(SceneNames.Cabinet, CabinetScene.Build);
        assets.RegisterScene(SceneNames.CurrentTeam, CurrentTeamScene.Build);
    }

    /// <summary>One character, large, on a drum under turning rays.</summary>
    public static Widget Spotlight(SceneObject stand) => Box(StageWidth, 740,
        Sunburst(980, Palette.Cream.WithAlpha(0.5f)),
        Glow(760),
        Model(900, 940, Dancers.Drum(0.56f, 0.6f), stand).Pinned(Anchor.Centre, 0, 90).Set(view => view.Stage.Framing = CloseUp));

    /// <summary>The bar of the cards collected, with a card over its start.</summary>
    public static Widget Cards(float width, out CardsBar bar) => Box(width, 76,
            Bar(out var fill, out var text, width: width - 30).Anchored(Anchor.Right),
            Icon(Icons.Card, 76).Anchored(Anchor.Left))
        .With(bar = new CardsBar
        {
            ProgressionText = text,
            ProgressBarFakeFill = fill,
            ProgressBarColor = Palette.Sky,
            ProgressBarFullColor = Palette.Mint,
        });

    /// <summary>What the button beside it costs.</summary>
    public static Widget PriceTag(out Label price) => Row(Icon(Icons.Coin, 76), price = Caption(size: 50)).Spaced(8);
}
