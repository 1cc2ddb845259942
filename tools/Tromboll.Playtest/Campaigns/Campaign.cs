/*
 * Drives the game screen by screen. PlayUntil waits for the curtain, tests its condition, hands
 * the topmost scene to Work and waits until another scene has loaded. Work picks the step by the
 * type of the screen's script; a scene without one is played as a level while the game is in a
 * level. Hands presses the buttons, Errands claims and spends the winnings from the menu and the
 * map. EndWalk keeps the count of walks, on which PlayWalks relies, and resets the one that guards
 * against going in circles.
 */
using Tromboll.Game.Screens;
using Tromboll.Game.Screens.Session.Endings;
using Tromboll.Game.Screens.Session.Loading;
using Tromboll.Game.Screens.Session.MainMenu;
using Tromboll.Game.Screens.Session.Map;
using Tromboll.Game.Screens.Session.ModeChoice;
using Tromboll.Game.Screens.Session.Results;
using Tromboll.Game.Screens.Session.TeamChoice;
using Tromboll.Game.Screens.Session.Tutorials;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Campaigns;

/// <summary>Plays the whole game with one device: it looks which screen is up, and does there what a keen player would.</summary>
public sealed class Campaign
{
    /// <summary>A walk shows fewer than a hundred; this many without its end mean going in circles.</summary>
    private const int MostScreensInAWalk = 400;

    /// <summary>
    /// Bounds the presses of the song button in WorkMap. After ten the proposed song is played even
    /// if it does not suit.
    /// </summary>
    private const int MostShuffles = 10;

    private readonly HeadlessGame _game;
    private readonly CampaignOptions _options;
    private readonly Hands _hands;
    private readonly Errands _errands;
    private readonly Random _random;
    /// <summary>
    /// The rank at the end of the last walk, or at the start of the campaign. EndWalk takes a
    /// higher one as a rank to claim.
    /// </summary>
    private int _knownRank;
    /// <summary>
    /// Runs on across calls of PlayUntil and goes back to 0 only in EndWalk, so that the limit
    /// holds for a walk and not for a call.
    /// </summary>
    private int _screensInWalk;

    /// <param name="game">Started with <see cref="HeadlessGameOptions.LeavesIntro"/>.</param>
    public Campaign(HeadlessGame game, CampaignOptions options)
    {
        (_game, _options, _random) = (game, options, new Random(~options.Seed));
        _hands = new Hands(game, options.Device);
        _errands = new Errands(game, _hands);
        _knownRank = Progress.UserRank;
        Scenes = [.. game.Scenes];
        game.World.Scenes.SceneLoaded.Subscribe(GameManager.Instance, scene => Scenes.Add(scene.Name));
    }

    /// <summary>Raised at the end of each level of the map, with the level's id.</summary>
    public event Action<int, LevelReport>? LevelPlayed;

    /// <summary>Every scene that has come, as often as it came.</summary>
    public List<string> Scenes { get; }

    /// <summary>The walks that have ended, won or lost.</summary>
    public int Walks { get; private set; }

    private static Progress Progress => PlayerStatus.CurrentProgress;

    private Scene Top => _game.World.Scenes.Loaded[^1];

    /// <summary>Plays until this many more walks have ended, and their winnings are claimed and spent.</summary>
    public void PlayWalks(int count)
    {
        // A total, not a number left to play: after 2 walks, a count of 3 plays until Walks is 5.
        var last = Walks + count;
        // EndWalk raises Walks while the totals are still up. Asking for the menu as well lets its
        // errands run before this returns, and stops ahead of the next walk.
        PlayUntil(() => Walks == last && Top.Name == SceneNames.MainMenu && !_errands.AreWaitingInMenu);
    }

    /// <summary>Plays until a condition holds on arriving at a screen.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        while (true)
        {
            _game.RunUntil(() => HeadlessGame.IsSettled, what: "the curtain to lift");
            // Tested before the screen is worked on, so the caller finds it untouched, and a
            // condition that already holds plays nothing.
            if (condition()) return;
            if (++_screensInWalk > MostScreensInAWalk) throw new HeadlessRunException($"The game goes in circles at {Top}.");

            // Counted before Work, as an errand or a level may load scenes within it. The wait
            // below then sees them and passes at once.
            var (scene, seen) = (Top, Scenes.Count);
            // Null when no root of the scene holds a ScreenScript; Work tells from
            // SceneController.InGame whether that is a level.
            Work(scene.Roots.Select(root => root.FindInTree<ScreenScript>()).FirstOrDefault(script => script is not null));
            _game.RunUntil(() => Scenes.Count > seen, what: $"the game to go on from {scene.Name}");
        }
    }

    /// <summary>Does what a screen is for, and takes the way on. Those that are not named here go on by themselves.</summary>
    private void Work(ScreenScript? screen)
    {
        switch (screen)
        {
            case SensoryChoiceScript sensory: Answer(sensory.FullModeToggle); break;
            case LoadingTutorialScript lesson: _hands.Use(lesson.ContinueButton); break;
            case WellDoneScript applause: _hands.Use(applause.continueButton); break;
            case MainMenuScript menu: WorkMenu(menu); break;
            case ModeChoiceScript mode: Answer(_options.AutoRhythm ? mode.autoDanceModeToggle : mode.normalModeToggle); break;
            case CharacterSelectScript choice: PickTeam(choice); break;
            case NewLevelSelectScript: WorkMap(_game.WaitForMap()); break;
            case LoadingLevelScript loading: _hands.Use(loading.Button); break;
            case CharacterUnlockScript padlock: UseWhicheverComes(padlock.ContinueButton, padlock.UnlockedContinueButton); break;
            case LevelResultsScreen news: _hands.Use(news.ContinueButton); break;
            case TotalGlowmerScript total: EndWalk(total); break;
            case EndingScript ending: UseWhicheverComes(ending.continueButton, ending.skipButton); break;
            case null when SceneController.InGame: PlayLevel(); break;
        }
    }

    /// <summary>
    /// Choosing the toggle does not confirm it; the key that does is found by its name.
    /// </summary>
    private void Answer(Toggle answer)
    {
        _hands.Choose(answer);
        _hands.Use("ContinueKey");
    }

    /// <summary>
    /// Waits until one of the buttons is usable and fully opaque, then presses it. If several are,
    /// the first argument wins: an ending is continued rather than skipped.
    /// </summary>
    private void UseWhicheverComes(params Button[] buttons)
    {
        _game.RunUntil(() => buttons.Any(IsThere), timeout: 60, $"a way on from {Top.Name}");
        _hands.Use(buttons.First(IsThere));

        static bool IsThere(Button button) => button is { IsUsable: true, Opacity: 1 };
    }

    private void WorkMenu(MainMenuScript menu)
    {
        if (menu.tapToStartButton.IsUsable) _hands.Use(menu.tapToStartButton);
        if (!Progress.CU3CanvasSeen) _hands.Use((Control)menu.CU3Canvas.FindNamed("NoticeCloseKey")!);

        // Errands go before the next walk. They load scenes and come back here, so PlayUntil finds
        // the menu again and whatever still waits gets its turn.
        if (_errands.AreWaitingInMenu) _errands.RunFrom(menu);
        else _hands.Use(menu.continueButton.Active ? menu.continueButton : menu.playButton);
    }

    private void PickTeam(CharacterSelectScript choice)
    {
        var entries = choice.CharacterSelectContainer.AllInTree<CharacterSelectItemScript>().ToList();
        foreach (var member in Plans.Team(choice.CharacterSlotContainer.Children.Count, _random))
        {
            _hands.Use(entries.Single(entry => entry.CharacterProgress == member).CharacterItemToggle);
            // A member's video covers the choice. It has to be gone before the next member, or the
            // button to go, can be pressed.
            if (choice.VideoPanel.IsShowing) _hands.Use(choice.VideoPanel.VideoAbilityButton);
            _game.RunUntil(() => !choice.VideoPanel.IsShowing);
        }

        _hands.Use(choice.NewGoButton);
    }

    private void WorkMap(NewLevelSelectScript map)
    {
        // An errand has left the map and returned to it, so this visit ends here and PlayUntil
        // comes round to the map afresh.
        if (_errands.TryRunFromMap()) return;

        _hands.Choose(Plans.NextCell(map.Hexagons, _random).Button);
        // The proposal is read again after each press. The loop ends early when the song suits or
        // the button is no longer active.
        for (var i = 0; i < MostShuffles && map.songButton.Active && !Plans.Suits(map.Proposal.Song); i++)
            _hands.Use(map.songButton);
        _hands.Use(map.playButton);
    }

    /// <summary>
    /// Tutorials are played without ambition or disturbances and end here: they have no results to
    /// play through and do not raise LevelPlayed.
    /// </summary>
    private void PlayLevel()
    {
        var run = LevelRun.AwaitPulse(_game);
        var ambition = run.Hub.IsTutorial ? null : Plans.NextAmbition(_random);
        var player = new ScriptedPlayer(run, _options.Skill, _hands.Controls, _random, ambition);
        var report = player.PlayRun(run.Hub.IsTutorial ? null : _options.Disturbances);
        if (run.Hub.IsTutorial) return;

        // Read before the results are played, so that the id reported is that of this level,
        // whatever the session does next.
        var level = SessionController.GetCurrentLevel()!;
        player.PlayResults();
        LevelPlayed?.Invoke(level.LevelId, report);
    }

    private void EndWalk(TotalGlowmerScript total)
    {
        if (Progress.UserRank > _knownRank) _hands.Use(total.claimButton);
        (_knownRank, _screensInWalk) = (Progress.UserRank, 0);
        Walks++;
        // Allows one more purchase, which Errands uses up when it buys.
        _errands.MayBuy = true;
        _hands.Use(total.continueButton);
    }
}
