/*
 * Shows what a level brought in: the team on its drum with the coins added, next to a grid of card
 * cells. Build creates the grid and hands it to LevelEndItemsRecapScript together with a template
 * whose factory is Cell. Fitted watches how many children the grid has and scales its frame to
 * suit, so the cells may be added after the screen is built.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Session.Results;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Results;

/// <summary>The items of a level: the team before its heap of coins, and beside it the cards that it found.</summary>
public static class ItemsRecapScene
{
    private const float CellWidth = 250, CellHeight = 340, Gap = 24;
    /// <summary>
    /// Up to eight cells make two rows, 704 high in a panel of 720. From nine on, Fitted scales by
    /// 0.68, which brings three rows from 1068 to about 726. Fewer than four grow by 1.3: three
    /// cells go from 798 to about 1037 wide, still inside the 1096 of the panel.
    /// </summary>
    private const int Columns = 4;

    /// <summary>
    /// The seven stacks hold 5, 11, 7, 13, 7, 11 and 5 coins. The odd, taller ones stand further
    /// back, the middle one furthest, so the low ones in front don't hide them. The sine shifts
    /// each coin a little sideways, which makes the stacks look uneven.
    /// </summary>
    private static readonly ScreenLazy<Mesh> Coins = new(() => Many(7, stack => Many(8 - Math.Abs(stack - 3) + stack % 2 * 5, coin =>
            Cylinder(0.19f, 0.085f, coin % 2 == 0 ? Palette.Gold : Palette.Sun.Shade(0.08f), rounding: 0.025f)
                .At(0.025f * MathF.Sin(coin * 2.4f + stack), coin * 0.09f + stack * 0.002f, 0))
        .At((stack - 3) * 0.33f, 0, -0.35f - stack % 2 * 0.3f - (stack == 3 ? 0.2f : 0))).ToMesh());

    public static void Build(Scene scene)
    {
        var cells = Grid(Columns, CellWidth, CellHeight).Set(grid => grid.Spacing = new(Gap));
        var script = new LevelEndItemsRecapScript
        {
            ContinueButton = Celebration.ContinueButton(),
            ItemContentPanel = Box(Columns * (CellWidth + Gap), 720, Fitted(cells)),
            CellsContent = cells,
            CardsCellPrefab = new Template("Cards", Cell),
            CoinsAdded = Title().Tinted(Palette.Sun),
        };

        // The troupe is not needed here: TeamStage has already set it dancing.
        var team = Celebration.TeamStage(680, out _, Celebration.Model3D(Coins.Value)).At(0, 50);
        var purse = Pill(Icon(Icons.Coin, 110).Swaying(8), script.CoinsAdded).Padded(44, 8).Anchored(Anchor.Bottom);
        scene.Add(Screen(Colourway.Sun,
            Celebration.Confetti(Icons.Coin),
            Body(Row(Box(680, 750, team, purse), script.ItemContentPanel)),
            Header(Heading("LevelEndItemsTitleKey")),
            Footer(script.ContinueButton.OnClick(script.ContinueAction))).With(script));
    }

    /// <summary>Two rows fit; a third shrinks them all.</summary>
    private static Widget Fitted(Grid cells) =>
        Box(Columns * (CellWidth + Gap), 1100, cells).Pinned(Anchor.Centre).As(out var frame).Moved((_, _) =>
            frame.Scaled(cells.Children.Count switch { > 2 * Columns => 0.68f, < Columns => 1.3f, _ => 1 }));

    /// <summary>
    /// The card doubles as the script's CanvasGroup, so the script can act on the whole cell
    /// through it.
    /// </summary>
    private static SceneObject Cell()
    {
        var card = Card(
            Box(190, 180, Glow(250, Palette.Sky.WithAlpha(0.8f)), Picture(180, 180).As(out var body)),
            Text(size: 34).As(out var name),
            Bar(out var fill, out var count, Palette.Sky, width: 206),
            Icon(Icons.Card, 84).Pinned(Anchor.TopLeft, -14, 16)).Spaced(8).Padded(new Insets(16, 16, 16, 28)).Filling();
        return card.With(new CardsCellScript
        {
            CanvasGroup = card,
            CharacterImage = body,
            Title = name,
            ProgressImage = fill,
            CurrentTotalCards = count,
            FullProgressImageColor = Palette.Mint,
            FullProgressTextColor = Palette.Sun.Lighter(0.3f),
        });
    }
}
