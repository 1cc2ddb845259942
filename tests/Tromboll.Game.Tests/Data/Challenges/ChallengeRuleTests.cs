/*
 * Drives challenge rules with two small text notations. ModelOf turns a string of columns into a
 * challenge model, the rig's Only gives the progress object for it, and Take plays one script step
 * after another against that object. The constructor starts a session before each case, because
 * steps such as "song" and "delete" act on the running session. Most steps go through the static
 * NewChallengesController, while those for hits, boosts or the leader write straight to the
 * challenge's own fields.
 */
using System.Globalization;

namespace Tromboll.Game.Tests.Data.Challenges;

public sealed class ChallengeRuleTests : IDisposable
{
    /// <summary>
    /// The constants end in a space so that they can be joined with +, and ModelOf splits on that
    /// space. The last flag asks for a win: with TwoCoins, a lost level does not complete the
    /// challenge even though both coins are in, and two fresh coins are needed before InOneLevelOK
    /// does.
    /// </summary>
    private const string Win = "Play=any;true;false;-1;true ";
    /// <summary>
    /// The last flag is false here, so a lost level is good enough: InOneLevelKO completes it.
    /// </summary>
    private const string OneLevel = "Play=any;true;false;-1;false ";
    /// <summary>
    /// The second flag judges the whole game instead of a level: InOneLevelOK passes without effect
    /// and InOneGameKO completes it.
    /// </summary>
    private const string OneGame = "Play=any;false;true;-1;false ";
    /// <summary>
    /// The second number is the target for coins. With no Play section beside it the count outlives
    /// levels, games and even a deleted session, so one coin before and one after are enough.
    /// </summary>
    private const string TwoCoins = "Collect=0;2;0;0;0;0;0;none;false;false;false ";
    /// <summary>
    /// The sixth flag forbids damage. A "hit" step spoils the level in progress, and starting level
    /// 101 afterwards gives a clean slate.
    /// </summary>
    private const string NoDamage = "Triggers=false;false;false;false;false;true;false;false;false;false;false;false;false ";
    /// <summary>
    /// The tenth flag forbids deaths, for the whole game if Play asks for one: a death in the first
    /// level still spoils the InOneGameOK that follows level 201.
    /// </summary>
    private const string NoDeaths = "Triggers=false;false;false;false;false;false;false;false;false;true;false;false;false ";

    private readonly SessionRig _rig = new();

    public ChallengeRuleTests() => _rig.StartSession();

    public void Dispose() => _rig.Dispose();

    /// <summary>The challenge must complete on the last step of its script, and on none before.</summary>
    [Theory]
    // When a challenge is judged.
    [InlineData(OneLevel, "CollectCoins MenuCheck InOneLevelKO")]
    [InlineData(OneGame, "InOneLevelOK InOneGameKO")]
    [InlineData(Win + TwoCoins, "CollectCoins CollectCoins InOneLevelKO InOneLevelOK CollectCoins CollectCoins InOneLevelOK")]
    [InlineData("Play=any;false;true;-1;true " + TwoCoins,
        "CollectCoins CollectCoins InOneLevelOK InOneGameKO InOneGameOK CollectCoins CollectCoins InOneGameOK")]
    // How long counters live.
    [InlineData(TwoCoins, "CollectCoins InOneLevelKO InOneGameKO NewGame delete level:101 CollectCoins")]
    [InlineData(OneLevel + TwoCoins, "CollectCoins InOneLevelOK CollectCoins CollectCoins")]
    [InlineData(OneLevel + TwoCoins, "level:101 CollectCoins level:101 CollectCoins CollectCoins")]
    [InlineData(OneGame + TwoCoins,
        "CollectCoins InOneGameOK CollectCoins NewGame CollectCoins InOneLevelOK level:201 CollectCoins")]
    [InlineData(OneGame + TwoCoins, "CollectCoins delete CollectCoins CollectCoins")]
    // Levels and songs.
    [InlineData("Play=Moon-101+Candy-201;false;true;-1;false",
        "level:201 TriggerCheck level:101 TriggerCheck TriggerCheck level:201 TriggerCheck")]
    [InlineData("Play=Moon-101+Candy-201;false;true;-1;false",
        "level:101 delete UpgradeCharacter level:201 TriggerCheck level:101 TriggerCheck level:201 TriggerCheck")]
    [InlineData("Play=Candy-201;true;false;-1;true",
        "level:201 InOneLevelKO UpgradeCharacter level:101 InOneLevelOK level:201 InOneLevelOK")]
    [InlineData("Play=Candy-201;false;false;-1;false " + TwoCoins, "level:101 CollectCoins level:201 CollectCoins CollectCoins")]
    [InlineData("Play=any;true;false;2;true", "song:1 InOneLevelOK song:2 InOneLevelOK")]
    // Characters.
    [InlineData("Characters=1;any;1;0", "MenuCheck unlock:5 MenuCheck")]
    [InlineData("Characters=2;any;2;0", "upgrade:1 upgrade:1 upgrade:4 MenuCheck upgrade:2 UpgradeCharacter")]
    [InlineData("Characters=2;Brindy;1;0", "upgrade:1 MenuCheck upgrade:2 MenuCheck")]
    [InlineData("Characters=1;any;1;3", "unlock:5 MenuCheck unlock:9 MenuCheck")]
    [InlineData("Characters=1;any;2;1", "unlock:4 MenuCheck unlock:9 MenuCheck")]
    // Score.
    [InlineData("Score=10;classic;0",
        "auto:1 ScoreGameMode+10 auto:0 ScorePhotoMode+10 ScoreGameMode+9 InOneLevelOK ScoreGameMode+1 InOneLevelOK")]
    [InlineData("Score=10;photo;0", "ScoreBonusMode+10 ScorePhotoMode ScorePhotoMode+10 InOneLevelOK ScorePhotoMode")]
    [InlineData("Score=0;any;4", "multiplier:3 ScoreMultiplier multiplier:4 CollectCoins ScoreMultiplier")]
    // Items, obstacles and minions.
    [InlineData("Collect=3;0;0;0;0;0;0;Rufflo;false;false;false",
        "CollectCoins CollectCakes/Rufflo CollectCoins/Zarvik CollectHearts/Rufflo CollectCards/Rufflo")]
    [InlineData(OneLevel + "Collect=0;1;0;-1;0;0;0;none;false;false;false",
        "CollectConfetti CollectCoins InOneLevelOK CollectCoins")]
    [InlineData("Collect=0;0;2;0;0;0;0;none;false;false;true", "different:1 CollectCards CollectCards different:2 CollectCards")]
    [InlineData("Collect=0;0;0;0;0;0;0;none;false;true;false", "CollectCakes CollectAbilityRecharged")]
    [InlineData("Obstacles=0;1;0;0;2;0;0;0;none;false",
        "ObstacleGum ObstacleGum ObstacleGum ObstacleSpikes ObstacleFences/Glimbo")]
    [InlineData(Win + "Obstacles=-1;0;0;0;0;0;0;0;none;false", "ObstacleBalloons InOneLevelOK hit InOneLevelOK InOneLevelOK")]
    [InlineData("Minions=2;0;0;0;0;none;false;false;false", "MinionGumBot MinionKickedGumBot MinionGumBot/Pomella")]
    [InlineData("Minions=0;0;2;0;0;none;false;true;false", "MinionDrillBot MinionKickedDrillBot MinionKickedParalyzedDrillBot")]
    [InlineData("Minions=1;0;0;0;0;none;false;true;true", "MinionKickedGumBot lead:5 MinionKickedParalyzedBalloonBot")]
    [InlineData("Id=05073 Minions=1;0;0;0;0;none;false;true;true",
        "lead:5 MinionKickedParalyzedGumBot lead:1 MinionKickedParalyzedGumBot")]
    // The team and the run's flags.
    [InlineData("Team=0;Brindy+Pomella;true;0;false", "TriggerCheck lead:1 TriggerCheck lead:2 TriggerCheck")]
    [InlineData("Team=0;Pomella+Brindy;false;2;false",
        "AbilityUsed/Pomella AbilityUsed/Pomella AbilityUsed/Brindy AbilityUsed/Dobbleton AbilityUsed/Brindy")]
    [InlineData("Team=0;any;false;2;true",
        "AbilityUsed/Brindy boost AbilityUsed/Brindy level:101 AbilityUsed/Brindy boost AbilityUsed/Brindy")]
    [InlineData(Win + NoDamage, "hit InOneLevelOK hit level:101 InOneLevelOK")]
    [InlineData("Play=any;false;true;-1;true " + NoDeaths, "death:Brindy level:201 InOneGameOK InOneGameOK")]
    [InlineData(Win + "Team=0;Brindy;false;0;false " + NoDeaths, "death:Brindy InOneLevelOK death:Pomella InOneLevelOK")]
    public void A_challenge_completes_exactly_when_its_sections_hold(string columns, string script)
    {
        var challenge = _rig.Only(ModelOf(columns));
        var steps = script.Split(' ');

        // FindIndex stops at the first step after which the challenge is complete, so later steps
        // are not played. A script of three steps must give index 2; completing early gives a
        // smaller index and not completing at all gives -1, and both fail.
        Assert.Equal(steps.Length - 1, Array.FindIndex(steps, step => Take(step, challenge).IsCompleted()));
    }

    /// <summary>
    /// Each row holds a section that asks for nothing that can be met: Play with neither the level
    /// nor the game flag, a team without a demand on it, and a target of zero characters. Such a
    /// section must not count as fulfilled by default.
    /// </summary>
    [Theory]
    [InlineData("Play=any;false;false;-1;true")]
    [InlineData("Team=0;Rufflo;false;0;false")]
    [InlineData("Characters=1;any;0;0")]
    public void A_challenge_that_cannot_hold_survives_every_event(string columns)
    {
        var challenge = _rig.Only(ModelOf(columns));
        // Events arrive in the enum's numeric order, each without a character.
        foreach (var condition in Enum.GetValues<NewChallengeConditions>())
            NewChallengesController.ChallengeActionDone(condition);
        Assert.False(challenge.IsCompleted());
    }

    /// <summary>
    /// Surplus does not spill over to another target: three gum bots against a target of 2 count as
    /// 2, the drill bot adds 1, and the total target is 2 + 3, hence "3/5". Likewise 70 points
    /// against 50 show as "50/50". In the last two rows coins are counted, but the section ahead of
    /// them leaves the challenge without a bar.
    /// </summary>
    [Theory]
    [InlineData("Minions=0;2;3;0;0;none;false;false;false", "MinionGumBot MinionGumBot MinionGumBot MinionDrillBot", "3/5", 0.6f)]
    [InlineData("Obstacles=4;0;0;0;0;0;0;0;none;false", "ObstacleGum", "1/4", 0.25f)]
    [InlineData("Score=50;any;0 " + TwoCoins, "ScoreGameMode+70", "50/50", 1f)]
    [InlineData("Characters=1;any;2;0", "unlock:4 MenuCheck", "1/2", 0.5f)]
    [InlineData("Characters=1;any;1;0 " + TwoCoins, "CollectCoins", "", 0f)]
    [InlineData(OneLevel + TwoCoins, "CollectCoins", "", 0f)]
    public void The_progress_bar_shows_the_first_counted_section(string columns, string script, string text, float fill)
    {
        var challenge = _rig.Only(ModelOf(columns));
        foreach (var step in script.Split(' ')) Take(step, challenge);

        // An empty expected text means that no bar is wanted, and then the text must be empty and
        // the fill zero as well.
        Assert.Equal(text != "", challenge.NeedsProgressBar());
        Assert.Equal((text, fill), (challenge.GetProgressText(), challenge.GetProgressBarFillValue()));
    }

    /// <summary>
    /// Each column is "Field=value" and is written by reflection into the string field of that
    /// name, so a misspelt name fails at once with a null reference. Values cannot contain spaces
    /// or "=". Empty entries are dropped because the constants end in a space.
    /// </summary>
    private static NewChallengeModel ModelOf(string columns)
    {
        // This id is only a default; a column such as "Id=05073" replaces it in the loop.
        var model = new NewChallengeModel { Id = "01001" };
        foreach (var column in columns.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(column => column.Split('=')))
            typeof(NewChallengeModel).GetField(column[0])!.SetValue(model, column[1]);
        return model;
    }

    /// <summary>A step is "Event", "Event/Character", "ScoreMode+points", or something that a run or a screen does.</summary>
    private NewChallengesProgress Take(string step, NewChallengesProgress challenge)
    {
        // "ScoreGameMode+10" gives "ScoreGameMode" and 10. A plain event has a single part, which
        // is not a number, so its number is 0.
        var parts = step.Split(':', '/', '+');
        var number = int.TryParse(parts[^1], CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        switch (parts[0])
        {
            case "level": _rig.StartLevel(number); break;
            // Takes the first song of that difficulty in the session's playlist, and throws if
            // there is none.
            case "song": _rig.StartLevel(101, _rig.Session.playlist.First(s => s.Model.Difficulty == number)); break;
            case "delete": SessionController.DeleteSession(); break;
            case "auto": _rig.Progress.Settings.autoRhythmActive = number == 1; break;
            case "unlock": _rig.Progress.UnlockCharacterId(number); break;
            case "upgrade": _rig.Progress.GetCharacter(number)!.CharacterRank++; break;
            case "lead": challenge.characterInFront = _rig.Progress.GetCharacter(number); break;
            case "multiplier": challenge.scoreMultiplier = number; break;
            case "different": challenge.numberOfDifferentCharactersCollectedInCards = number; break;
            case "boost": challenge.inCooldownBoost = true; break;
            case "hit": challenge.noDamage = false; break;
            case "death": challenge.CheckDeath(parts[1]); break;
            // Must stay below the named steps, because "level:101" has a positive number too, and
            // above the catch-all. "ScorePhotoMode+10" therefore adds points, while a bare
            // "ScorePhotoMode" is sent as an event.
            case var mode when number > 0: challenge.AddScore(number, Enum.Parse<NewChallengeConditions>(mode)); break;
            case var name:
                // Only a step of two parts names a character, as in "CollectCakes/Rufflo";
                // otherwise the event carries "none".
                var ability = parts is [_, var character] ? character : "none";
                NewChallengesController.ChallengeActionDone(Enum.Parse<NewChallengeConditions>(name), ability);
                break;
        }
        // Handing back the same object lets the caller ask for completion within one expression.
        return challenge;
    }
}
