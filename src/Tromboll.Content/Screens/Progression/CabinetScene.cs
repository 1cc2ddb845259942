/*
 * Builds the cabinet, with a character on a stage beside a scrolling grid of things to wear, and a
 * price and buy button in the footer. Build leaves the stage and the grid empty and gives them to
 * CabinetScript with three cell templates. Two of the templates come from Cell, which ties a
 * button, its marks and its animator to a CabinetItemScript. The tabs, the price and the coin
 * label go to the script as well, while the back and buy clicks are connected here.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Cast;
using Tromboll.Game.Screens.Progression.Cabinet;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Screens.Progression.ProgressionScreens;

namespace Tromboll.Content.Screens.Progression;

/// <summary>A character beside the shelves of its hats and outfits.</summary>
public static class CabinetScene
{
    /// <summary>
    /// The size of one place in the grid, the same for all three templates.
    /// </summary>
    private const float CellWidth = 210, CellHeight = 250;

    /// <summary>A crossed-out ring: nothing extra to wear.</summary>
    private static readonly Sprite Nothing = Pictures.Paint(new(100), sketch => sketch
        .Solid(Palette.Lilac, Disc(50, 50, 33).Minus(Disc(50, 50, 23)).Plus(Pen("M31 69L69 31", 10)), 3, 3), density: 3);

    /// <summary>
    /// This cell has its picture from the start, while the cosmetic cell begins with none and
    /// offers its picture through ItemImage.
    /// </summary>
    private static readonly Template DefaultCell = new("Default", () => Cell(Nothing));
    private static readonly Template CosmeticCell = new("Cosmetic", () => Cell(null));

    /// <summary>
    /// A plain group with neither a button nor a CabinetItemScript, so it fills a place in the grid
    /// but can't be pressed. Code that walks the cells must not expect the script on this one.
    /// </summary>
    private static readonly Template EmptyCell = new("Empty", () => Group(
        new Image(Skins.Hollow(Palette.Lilac.Lighter(0.35f))).Behind(6), Icon(Icons.Sparkle, 56).Faded(0.5f)).Faded(0.6f));

    public static void Build(Scene scene)
    {
        // One object serves twice: the spotlight displays it, and the script holds it as
        // characterEmpty.
        var stand = new SceneObject("Character");
        // The column count comes from the script's own constant, so the grid and the script agree
        // on the length of a row.
        var shelves = Grid(CabinetScript.Columns, CellWidth, CellHeight);
        var screen = Screen(Colourway.Berry,
            Header("CabinetTitleKey", out var back, CoinCounter(out var coins), Palette.Grape),
            Body(Row(
                Spotlight(stand),
                Column(
                    Tabs(Tab("CabinetHeadKey", Icons.Hat, out var head), Tab("CabinetBodyKey", Icons.Shirt, out var body)),
                    Card(Palette.Lilac.Lighter(0.6f), Scroll(out _, shelves.Padded(8, 10)).Sized(950, 572))
                        .Padded(new Insets(40, 12, 6, 22))).Spaced(12)).Spaced(40)),
            Footer(
                Icon(Icons.Trophy, 64),
                FooterNote("CabinetPrizeNoteKey"),
                Row(PriceTag(out var price), ActionButton("CabinetBuyKey", Hints.Secondary, color: Palette.Sun).As(out var buy))
                    .Spaced(36).As(out var offer)));

        // The initializer runs before the outer Add, so the LabelBuy animator joins the screen
        // ahead of the script. Its switch moves the offer and fades it together: at 0 it is in
        // place and opaque, at 0.5 it is shifted by -60 at half strength, and at 1 it is shifted
        // by -120 and invisible.
        var script = screen.Add(new CabinetScript
        {
            characterEmpty = stand,
            itemsContainer = shelves,
            BanItemPrefab = DefaultCell,
            CabinetItemPrefab = CosmeticCell,
            EmptyItemPrefab = EmptyCell,
            LabelBuy = screen.Add(new Animator().Switch("LabelOut", 0.15f, away => offer.At(0, -120 * away).Faded(1 - away))),
            Price = price,
            Coins = coins,
            BuyButton = buy,
            HeadTab = head,
            BodyTab = body,
            CharacterPrefabsTemp = CharacterTemplates.All,
        });
        back.OnClick(script.Back);
        buy.OnClick(script.Buy);
        scene.Add(screen);
    }

    /// <summary>
    /// A null sprite gives a cell whose picture is set later. The price tag and all three marks are
    /// built into every cell and handed to CabinetItemScript, whatever the item's state.
    /// </summary>
    private static SceneObject Cell(Sprite? sprite)
    {
        var cell = new Button().Carded(Group(
            new Image(Skins.Panel(Palette.Cream)).Behind(),
            Sunburst(340, Palette.Sun).Faded(0).As(out var burst),
            Picture(176, 176, sprite).As(out var picture),
            Row(Icon(Icons.Coin, 46), Text(size: 34).As(out var price)).Spaced(6)
                .Anchored(Anchor.Bottom, 0, 26).As(out var tag)));
        // "isForBuy" moves the picture's offset from 6 to 28, away from the price tag at the
        // bottom. "IsPurchased" makes the burst flash once: the sine is 0 at the start, 1 halfway
        // and 0 again at the end, so the burst is gone when the switch rests on either side.
        var animator = new Animator()
            .Switch("isForBuy", 0.2f, amount => picture.At(0, 6 + 22 * amount))
            .Switch("IsPurchased", 0.9f, amount => burst.Alpha = float.SinPi(amount));

        // The marks lie over the card, so that they keep their colours when it turns grey. The tick has a corner of its own,
        // since it may mark a cosmetic that is only tried on, beside its padlock.
        return cell.WithChildren(
                Icon(Icons.Done, 64).Pinned(Anchor.TopLeft, -10, 12).PopsIn().As(out var worn),
                Icon(Icons.Padlock, 56).Pinned(Anchor.TopRight, 6, 10).As(out var padlock),
                Icon(Icons.Trophy, 72).Pinned(Anchor.TopRight, 12, 14).As(out var trophy))
            .With(animator, new CabinetItemScript
            {
                button = cell,
                ItemImage = picture,
                EquipedObject = worn,
                LabelCoins = tag,
                LockIcon = padlock,
                ChallengeLockIcon = trophy,
                NumberCoins = price,
                animator = animator,
            });
    }
}
