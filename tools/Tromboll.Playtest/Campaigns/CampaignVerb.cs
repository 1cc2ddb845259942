/*
 * Turns the command line into one Campaign and its figures. Run starts a headless game, with a
 * hidden screen and a simulated platform only if asked for, and lets the campaign play either by
 * levels or by walks. Meanwhile ReportLevel prints a line for each level and Summary one for each
 * walk. Whether the play succeeds or throws, the final figures are then written to the result;
 * Reached supplies their lists as well as the summary's counts.
 */
using System.CommandLine;
using Tromboll.Playtest.Levels;
using Tromboll.Playtest.Platform;

namespace Tromboll.Playtest.Campaigns;

/// <summary>Has a scripted player play the game from its launch, for some walks over the map.</summary>
public sealed class CampaignVerb : Verb
{
    /// <summary>The least that software rendering must keep up, as in the benchmark.</summary>
    private const int DrawnFramesPerSecond = 30;

    /// <summary>
    /// The words are the names of DeviceKind in lower case; Run parses them without regard to case,
    /// so a new word needs a member of that name.
    /// </summary>
    private readonly Option<string> _input = OneOf("--input", "The only device used.", "keyboard", "mouse", "gamepad");
    private readonly Option<string> _player = OneOf("--player", "Who plays.", [.. PlayerSkill.Named.Keys]);
    private readonly PlatformOption _platform = new();
    private readonly Option<bool> _autoRhythm = new("--auto-rhythm") { Description = "The team steps forward by itself." };
    private readonly LanguageOption _language = new();

    private readonly Option<bool> _draw = new("--draw")
    {
        Description = "Also draws every frame, without post-processing, and reports the memory held in each screen.",
    };

    private readonly Option<bool> _sound = new("--sound")
    {
        Description = "Decodes the songs and sounds in the background, as the game does with a sound card; with --draw, the memory is that of a sitting.",
    };

    private readonly Option<int> _walks =
        new("--walks") { HelpName = "N", Description = "Walks over the map, won or lost.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Has no default of its own, so it is 0 when not given, and Run then goes by the walks
    /// instead.
    /// </summary>
    private readonly Option<int> _levels = new("--levels")
    {
        HelpName = "N",
        Description = "Stops on the map after this many levels of it, their results and what they unlocked: a sitting's first part.",
    };

    public CampaignVerb() : base("campaign", "Plays from the launch over the map to its end, claiming, upgrading and buying.")
    {
        foreach (var option in (Option[])[_input, _player, _walks, _levels, _platform, _language, _autoRhythm, _draw, _sound]) Add(option);
    }

    private static Progress Progress => PlayerStatus.CurrentProgress;

    protected override void Run(ParseResult given, HeadlessGameOptions options, VerbResult result)
    {
        var language = _language.ValueIn(given);
        // Disposal runs in reverse order of these declarations: the game goes first, then the
        // screen and the platform that it uses.
        using var platform = _platform.SimulateIfAsked(given);
        if (platform is not null) options = options with { Platform = folder => platform.Connect(folder) };
        using var screen = given.GetValue(_draw) ? new HiddenScreen(options.WindowSize) : null;
        // Campaign expects a game started with LeavesIntro. Without a screen no frame rate is set
        // here; with one it is 30.
        using var game = HeadlessGame.Start(options with
        {
            SkipTutorials = false,
            LeavesIntro = true,
            FramesPerSecond = screen is null ? null : DrawnFramesPerSecond,
            DecodesAhead = given.GetValue(_sound),
        });
        if (language is not null) LanguageOption.Speak(language);
        if (screen is not null) game.World.Preferences.SetInt(Settings.PostProcessingPreference, 0);
        // Exists only with a screen, so the memory figures are missing from the result unless
        // drawing was asked for.
        var memory = screen is null ? null : new MemoryWatch(game, screen);

        var campaign = new Campaign(game, new CampaignOptions
        {
            Device = Enum.Parse<DeviceKind>(given.GetValue(_input)!, ignoreCase: true),
            Skill = PlayerSkill.Named[given.GetValue(_player)!],
            AutoRhythm = given.GetValue(_autoRhythm),
            Seed = options.Seed,
        });
        campaign.LevelPlayed += ReportLevel;
        var (levels, played) = (given.GetValue(_levels), 0);
        // A second handler beside ReportLevel. Tutorials do not raise the event and so do not
        // count towards the levels.
        campaign.LevelPlayed += (_, _) => played++;
        try
        {
            // With 3 levels asked for, the count reaches 3 once the third level's results are
            // played, but the map must also be the last scene. What the level unlocked is thus
            // shown first. The number of walks is ignored in this case.
            if (levels > 0) campaign.PlayUntil(() => played >= levels && game.Scenes[^1] == SceneNames.NewLevelSelect);

            // One walk at a time, so that each gets its line as soon as its winnings are spent.
            while (levels == 0 && campaign.Walks < given.GetValue(_walks))
            {
                campaign.PlayWalks(1);
                Report($"Walk {campaign.Walks}: {Summary()}");
            }

            game.Close();
        }
        finally
        {
            // Also reached when the play throws, so that a failed campaign still tells how far it
            // came. The game is disposed only after this block.
            result["scenes"] = campaign.Scenes.Distinct();
            if (memory is not null) ReportMemory(memory, result);
            foreach (var (name, reached) in Reached()) result[name] = reached;
            (result["coins"], result["userRank"]) = (Progress.Coins, Progress.UserRank);
        }
    }

    private static void ReportMemory(MemoryWatch memory, VerbResult result)
    {
        result["peakRssMb"] = memory.PeakMegabytes;
        // Without a single stretch there is no screen to name, and the overall peak stands alone.
        if (memory.Stretches is not [.., var last]) return;

        // The scene of the stretch with the highest resident peak, whereas the last figure is the
        // final reading of the final stretch.
        result["peakScreen"] = memory.Stretches.MaxBy(stretch => stretch.Peak.Resident)!.Scene;
        result["lastRssMb"] = last.Last.Resident;
    }

    private static void ReportLevel(int level, LevelReport report)
    {
        var (results, outcome) = (report.Results, report.Results.GameOver ? "lost" : "won");
        Report($"  {level} {outcome}: {results.TotalGlowmer} points, {results.coins} coins, {report.Hits} hits");
    }

    /// <summary>
    /// Built anew from the progress at each call. The keys serve twice: as names in the result and
    /// as nouns in the summary, where three songs become "3 songs".
    /// </summary>
    private static Dictionary<string, string[]> Reached() => new()
    {
        ["endings"] = [.. Progress.GetUnlockedEndings().Where(ending => ending.Unlocked).Select(ending => ending.endingName)],
        ["characters"] = [.. Progress.GetUnlockedCharacters().Select(character => character.Model.CharacterShortName)],
        ["songs"] = [.. Progress.GetUnlockedSongs().Select(song => song.SongShortName)],
        ["challenges"] = [.. Progress.NewChallengesProgresses.Where(goal => goal.IsCompleted()).Select(goal => goal.ChallengeId)],
    };

    private static string Summary()
    {
        // A character starts at rank 1, so ranks of 1, 3 and 2 make 0 + 2 + 1 = 3 upgrades.
        var upgrades = Progress.GetUnlockedCharacters().Sum(character => character.CharacterRank - 1);
        var counts = string.Join(", ", Reached().Select(list => FormattableString.Invariant($"{list.Value.Length} {list.Key}")));
        return FormattableString.Invariant($"rank {Progress.UserRank}, {Progress.Coins} coins, {upgrades} upgrades, {counts}");
    }
}
