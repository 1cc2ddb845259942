/*
 * Compares the loaded tables with fixed ladders, orders and name patterns. Some checks read the
 * records through Tables, others go through the rig's fresh progress, so figures such as three
 * unlocked characters or six unlocked songs hold only for a player who has not played yet.
 * AssertRises is the shared test for ladders. An intended change to a table often needs its
 * counterpart here.
 */
namespace Tromboll.Game.Tests.Data.Models;

/// <summary>Holds the shipped tables to what the screens and the run take for granted, beyond what loading checks.</summary>
public sealed class ShippedTableTests : IDisposable
{
    private readonly SessionRig _rig = new();

    private ModelData Tables => _rig.Tables;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_rank_ladder_climbs_and_widens_the_team_every_five_ranks()
    {
        // The division drops the remainder: ranks 1 to 5 give 3 members, rank 6 gives 3 + 5 / 5 =
        // 4, and rank 20 gives 3 + 19 / 5 = 6.
        Assert.Equal(
            Enumerable.Range(1, 20).Select(rank => (rank, 3 + (rank - 1) / 5)),
            Tables.UserRanks.Select(r => (r.Rank, r.MaxTeamMembers)));
        // A new player has no XP and must already hold the first rank.
        Assert.Equal(0, Tables.UserRanks[0].XP);
        AssertRises(Tables.UserRanks.Select(r => r.XP));
    }

    [Fact]
    public void Every_character_can_be_unlocked()
    {
        Assert.Equal(Enumerable.Range(1, 12), _rig.Progress.GetEnabledCharacters().Select(c => c.CharacterId));
        Assert.Equal([1, 2, 3], _rig.Progress.GetUnlockedCharacterIds());
        Assert.Single(_rig.Progress.GetNextUnlockableCharacterForLevelId(101)!.Model.GetPointsToUnlock());
        Assert.All(Tables.CharacterModels, character =>
        {
            Assert.Matches("^[0-9A-F]{6}$", character.CharacterColor);
            // An initial friend costs exactly "0". Any other character has one to three thresholds
            // without leading zeros, such as "5" or "5;7".
            Assert.Matches(character.InitialFriend ? "^0$" : @"^[1-9]\d*(;\d+){0,2}$", character.PointsToUnlock);
            // A level that does not exist gives null, which Assert.True rejects just like false.
            if (!character.InitialFriend) Assert.True(_rig.Progress.GetLevelProgress(character.UnlockedAtLevelId)?.Model.Enabled);
        });
    }

    [Theory]
    [InlineData("Pomella", "AddToMinionsTromboll", "Range", "Duration")]
    [InlineData("Brindy", "SwapCoinsForLives", "Range", "Amount")]
    [InlineData("Dobbleton", "Invulnerability", "Duration", "")]
    [InlineData("Rufflo", "Magnet", "Range", "Duration")]
    [InlineData("Mizzle", "ParalyzeMinions", "Range", "Duration")]
    [InlineData("Quillip", "DisableSpikes", "Range", "Duration")]
    [InlineData("Zarvik", "MagicMultiplierGold", "Range", "Multiplier")]
    [InlineData("Glimbo", "Boomerang", "Range", "")]
    [InlineData("Ozzi", "MagicMultiplierCharacterCard", "Range", "Multiplier")]
    [InlineData("Ennet", "MagicMultiplierConfetti", "Range", "Multiplier")]
    [InlineData("Waddlor", "CoolDownAccelerator", "Multiplier", "Duration")]
    [InlineData("Fluvet", "HealingEffect", "Duration", "")]
    public void A_character_has_its_ability_and_gains_at_every_rank(string name, string ability, string one, string two)
    {
        var character = _rig.Progress.GetCharacter(name)!.Model;
        Assert.Equal((ability, one, two), (character.AbilityShortName, character.AbilityPowerType1, character.AbilityPowerType2));

        var ranks = ModelData.GetCharacterRanks(character.CharacterId)!;
        Assert.Equal(10, ranks.RequiredCards.Length);
        AssertRises(ranks.RequiredCards);
        AssertRises(ranks.UpgradeCost);
        // The zero in front also demands that the first value is above zero.
        AssertRises(ranks.LivePoints.Prepend(0));
        // Cooldowns must fall from rank to rank and stay above zero: 30, 25 becomes 0, 25, 30 once
        // the zero is added and the order reversed.
        AssertRises(ranks.AbilityCooldown.Append(0).Reverse());

        // The upgrade screen shows no change of 0.1 or less, and the abilities drop the fraction of all but a range or a speed.
        foreach (var values in new[] { ranks.AbilityPowerValue1, ranks.AbilityPowerValue2 })
            Assert.All(values.Zip(values.Skip(1), (low, high) => high - low), step => Assert.True(step is 0 or >= 0.2f));
        // The first power is checked only if it is a duration, since otherwise it is a range or a
        // speed. The second is checked whenever there is one, because no row above has a range
        // there.
        var whole = (one == "Duration" ? ranks.AbilityPowerValue1 : []).Concat(two != "" ? ranks.AbilityPowerValue2 : []);
        Assert.All(whole, value => Assert.True(float.IsInteger(value) && value >= 2));
    }

    [Fact]
    public void The_map_has_six_rows_and_each_level_of_the_last_has_its_own_song_and_ending()
    {
        var levels = _rig.Progress.GetSortedEnabledLevels().Select(level => level.Model).ToList();
        // Rows ascend, but within a row the ids descend, so 202 comes before 201.
        Assert.Equal(
            [101, 202, 201, 303, 302, 301, 404, 403, 402, 401, 505, 504, 503, 502, 501, 605, 604, 603, 602, 601],
            levels.Select(l => l.LevelId));
        Assert.All(levels, level =>
        {
            // The hundreds of the id are the row, as in 404 / 100 = 4.
            Assert.Equal(level.LevelId / 100, level.Row);
            Assert.Matches($"^(Moon|Candy|Harbour|Snow|Neon)-{level.LevelId}$", level.SceneName);
            Assert.Matches("^(Easy|Medium|Hard|Super|Extreme)$", level.Difficulty);
        });

        var last = levels.FindAll(level => level.Row == 6);
        // Only the level side is sorted, so the endings must already come in sorted order.
        Assert.Equal(_rig.Progress.GetUnlockedEndings().Select(e => e.endingName), last.Select(level => level.Ending).Order());
        Assert.DoesNotContain(last, level => level.UnlockableSong == "");
    }

    [Fact]
    public void There_is_a_fresh_song_for_every_row_and_each_locked_song_has_one_level()
    {
        // Six songs at the start match the six rows of the map.
        Assert.Equal(6, _rig.Progress.GetUnlockedSongs().Count);
        // Duplicates survive the sorting, so a locked song that two levels unlock fails just like
        // one that no level unlocks.
        Assert.Equal(
            Tables.Songs.Where(song => !song.InitialSong).Select(song => song.SongShortName).Order(),
            Tables.LevelModels.Select(level => level.UnlockableSong).Where(song => song != "").Order());
        Assert.All(Tables.Songs, song => Assert.InRange(song.Difficulty, 0, 2));
    }

    [Fact]
    public void Everyone_starts_dressed_and_every_cosmetic_challenge_has_a_prize()
    {
        Assert.All(_rig.Progress.GetEnabledCharacters(), character =>
        {
            // The pattern also fails for null, so an unknown cosmetic id is reported as a failed
            // check.
            Assert.True(_rig.Progress.GetCosmetic(character.headCosmeticEquipped) is { unlocked: true, Model.Class: "Head" });
            Assert.True(_rig.Progress.GetCosmetic(character.bodyCosmeticEquipped) is { unlocked: true, Model.Class: "Body" });
            Assert.True(_rig.Progress.GetCharacterCosmetics(character.Model.CharacterShortName, CabinetTab.All).Length >= 6);
        });
        Assert.All(Tables.CosmeticModels, cosmetic =>
            Assert.Matches("^(Head|Body) (Skinned|Rigged|Texture|None)$", $"{cosmetic.Class} {cosmetic.Type}"));
        // With fewer cosmetics than challenges, some challenge would have no prize to give.
        Assert.Equal(Tables.NewChallengeModels.Count(c => c.IsCosmetic), _rig.Progress.GetChallengeUnlockableCosmetics()!.Count);
        // Only the new ids have to exist; the old ones are just keys.
        Assert.All(Progress.RenamedCosmetics.Values, id => Assert.NotNull(_rig.Progress.GetCosmetic(id)));
    }

    [Fact]
    public void Every_record_has_its_texts()
    {
        // The array is filled before the missing keys are checked, because reading the texts is
        // what looks them up. A character with one power repeats that power's name, so that a
        // legitimately absent second name does not count as an empty text.
        string[] texts =
        [
            .. Tables.CharacterModels.SelectMany(c => new[]
            {
                c.CharacterFullName, c.NativeWorldName, c.AbilityFullName, c.AbilityDesc,
                c.AbilityCooldownName, c.AbilityCooldownUnit,
                c.AbilityPowerType1Name, c.AbilityPowerType2 == "" ? c.AbilityPowerType1Name : c.AbilityPowerType2Name,
            }),
            .. Tables.LevelModels.SelectMany(level => new[] { level.LevelFullName, level.DifficultyString }),
            .. _rig.Progress.GetUnlockedEndings().Select(ending => ending.LocalizedName),
        ];

        Assert.DoesNotContain("", texts);
        Assert.Empty(I18n.MissingKeys);
    }

    /// <summary>
    /// Sorting and removing duplicates leaves only a strictly rising sequence unchanged: 1, 2, 2
    /// turns into 1, 2 and fails, as does 2, 1.
    /// </summary>
    private static void AssertRises<T>(IEnumerable<T> values) => Assert.Equal(values.Order().Distinct(), values);
}
