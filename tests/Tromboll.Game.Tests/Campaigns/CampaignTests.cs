/*
 * Plays whole walks through the game with a Campaign, which works the screens of a headless game
 * with a given device and skill, and then checks what is left in the progress. The campaign's
 * LevelPlayed event and its list of scenes record the way it took. Two of the tests restart the
 * game to see what a save keeps, so anything to be compared across a restart must be read before
 * it.
 */
using Tromboll.Game.Screens.Session.Map;
using Tromboll.Playtest;
using Tromboll.Playtest.Campaigns;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Frame.SceneNames;

namespace Tromboll.Game.Tests.Campaigns;

public sealed class CampaignTests
{
    private static readonly HeadlessGameOptions Returning = new() { LeavesIntro = true, FramesPerSecond = 30 };

    /// <summary>
    /// Looked up at each use, like Session below, so after a restart it gives the progress of the
    /// new game rather than that of the old one.
    /// </summary>
    private static Progress Progress => PlayerStatus.CurrentProgress;

    private static SessionController Session => GameManager.Instance.SessionController;

    [Fact]
    public void A_first_walk_leads_through_the_tutorials_and_six_rows_to_an_ending_and_pays_for_something_and_a_second_follows()
    {
        using var game = HeadlessGame.Start(Returning with { SkipTutorials = false });
        var options = new CampaignOptions { Skill = PlayerSkill.Perfect with { UsesTeam = true } };
        var campaign = new Campaign(game, options);
        var rows = new List<int>();
        // Integer division turns a level number into its row: 304 gives 3. The handler must be
        // attached before the walk, or the first levels go unrecorded.
        campaign.LevelPlayed += (level, _) => rows.Add(level / 100);

        campaign.PlayWalks(1);

        Assert.Equal([1, 2, 3, 4, 5, 6], rows);
        // Only asks that these scenes were among those visited; the campaign may pass through
        // others.
        Assert.Superset(
            new HashSet<string> { LocomotionTutorialLevel, CharactersTutorialLevel, MapChallenges, CurrentTeam, Cabinet },
            campaign.Scenes.ToHashSet());

        // The restart comes before the checks on Progress, so they read what was saved and loaded
        // again, not what the first game still held in memory.
        using var nextDay = game.Restart();
        Assert.Contains(Ending(Assert.Single(Progress.GetUnlockedEndings(), one => one.Unlocked).endingName), campaign.Scenes);
        Assert.True(Progress.GetUnlockedCharacters().Length > 3);
        Assert.Contains(Progress.GetUnlockedCharacters(), character => character.CharacterRank > 1);
        Assert.Contains(Progress.NewChallengesProgresses, challenge => challenge.IsDelivered());
        // A price above 0 keeps a free cosmetic from passing for a purchase.
        Assert.Contains(
            Progress.GetUnlockedCharacters()
                .SelectMany(one => Progress.GetCharacterCosmetics(one.Model.CharacterShortName, CabinetTab.All)),
            cosmetic => cosmetic is { unlocked: true, Model.Price: > 0 });
        Assert.Null(Progress.currentSessionValues);

        // The next day starts on the title view, with the keys still.
        var experience = Progress.XP;
        new Campaign(nextDay, options).PlayWalks(1);
        Assert.True(Progress.XP > experience);
    }

    [Fact]
    public void A_lost_walk_ends_at_the_menu_with_nothing_to_continue()
    {
        using var game = HeadlessGame.Start(Returning);
        var clumsy = PlayerSkill.Perfect with { MisjudgedShare = 1 };
        var campaign = new Campaign(game, new() { Device = DeviceKind.Gamepad, Skill = clumsy });
        var lost = new List<bool>();
        campaign.LevelPlayed += (_, report) => lost.Add(report.Results.GameOver);

        campaign.PlayWalks(1);

        // The first loss must also be the last level. [false, false, true] gives 2 on both sides,
        // while a walk that went on after a loss, such as [true, false], gives 1 against 0.
        Assert.Equal(lost.Count - 1, lost.IndexOf(true));
        Assert.Equal(MainMenu, campaign.Scenes[campaign.Scenes.IndexOf(TotalGlowmer) + 1]);
        Assert.DoesNotContain(Progress.GetUnlockedEndings(), ending => ending.Unlocked);
        Assert.Null(Progress.currentSessionValues);
    }

    [Theory]
    [InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Keyboard)]
    public void Quitting_in_the_middle_of_the_map_and_starting_again_continues_on_the_same_map(DeviceKind device)
    {
        var options = new CampaignOptions { Device = device, Skill = PlayerSkill.Human with { MisjudgedShare = 0.1 } };
        using var game = HeadlessGame.Start(Returning);
        MapWalk.RankEveryoneUpTo(10); // Hurt on the way, but not beaten.
        // The pattern matches only when the map is the one scene open, so play stops on the map
        // itself and not in a level or a screen laid over it.
        new Campaign(game, options).PlayUntil(() => game.Scenes is [NewLevelSelect] && Session.RowsDone.Count == 2);
        // Taken before the game closes, because StateOf reads the session of the current game.
        var before = StateOf(game.WaitForMap());
        game.Close();

        using var again = game.Restart();
        var resumed = new Campaign(again, options);
        resumed.PlayUntil(() => again.Scenes is [NewLevelSelect]);

        Assert.Equal(before, StateOf(again.WaitForMap()));
        // Playing on to a third finished row shows that the restored map can be used and does not
        // merely look the same. The scenes cover the whole resumed campaign, so the team was never
        // chosen again.
        resumed.PlayUntil(() => again.Scenes is [NewLevelSelect] && Session.RowsDone.Count > 2);
        Assert.DoesNotContain(CharacterSelect, resumed.Scenes);
    }

    /// <summary>
    /// Flattens the session into one list of plain values, so that Assert.Equal compares the two
    /// games item by item and not by object identity.
    /// </summary>
    private static object[] StateOf(NewLevelSelectScript map) =>
    [
        Session.SessionGlowmer,
        .. map.Hexagons.Select(cell => cell.GetStatus()),
        .. Session.SelectedTeam!.TeamCharacters.Select(member => (member.CharacterId, member.CurrentLivePoints)),
    ];
}
