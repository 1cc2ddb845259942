namespace Tromboll.Game.Data.Player;

// None of these changes anything, and none hands out a record whose model has left the tables.
public sealed partial class Progress
{
    private const string EndingNames = "ABCDE";

    public CharacterProgress? GetCharacter(int characterId) =>
        CharactersProgress.Find(c => c.Active && c.CharacterId == characterId);

    public CharacterProgress? GetCharacter(string shortName) =>
        CharactersProgress.Find(c => c.Model?.CharacterShortName == shortName);

    public CharacterProgress[] GetEnabledCharacters() =>
        [.. CharactersProgress.Where(c => c is { Active: true, Model.Enabled: true })];

    public CharacterProgress[] GetUnlockedCharacters() => Array.FindAll(GetEnabledCharacters(), c => c.Unlocked);

    public int[] GetUnlockedCharacterIds() => Array.ConvertAll(GetUnlockedCharacters(), c => c.CharacterId);

    /// <summary>The character whose padlocks are at stake in a level: of several, the one with the lowest id.</summary>
    public CharacterProgress? GetNextUnlockableCharacterForLevelId(int levelId) =>
        GetEnabledCharacters().Where(c => !c.Unlocked && c.Model.UnlockedAtLevelId == levelId).MinBy(c => c.CharacterId);

    public bool AreThereUpgradeableCharacters() => GetUnlockedCharacters().Any(c => c.IsUpgradeable());

    /// <summary>Some member of the session's team who is still up can be upgraded.</summary>
    public bool AreAnyTeamCharacterUpgradeable() =>
        GameManager.Instance.SessionController.SelectedTeam is { } team
        && team.TeamCharacters.Exists(c => !c.SessionDead && c.IsUpgradeable());

    public UserRank GetCurrentUserRank() => ModelData.GetUserRank(UserRank) ?? GameManager.Instance.ModelData.UserRanks[^1];

    /// <summary>Null at the top of the ladder.</summary>
    public UserRank? GetNextUserRank() => ModelData.GetUserRank(UserRank + 1);

    public LevelProgress? GetLevelProgress(int levelId) => LevelsProgress.Find(l => l.Active && l.LevelId == levelId);

    public LevelProgress? GetLevelProgress(string sceneName) => LevelsProgress.Find(l => l.Model?.SceneName == sceneName);

    /// <summary>The levels row by row, the highest id of a row first.</summary>
    public LevelProgress[] GetSortedLevels() =>
        [.. LevelsProgress.Where(l => l.Model is not null).OrderBy(l => l.Model.Row).ThenByDescending(l => l.LevelId)];

    public LevelProgress[] GetSortedEnabledLevels() => Array.FindAll(GetSortedLevels(), l => l.Model.Enabled);

    public bool IsLastEnabledLevelRow(LevelProgress level) => GetSortedEnabledLevels().All(l => l.Model.Row <= level.Model.Row);

    /// <summary>A character's cosmetics: the defaults, then those owned, then the rest, each from the dearest down.</summary>
    public CosmeticProgress[] GetCharacterCosmetics(string charShortName, CabinetTab tab) =>
    [
        .. LinkedCosmetics
            .Where(c => c.Model.Character == charShortName && (tab == CabinetTab.All || c.Model.Class == tab.ToString()))
            .OrderByDescending(c => (c.Model.IsDefault, c.unlocked, c.Model.Price)),
    ];

    public CosmeticProgress? GetCosmetic(string? cosmeticId) => LinkedCosmetics.FirstOrDefault(c => c.CosmeticID == cosmeticId);

    public CosmeticProgress? GetDefaultCosmetic(CharacterModel model, string accessoryClass) => LinkedCosmetics.FirstOrDefault(
        c => c.Model.IsDefault && c.Model.Character == model.CharacterShortName && c.Model.Class == accessoryClass);

    /// <summary>The cosmetics that a challenge can still give; null when there is none left.</summary>
    public List<CosmeticProgress>? GetChallengeUnlockableCosmetics() =>
        LinkedCosmetics.Where(c => !c.unlocked && c.Model.Price == 0).ToList() is { Count: > 0 } prizesLeft ? prizesLeft : null;

    public SongProgress? GetSong(string? shortName) => SongsProgress.Find(s => s.SongShortName == shortName);

    public List<SongProgress> GetUnlockedSongs() => SongsProgress.FindAll(s => s.Unlocked);

    public List<SongProgress> GetAllSongs() => [.. SongsProgress];

    /// <summary>All five endings, the locked ones included.</summary>
    public List<EndingProgress> GetUnlockedEndings() => UnlockedEndings;

    public EndingProgress? GetEnding(string endingName) => UnlockedEndings.Find(e => e.endingName == endingName);

    /// <summary>"A" to "E" for 0 to 4, otherwise empty.</summary>
    public static string GetEndingName(int index) =>
        index >= 0 && index < EndingNames.Length ? EndingNames[index].ToString() : "";

    private IEnumerable<CosmeticProgress> LinkedCosmetics => CosmeticProgresses.Where(c => c.Model is not null);
}
