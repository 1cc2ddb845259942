/*
 * Registers and builds the two places where challenges are listed: a full screen, and an overlay
 * that fades in over the map. Both take their list from the same helper and their rows from
 * ChallengeRow, and differ in backdrop, mascot, script and way of closing. In each builder the
 * layout comes first, since it yields the widgets that the script is given, and the back button is
 * wired last, once the script exists.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Results;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Progression.Challenges;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Challenges;

/// <summary>The list of challenges, as a screen and as an overlay on the map.</summary>
public static class ChallengeScenes
{
    private const float ListWidth = 1460, SlideSeconds = 0.2f;

    /// <summary>
    /// Passes the builders as methods, so nothing is built at this point.
    /// </summary>
    public static void Register(AssetCatalog assets)
    {
        assets.RegisterScene(SceneNames.Challenges, BuildScreen);
        assets.RegisterScene(SceneNames.ChallengesLS, BuildOverlay, SceneNames.MapChallenges);
    }

    private static void BuildScreen(Scene scene)
    {
        var screen = Screen(Colourway.Mint,
            Content(Row(Mascot(), List(out var rows, out var view, out var allDone)).Spaced(4).Stretched()),
            Header("MenuChallengesKey", out var back, CoinCounter(out var coins)));
        var script = screen.Add(new ChallengesScript
        {
            GoalPrefabNew = ChallengeRow.Template,
            GoalContent = rows,
            scrollRect = view,
            CurrentCoinsValue = coins,
            allDoneNotice = allDone,
        });
        back.OnClick(script.BackAction);
        // The screen brings a check of the menu music with it, whereas the overlay adds no music
        // object.
        scene.AddAll(screen, MusicObjects.CheckMenuMusic());
    }

    private static void BuildOverlay(Scene scene)
    {
        // At 0.93 the wallpaper lets a little of the map through.
        var overlay = Overlay(
            Wallpaper(Colourway.Grape).Faded(0.93f), Bunting(),
            Content(Row(List(out var rows, out var view, out var allDone)).Stretched()),
            Header("MenuChallengesKey", out var back, CoinCounter(out var coins)));
        // The animator is created inside the initializer, so it is on the overlay before the
        // script is added.
        var script = overlay.Add(new MapChallengesScript
        {
            GoalPrefabNew = ChallengeRow.Template,
            GoalContent = rows,
            scrollRect = view,
            CurrentCoinsValue = coins,
            allDoneNotice = allDone,
            goalsAnimator = overlay.Add(new Animator()),
        });
        // Closing takes two steps: setting IsClosing moves the animator from Opening to Closing,
        // and GoBack runs only when that clip ends, 0.2 s later. Calling GoBack directly would
        // skip the fade. Both clips drive the alpha of the whole overlay, one as the reverse of
        // the other.
        script.goalsAnimator
            .State("Opening", AnimationClip.Over(SlideSeconds, progress => overlay.Alpha = progress))
            .State("Closing", AnimationClip.Over(SlideSeconds, progress => overlay.Alpha = 1 - progress).AtEnd(script.GoBack))
            .OnBool(MapChallengesScript.IsClosing, true, to: "Closing", from: "Opening");
        back.OnClick(script.BackAction);
        scene.Add(overlay);
    }

    /// <summary>A body that reaches to the bottom of the window: each row has its own buttons, so there is no footer.</summary>
    private static Widget Content(Widget content) => Body(content.Filling()).Filling(new Insets(40, 160, 40, 0));

    /// <summary>
    /// The notice is pinned to the middle of the list and is not one of the rows, so clearing or
    /// filling the rows leaves it alone. It is handed out for the script to show or hide.
    /// </summary>
    private static Widget List(out Stack rows, out ScrollView view, out Stack allDone) =>
        Scroll(out view, rows = Rows().Spaced(16).Padded(new Insets(22, 8, 22, 24))).Wide(ListWidth).WithChildren(
            allDone = Card(Icon(Icons.Trophy, 220).Swaying(), Subheading("ChallengesEmptyKey").Wrapped().Wide(680))
                .Pinned(Anchor.Centre, 0, 60));

    /// <summary>A friend who dances under the cup.</summary>
    private static Widget Mascot() => Box(376, 0,
        Celebration.Stage(520, 0.62f, 2.15f, Dancers.Of(1)).Pinned(Anchor.Centre, 0, -90),
        Box(220, 220, Icon(Icons.Trophy, 210).Swaying()).Pinned(Anchor.Centre, 0, 270).Bobbing());
}
