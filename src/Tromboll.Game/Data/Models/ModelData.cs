/*
 * Holds the design tables as arrays and finds their records for static callers through the
 * instance that GameManager keeps. Initialize fills the arrays one table at a time with
 * ModelTable.Read, which hands each record to a check method where one is given. A check rejects a
 * record by throwing a FormatException, which Read turns into a ModelTableException naming table
 * and record. The checks for characters, levels and cosmetics search arrays filled earlier, so
 * moving a read ahead of those makes valid records fail.
 */
using static Tromboll.Game.Data.Models.ModelTable;

namespace Tromboll.Game.Data.Models;

/// <summary>The game's design data, read from the JSON tables at every start and never changed afterwards.</summary>
public sealed class ModelData : Component
{
    public UserRank[] UserRanks = [];
    public CharacterModel[] CharacterModels = [];
    public CharacterRanks[] CharacterRanks = [];
    public LevelModel[] LevelModels = [];
    public SongModel[] Songs = [];
    public NewChallengeModel[] NewChallengeModels = [];
    public CosmeticsModel[] CosmeticModels = [];

    private static ModelData Instance => GameManager.Instance.ModelData;

    /// <summary>
    /// Gives null for an unknown id, and for every id until Initialize has filled the array.
    /// </summary>
    public static CharacterModel? GetCharacterModel(int characterId) =>
        Array.Find(Instance.CharacterModels, c => c.CharacterId == characterId);

    public static CharacterRanks? GetCharacterRanks(int characterId) =>
        Array.Find(Instance.CharacterRanks, r => r.CharacterId == characterId);

    /// <summary>Null for the rank after a character's last.</summary>
    public static CharacterRank? GetCharacterRank(int characterId, int rank) => GetCharacterRanks(characterId)?.GetRank(rank);

    public static UserRank? GetUserRank(int rank) => Array.Find(Instance.UserRanks, r => r.Rank == rank);

    public static SongModel? GetSong(string songShortName) => Array.Find(Instance.Songs, s => s.SongShortName == songShortName);

    /// <summary>Reads every table, each after those it refers to, and then runs the callback.</summary>
    /// <exception cref="ModelTableException">A table is missing or malformed; the callback has not run.</exception>
    public void Initialize(Action callback)
    {
        // Each array is assigned only after its whole table has passed, so a failure leaves the
        // earlier tables loaded.
        UserRanks = Read<UserRank>("UserRanks", r => r.Rank);
        CharacterRanks = Read<CharacterRanks>("CharacterRanks", r => r.CharacterId, CheckRanks);
        CharacterModels = Read<CharacterModel>("CharacterModels", c => c.CharacterId, CheckCharacter);
        Songs = Read<SongModel>("Songs", s => s.SongShortName);
        LevelModels = Read<LevelModel>("LevelModels", l => l.LevelId, CheckLevel);
        NewChallengeModels = Read<NewChallengeModel>("NewChallenges", c => c.Id, CheckChallenge);
        CosmeticModels = Read<CosmeticsModel>("cosmetics", c => c.CosmeticID, CheckCosmetic);
        callback();
    }

    /// <summary>
    /// GetRank compares the rank with the length of RequiredCards alone and then indexes all six
    /// columns, so a shorter one would throw there. LoadCurrentRank clamps to at least rank 1,
    /// which needs one rank to exist.
    /// </summary>
    private static void CheckRanks(CharacterRanks r)
    {
        Array[] columns = [r.UpgradeCost, r.LivePoints, r.AbilityPowerValue1, r.AbilityPowerValue2, r.AbilityCooldown];
        Require(r.RequiredCards.Length > 0, "it has no ranks");
        Require(columns.All(column => column.Length == r.RequiredCards.Length), "its arrays differ in length");
    }

    private static void CheckChallenge(NewChallengeModel challenge)
    {
        challenge.ParseModels();
        // Only the text before the first ";" of the cards is read as a number: "3;x" is tested as
        // 3. Empty text passes.
        foreach (var reward in new[] { challenge.RewardedCoins, challenge.RewardedCards.Split(';')[0] })
            Require(reward is "" || TableText.ParseInt(reward) >= 0, "its reward is negative");
    }

    private void CheckCharacter(CharacterModel character)
    {
        Require(CharacterRanks.Any(r => r.CharacterId == character.CharacterId), "it has no entry among the character ranks");
        // Parsing also refuses a part that is not a whole number, and so an empty text.
        Require(character.GetPointsToUnlock().All(points => points >= 0), "a padlock's score is negative");
    }

    private void CheckLevel(LevelModel level) => Require(
        level.UnlockableSong is "" || Songs.Any(s => s.SongShortName == level.UnlockableSong),
        $"there is no song \"{level.UnlockableSong}\"");

    private void CheckCosmetic(CosmeticsModel cosmetic) => Require(
        CharacterModels.Any(c => c.CharacterShortName == cosmetic.Character), $"there is no character \"{cosmetic.Character}\"");
}
