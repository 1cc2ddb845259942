/*
 * Builds the main menu: the diorama with three dancers, and over it the logo, a title view, a menu
 * view and three notices. The views start inactive, and the animator from Views later shows one of
 * them. MainMenuScript gets the widgets, the dancers and the animator, and the buttons call its
 * methods. It joins the scene last, once all of that is in place.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Frame;
using Tromboll.Content.Sound;
using Tromboll.Game.Frame.Bootstrap;
using Tromboll.Game.Screens.Session.Launch;
using Tromboll.Game.Screens.Session.MainMenu;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.MainMenu;

/// <summary>The logo over the dancers, with one button in the title view and a column on each side in the menu.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Measured from the middle, each column spans 474 to 894, which leaves the centre to the logo
    /// and the dancers.
    /// </summary>
    private const float ColumnWidth = 420, ColumnX = 684, ColumnY = -190;

    public static void Build(Scene scene)
    {
        var diorama = MenuDiorama.Build(out var left, out var middle, out var right);
        // The box carries the place and the pop-in while the button inside it pulses, so the two
        // motions act on different widgets.
        var title = Group(
            Box(0, 0, Button("TapToStartKey", icon: Icons.Play, height: 128).Hinted(Hints.Submit).As(out var start)
                .Pulsing(0.03f)).At(0, -432).PopsIn(0.3f));
        // Every button is made here whatever the player's progress, and the badges start inactive;
        // the script holds them and can change that.
        var menu = Group(
            Side(-1,
                Button("MenuUpgradesKey", Palette.Sun, Icons.Upgrade).As(out var upgrades)
                    .WithChildren(AlertBadge().Inactive().As(out var upgradeBadge)),
                Button("MenuChallengesKey", Palette.Sky, Icons.Trophy).As(out var challenges)
                    .WithChildren(AlertBadge().Inactive().As(out var challengeBadge)),
                Button("MenuOptionsKey", Palette.Lilac, Icons.Gear).As(out var options)),
            Side(1,
                Button("PlayKey", icon: Icons.Play, height: 164).As(out var play),
                Button("ContinueKey", icon: Icons.Play, height: 124).As(out var resume),
                Button("NewGameKey", Palette.Sky, Icons.Flag).As(out var newGame),
                Button("MenuDevToolsKey", Palette.Lilac).As(out var devTools)),
            CoinCounter(out var coins).Anchored(Anchor.TopRight, -48, -84).SlidesIn(0, 200));
        // Title and menu are both inactive at first, so neither is seen before the animator has
        // chosen between them.
        var screen = Menu(ScreenOrder,
            Bunting(),
            LocalisedLogo().At(0, 300).PopsIn(),
            title.Inactive(),
            menu.Inactive(),
            Button("MenuQuitKey", Palette.Berry, Icons.Power, height: 88).OnKey(Hints.Cancel).As(out var quit)
                .Anchored(Anchor.TopLeft, 48, -84),
            MenuNotices.Challenges(out var closeFirst).As(out var first),
            MenuNotices.Wardrobe(out var closeSecond).As(out var second),
            MenuNotices.Welcome(out var closeThird).As(out var third));

        // Kept in a variable and not attached yet, so that its fields and the clicks below are set
        // before it enters the scene.
        var script = new MainMenuScript
        {
            Loader = new Template("Loader", () => new SceneObject().With(new Loader { GameManagerPrefab = Hub.Template })),
            Animator = screen.Add(Views(title, menu)),
            CoinsValue = coins,
            UpgradeNotification = upgradeBadge,
            GoalsNotification = challengeBadge,
            tapToStartButton = start,
            playButton = play,
            continueButton = resume,
            newGameButton = newGame,
            devToolsButton = devTools,
            buttonUpgrade = upgrades,
            buttonChallenges = challenges,
            buttonOptions = options,
            LeftCharacter = left,
            MiddleCharacter = middle,
            RightCharacter = right,
            CU1Canvas = first,
            CU2Canvas = second,
            CU3Canvas = third,
        };
        start.OnClick(script.TapToStartAction);
        // Play and new game share one action; only continue has its own.
        play.OnClick(script.PlayAction);
        newGame.OnClick(script.PlayAction);
        resume.OnClick(script.ContinueAction);
        devTools.OnClick(script.LoadDevTools);
        upgrades.OnClick(script.UpgradesAction);
        challenges.OnClick(script.ChallengesAction);
        options.OnClick(script.OptionsAction);
        quit.OnClick(script.ExitGame_permormed);
        closeFirst.OnClick(script.HideCU1Canvas);
        closeSecond.OnClick(script.HideCU2Canvas);
        closeThird.OnClick(script.HideCU3Canvas);
        scene.AddAll(MusicObjects.CheckMenuMusic(), diorama, screen, new SceneObject(nameof(MainMenuScript)).With(script));
    }

    /// <summary>
    /// The sign of side sets both place and entrance: -1 puts the column at -684 and slides it in
    /// from 600 further left, and 1 mirrors that.
    /// </summary>
    private static Stack Side(int side, params Button[] buttons) =>
        Column(buttons).Spaced(30).Stretched().Wide(ColumnWidth).At(side * ColumnX, ColumnY).SlidesIn(side * 600, 0);

    /// <summary>
    /// Gives the script an image to work on, with the drawn logo as its child, and every sprite it
    /// may choose from.
    /// </summary>
    private static Image LocalisedLogo()
    {
        var assets = World.Current.Assets;
        // Collects the sprites by address, so a new logo needs only an address that begins with
        // the prefix, in the same case. With no match the dictionary is empty. Each address was
        // just listed, hence the lookup is taken to succeed.
        var logos = assets.AddressesOf<Sprite>().Where(name => name.StartsWith(LogoScript.NamePrefix, StringComparison.Ordinal))
            .ToDictionary(name => name, name => assets.Find<Sprite>(name)!);
        var image = Picture(Logo.Size.X, Logo.Size.Y).WithChildren(Logo.Build().Scaled(0.92f));
        return image.With(new LogoScript { RawLogoImage = image, Logos = logos });
    }

    /// <summary>
    /// Undecided shows nothing, and either value of FirstTime leads out of it, so the animator
    /// starts disabled to let the value be set first. True goes to Title, where TapClicked leads on
    /// to Menu; false goes straight to Menu. The Menu clip also turns the title off, because it can
    /// be reached from there.
    /// </summary>
    private static Animator Views(Widget title, Widget menu) => new Animator { Enabled = false }
        .State("Undecided")
        .State("Title", AnimationClip.Still(() => title.Active = true))
        .State("Menu", AnimationClip.Still(() => (title.Active, menu.Active) = (false, true)))
        .OnBool("FirstTime", true, to: "Title", from: "Undecided")
        .OnBool("FirstTime", false, to: "Menu", from: "Undecided")
        .OnTrigger("TapClicked", to: "Menu", from: "Title");
}
