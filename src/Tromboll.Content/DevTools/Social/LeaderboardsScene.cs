/*
 * Builds the leaderboard screen and hands its parts to a `LeaderboardsScript`. The tabs each carry
 * a helper that tells which leaderboard type they stand for, and the timer sits on a label inside
 * the board while the script holds it as well. The footer's buttons and the back button call the
 * script's actions. The script and a `BackendController` are attached to the screen last, once
 * everything they need exists.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Screens.Social;
using Tromboll.Game.Screens.Social.Records;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools.Social;

/// <summary>The leaderboards: tabs over a board that is for ever loading, beside the player's awards.</summary>
internal static class LeaderboardsScene
{
    public static void Build(Scene scene)
    {
        var tabRow = DevKit.PlainTabs(out var tabs, ("Today", Icons.Day), ("This week", Icons.Night), ("All time", Icons.Crown));
        // The enum's value is the tab's index, so the tabs above must stand in the order of
        // `LeaderboardType`. A type added without a tab of its own would index past the end here
        // and stop the scene from being built.
        foreach (var type in Enum.GetValues<LeaderboardType>())
            tabs[(int)type].Add(new LeaderboardToggleHelper { LeaderboardType = type });

        var timer = new LeaderboardTimer { WeeklyLeaderboardResetday = DayOfWeek.Monday };
        // The rows and the loading sign share one box, so they occupy the same place. The script
        // receives both, and `timerLine` as a whole, apart from the label inside it that carries
        // the timer.
        var board = Card(
            Box(1000, 420,
                Rows().Filling().As(out var rows),
                Column(Icon(Icons.Refresh, 120).Tinted(Palette.Lilac).Spinning(120), Text().Saying("Loading…"))
                    .As(out var loading)),
            Well(Icon(Icons.Clock, 60), Text().Wide(220).With(timer)).As(out var timerLine));
        // Each `ValueRow` hands out the label for its figure. Those three labels and the title are
        // left without text here and passed to the script.
        var awards = Card(Rows(
            Subheading().As(out var awardsTitle),
            ValueRow(null, out var gold, Icons.Medal).Worded("Gold"),
            ValueRow(null, out var silver, Icons.Medal).Worded("Silver"),
            ValueRow(null, out var bronze, Icons.Medal).Worded("Bronze")).Wide(520));
        var manage = Button(null, Palette.Lilac, Icons.Team, 100).Worded("Friends");
        // Made without words, unlike `manage`: their captions go to the script as
        // `friendsButtonText` and `topButtonText`. The `!` below relies on a button having a
        // caption even when its text is null.
        var (friends, top) = (Button(null, Palette.Sky, Icons.Person, 100), Button(null, Palette.Sky, Icons.Trophy, 100));
        var script = new LeaderboardsScript
        {
            tabs = tabs,
            rows = rows,
            loadingIndicator = loading,
            timerLine = timerLine,
            awards = awards,
            friendsButtonText = friends.Caption!,
            topButtonText = top.Caption!,
            awardsTitle = awardsTitle,
            goldText = gold,
            silverText = silver,
            bronzeText = bronze,
            timer = timer,
        };
        scene.Add(Screen(Colourway.Sun,
            Header(Heading().Saying("Leaderboards"), DevKit.PlainBackButton().OnClick(script.BackAction)),
            Body(Column(tabRow, Row(board, awards).Spaced(40))),
            Footer(manage.OnClick(script.ManageFriendsAction), friends.OnClick(script.FriendsAction),
                top.OnClick(script.TopAction)))
            .With(script, new BackendController()));
    }
}
