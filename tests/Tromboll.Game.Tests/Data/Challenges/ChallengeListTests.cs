/*
 * Checks which challenges NewChallengesController shows, completes, refreshes and drops. Use puts
 * a test's own models into the progress, and GetVisibleChallenges then fills activeChallenges and
 * _cosmeticChallengesPool, so Use has to come first. Both lists are static members of the
 * controller, read here without its name. Numbers from 5000 serve as cosmetic challenges, low ones
 * as ordinary.
 */
using static Tromboll.Game.Data.Challenges.NewChallengesController;

namespace Tromboll.Game.Tests.Data.Challenges;

public sealed class ChallengeListTests : IDisposable
{
    private const string WinALevel = "any;true;false;-1;true";

    private readonly SessionRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// With testing at 0 the cases fit six places in all, at most three of them cosmetic: 2
    /// ordinary leave room for 3, 4 leave 2, and 7 leave none. With testing at 1 all ten show,
    /// though none is drawn as active.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, 3)]
    [InlineData(4, 0, 2, 2)]
    [InlineData(7, 0, 0, 0)]
    [InlineData(2, 1, 10, 0)]
    [InlineData(2, 2, 3, 3)]
    public void Cosmetic_challenges_fill_the_room_that_the_others_leave(int ordinary, int testing, int shown, int drawn)
    {
        _rig.Game.World.Preferences.SetInt(TestingPreference, testing);
        var all = Use([.. Numbered(1, ordinary), .. Numbered(5000, 10)]);

        var visible = GetVisibleChallenges();

        Assert.Equal((ordinary + shown, drawn), (visible.Count, all.Count(c => c.ChallengeIsActive)));
        // A second call must give the same list, so cosmetic challenges are not drawn afresh each
        // time.
        Assert.Equal(visible, GetVisibleChallenges());
    }

    [Fact]
    public void A_completed_challenge_comes_first_and_shows_the_badge_until_it_is_claimed()
    {
        Use(Numbered(5000, 10));
        // Takes the last one, so that finding it first later on can only come from completing it.
        var last = GetVisibleChallenges()[^1];
        Assert.False(IsThereAnyNotification());

        Complete(last);
        Assert.True(IsThereAnyNotification());
        Assert.Same(last, GetVisibleChallenges()[0]);
        // The completed challenge no longer fills one of the three cosmetic places, so another is
        // drawn: 3 + 1 = 4.
        Assert.Equal(4, activeChallenges.Count);

        last.SetAsClaimed();
        Assert.False(IsThereAnyNotification());
        Assert.DoesNotContain(last, activeChallenges.Concat(_cosmeticChallengesPool));
    }

    [Fact]
    public void A_challenge_waits_for_one_of_its_challenges_all_of_its_characters_and_room_for_its_team()
    {
        var all = Use(
        [
            .. Numbered(1, 2),
            new() { Id = "3", ChallengeRequirement = "00001;00002;404" },
            new() { Id = "4", CharacterRequirement = "Pomella;Rufflo" },
            new() { Id = "5", Team = "4;any;false;0;false" },
        ]);
        // Each step meets the one condition its challenge still lacks. Completing 00002 is enough
        // for the first, though 00001 is open and 404 does not exist; the second needs both
        // characters, the third a higher rank.
        Action[] steps = [() => Complete(all[1]), () => _rig.Progress.UnlockCharacterId(4), () => _rig.Progress.UserRank = 6];

        // Pairs the steps with the challenges from index 2 on, so the order of the two lists must
        // agree.
        foreach (var (step, challenge) in steps.Zip(all[2..]))
        {
            Assert.DoesNotContain(challenge, GetVisibleChallenges());
            step();
            Assert.Contains(challenge, GetVisibleChallenges());
        }
    }

    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void A_refresh_swaps_a_challenge_for_one_of_the_pool(int cosmetics, bool swapped)
    {
        Use(Numbered(5000, cosmetics));
        var old = GetVisibleChallenges()[0];
        // Three cosmetics are all active and leave the pool empty, so this is null; a fourth is
        // the one that waits.
        var waiting = _cosmeticChallengesPool.SingleOrDefault();

        RefreshChallenge(old);

        Assert.Equal(3, activeChallenges.Count);
        Assert.Equal(swapped ? [old] : [], _cosmeticChallengesPool);
        // The challenge that comes in is stamped with the game's clock. Without a swap there is
        // none, and both sides are null.
        Assert.Equal(swapped ? _rig.Game.Clock.GetUtcNow().UtcDateTime : null, waiting?.GetLastRefreshedDateTime());
    }

    [Fact]
    public void A_reset_of_the_game_drops_the_old_lists()
    {
        // Makes sure the lists hold something before the reset, as empty ones would prove nothing.
        Assert.NotEmpty(GetVisibleChallenges());
        GameManager.Instance.ResetGame(() => PlayerStatus.LoadPersistedProgress(null));
        Assert.Empty(activeChallenges.Concat(_cosmeticChallengesPool));
    }

    /// <summary>
    /// Ids are padded to five digits, 1 to "00001" and 5000 to "05000", which is the form that
    /// ChallengeRequirement refers to.
    /// </summary>
    private static NewChallengeModel[] Numbered(int firstId, int count) =>
        [.. Enumerable.Range(firstId, count).Select(id => new NewChallengeModel { Id = $"{id:D5}", Play = WinALevel })];

    private static void Complete(NewChallengesProgress challenge) =>
        challenge.CheckConditions(NewChallengeConditions.InOneLevelOK, "none");

    private List<NewChallengesProgress> Use(NewChallengeModel[] models)
    {
        // The models are made in code, so their text fields must be parsed here before the
        // controller works with them.
        foreach (var model in models) model.ParseModels();
        // Returns the very list that the progress holds, so tests can change a challenge and
        // compare it by reference with what the controller shows.
        return _rig.Progress.NewChallengesProgresses =
            [.. models.Select(m => new NewChallengesProgress { ChallengeId = m.Id, Model = m })];
    }
}
