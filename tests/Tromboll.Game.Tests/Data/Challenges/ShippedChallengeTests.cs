/*
 * Checks the shipped challenges in two ways. Some tests read the table for its chains, texts,
 * rewards and required characters, and two others play: a level lost at once must complete
 * nothing, and PlayWell must be able to complete each challenge. Both playing tests set the
 * testing preference before they start a session. CountingSections gives the collect, obstacle and
 * minion goals to the checks and to PlayWell alike, and Credits limits the events PlayWell may
 * send in a character's name.
 */
using Tromboll.Game.Data.Challenges.Sections;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Tests.Data.Challenges;

public sealed class ShippedChallengeTests : IDisposable
{
    /// <summary>
    /// Must stay above Credits: static fields are initialised in the order they are written, and
    /// Credits would otherwise store null for Dobbleton and Glimbo.
    /// </summary>
    private static readonly NewChallengeConditions[] Smashes =
        [.. Between(ObstacleFences, ObstacleBalloons), .. Between(MinionKickedGumBot, MinionKickedParalyzedBalloonBot)];

    /// <summary>The events that the track credits to each character's ability.</summary>
    private static readonly Dictionary<string, NewChallengeConditions[]> Credits = new()
    {
        ["Pomella"] = Between(MinionGumBot, MinionBalloonBot),
        ["Brindy"] = [CollectCoins],
        ["Dobbleton"] = Smashes,
        ["Rufflo"] = Between(CollectCoins, CollectHearts),
        ["Mizzle"] = Between(MinionGumBot, MinionBalloonBot),
        ["Quillip"] = [ObstacleSpikes],
        ["Zarvik"] = [CollectCoins],
        ["Glimbo"] = Smashes,
        ["Ozzi"] = [CollectCards],
        ["Ennet"] = [CollectConfetti],
    };

    private readonly SessionRig _rig = new();

    private NewChallengeModel[] Models => _rig.Tables.NewChallengeModels;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_ordinary_challenges_form_three_chains_and_leave_room_for_the_cosmetic_ones()
    {
        var ordinary = Models.Where(m => !m.IsCosmetic).ToList();
        Assert.Equal((32, 16), (ordinary.Count, Models.Length - ordinary.Count));

        // Three starts, and every other one follows an earlier challenge that no other follows.
        var followers = ordinary.FindAll(m => m.ChallengeRequirement != "");
        // Of the 32 ordinary challenges 3 have no requirement, which leaves 29 followers.
        Assert.Equal(3, ordinary.Count - followers.Count);
        // No requirement may occur twice, so a chain cannot branch.
        Assert.Distinct(followers.Select(m => m.ChallengeRequirement));
        // Looking only at the entries before the follower rules out loops, unknown ids and
        // cosmetic challenges as requirements.
        Assert.All(followers, m => Assert.Contains(ordinary[..ordinary.IndexOf(m)], e => e.Id == m.ChallengeRequirement));

        Assert.Equal(6, NewChallengesController.GetVisibleChallenges().Count);
        Assert.NotEmpty(NewChallengesController._cosmeticChallengesPool);

        Func<NewChallengeModel, string>[] sections =
        [
            m => m.Play, m => m.Characters, m => m.Score, m => m.Collect,
            m => m.Obstacles, m => m.Minions, m => m.Team, m => m.Triggers,
        ];
        // Each kind of section must occur in at least one shipped challenge.
        Assert.All(sections, section => Assert.Contains(Models, m => section(m) != ""));
    }

    [Fact]
    public void Every_challenge_has_a_text_and_a_reward() => Assert.All(_rig.Progress.NewChallengesProgresses, challenge =>
    {
        var model = challenge.Model;
        Assert.Matches(@"^\d{5}$", model.Id);
        // An empty Parameter is contained in any text, so this only bites where one is set.
        Assert.Contains(model.Parameter, challenge.GetChallengeDescription());
        // Comes after the description has been asked for, since that is when a missing key would
        // turn up.
        Assert.Empty(I18n.MissingKeys);
        if (challenge.NeedsProgressBar()) Assert.Equal("0/" + model.Parameter, challenge.GetProgressText());

        Assert.Equal(model.IsCosmetic, model.RewardedCosmeticCapsule != "");
        // Joining the two strings tests both at once: a cosmetic challenge gives neither coins nor
        // cards, and an ordinary one gives at least one of them.
        Assert.Equal(model.IsCosmetic, model.RewardedCoins + model.RewardedCards == "");
        Assert.Matches(@"^\d*$", model.RewardedCoins);
        Assert.Matches(@"^(\d+(;\w+)?)?$", model.RewardedCards);
        // Cards are a count, optionally followed by a name, as in "3;Rufflo". Without a name the
        // split yields one part and the pattern does not match.
        if (model.RewardedCards.Split(';') is [_, var name]) Assert.NotNull(_rig.Progress.GetCharacter(name));
    });

    [Fact]
    public void A_challenge_shows_only_once_the_characters_it_needs_are_unlocked() => Assert.All(Models, model =>
    {
        // A section without an ability says "none", which is why that word joins the available
        // names below. Whatever is left after both exclusions is a character the player may lack
        // and the challenge does not list as required.
        var needed = CountingSections(model).Select(s => s.AbilityUsed).Concat(model.TeamModel?.CharactersInTeam ?? []);
        var available = _rig.Progress.GetUnlockedCharacters().Select(c => c.Model.CharacterShortName).Append("none");
        Assert.Empty(needed.Except(available).Except(model.CharacterRequirementSplit ?? []));
    });

    [Fact]
    public void Minions_are_not_counted_twice() => Assert.All(Models.Where(m => m.MinionsModel is not null), model =>
    {
        // Only a plain kick of a paralysed minion arrives once; everything else also arrives with "none".
        var goal = model.MinionsModel!;
        // A goal with ability "none" also counts events that carry a character, so an event sent
        // both ways would count double. Naming an ability avoids that, because the "none" copy is
        // then ignored.
        Assert.True(goal.AbilityUsed != "none" || goal.Targets[0].Kind == MinionKickedParalyzedGumBot);
    });

    [Fact]
    public void No_challenge_is_won_by_losing_a_level_at_once()
    {
        _rig.Game.World.Preferences.SetInt(NewChallengesController.TestingPreference, 1);
        // Proves that the preference took effect; otherwise the test could pass by looking at only
        // a few challenges.
        Assert.Equal(Models.Length, NewChallengesController.GetVisibleChallenges().Count);
        _rig.StartSession();
        _rig.StartLevel(101);
        NewChallengesController.ChallengeActionDone(CollectCoins);
        foreach (var challenge in NewChallengesController.activeChallenges) challenge.goalCrossed = true; // Set on a loss too.
        NewChallengesController.ChallengeActionDone(TriggerCheck);
        _rig.FinishLevel(new LevelResults { GameOver = true });
        _rig.ContinueToTheEnd();

        // Selecting the ids makes a failure list the challenges that were won wrongly.
        Assert.Empty(_rig.Progress.NewChallengesProgresses.Where(c => c.IsCompleted()).Select(c => c.ChallengeId));
    }

    [Fact]
    public void Every_challenge_can_be_won_with_the_events_that_the_game_sends()
    {
        _rig.Game.World.Preferences.SetInt(NewChallengesController.TestingPreference, 1);
        // PlayWell unlocks and upgrades nobody, so demands on characters and their ranks have to
        // be met beforehand.
        foreach (var character in _rig.Progress.GetEnabledCharacters())
            (character.Unlocked, character.CharacterRank) = (true, 10);

        Assert.All(Models, model =>
        {
            var challenge = _rig.Only(model);
            _rig.StartSession(4, 1, 2, 3, 5, 11);
            // Play names levels by scene, while the rig starts them by id. A challenge without
            // levels of its own is played once, on level 601, and several levels are played within
            // the same session.
            var levels = (model.PlayModel?.Levels ?? []).Select(scene => _rig.Progress.GetLevelProgress(scene)!.LevelId);
            foreach (var level in levels.DefaultIfEmpty(601)) PlayWell(level, challenge);
            Assert.True(challenge.IsCompleted(), model.Id);
        });
    }

    /// <summary>
    /// Both ends are included and the order is that of the enum's values, so a value inserted
    /// between them joins the range, and with it Smashes and Credits.
    /// </summary>
    private static NewChallengeConditions[] Between(NewChallengeConditions first, NewChallengeConditions last) =>
        [.. Enum.GetValues<NewChallengeConditions>().Where(condition => condition >= first && condition <= last)];

    /// <summary>
    /// OfType drops the sections that the challenge does not have, which are null.
    /// </summary>
    private static IEnumerable<CountingModel> CountingSections(NewChallengeModel model) =>
        new CountingModel?[] { model.CollectModel, model.ObstaclesModel, model.MinionsModel }.OfType<CountingModel>();

    /// <summary>A flawless run in which everything that the challenge counts comes by in plenty.</summary>
    private void PlayWell(int level, NewChallengesProgress challenge)
    {
        var model = challenge.Model;
        // Find gives null when no song has the wanted difficulty, which includes challenges
        // without a Play section.
        _rig.StartLevel(level, _rig.Session.playlist.Find(s => s.Model.Difficulty == model.PlayModel?.SongDifficulty));
        challenge.characterInFront = _rig.Session.SelectedTeam!.TeamCharacters[0];
        challenge.numberOfDifferentCharactersCollectedInCards = 3;
        challenge.scoreMultiplier = 7;
        // These have to be set before the events below, as an event is judged against the state at
        // the time it arrives.
        challenge.photoshootEntered = challenge.allTrombollAbilities = challenge.inCooldownBoost = true;
        challenge.AddScore(2000, ScorePhotoMode);
        challenge.AddScore(500, ScoreBonusMode);

        foreach (var goal in CountingSections(model))
        {
            // A negative target marks something to avoid, and one such event would spoil the
            // level. With an ability, only the kinds in Credits are sent; a character without an
            // entry there makes the lookup throw.
            var sent = goal.Targets.Where(t => t.Target >= 0).Select(t => t.Kind)
                .Where(kind => goal.AbilityUsed == "none" || Credits[goal.AbilityUsed].Contains(kind));
            // Sending the full total for each kind is more than enough, however the total is
            // spread over the kinds.
            foreach (var kind in sent) Send(kind, goal.AbilityUsed, goal.Total);
        }
        Send(AbilityUsed, "Rufflo", 5);
        foreach (var once in new[] { CollectAbilityRecharged, ScoreMultiplier, ScorePhotoMode, TriggerCheck, ScoreBonusMode })
            Send(once, "none", 1);

        // Cleared so that the level ends outside the photo shoot and the boost.
        challenge.photoshootEntered = challenge.inCooldownBoost = false;
        _rig.FinishLevel(new LevelResults { glowmer = 60_000 });
        _rig.ContinueToTheEnd();

        static void Send(NewChallengeConditions condition, string ability, int times)
        {
            for (var i = 0; i < times; i++) NewChallengesController.ChallengeActionDone(condition, ability);
        }
    }
}
