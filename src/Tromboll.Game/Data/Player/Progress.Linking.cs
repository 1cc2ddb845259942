namespace Tromboll.Game.Data.Player;

// Bringing a new or loaded progress in line with the model tables.
public sealed partial class Progress
{
    /// <summary>Makes a newly constructed progress that of a new player.</summary>
    public void LoadDefaults()
    {
        MigratedVersion = MigrationController.LastVersion;
        UserRank = 1;
        Settings.LoadDefaults();
        TutorialStatus.LoadDefaults();
    }

    /// <summary>Links every record to its model and adds a record for each model that has none.</summary>
    /// <remarks>
    /// Of the records whose model is gone, songs and challenges are dropped; the others stay, unlinked, in case it returns.
    /// </remarks>
    public void ThingsToLoad()
    {
        var tables = GameManager.Instance.ModelData;
        LoadCosmeticModels(tables.CosmeticModels); // First, because characters take their default cosmetics from them.
        LoadCharacterModels(tables.CharacterModels);
        LoadLevelModels(tables.LevelModels);
        LoadChallengesModels(tables.NewChallengeModels);
        LoadSongModels(tables.Songs);
        LoadEndings();
    }

    private void LoadCosmeticModels(CosmeticsModel[] models)
    {
        foreach (var model in models)
        {
            FindOrAdd(CosmeticProgresses, c => c.CosmeticID == model.CosmeticID,
                () => new() { CosmeticID = model.CosmeticID, unlocked = model.IsDefault }).Model = model;
        }
    }

    private void LoadCharacterModels(CharacterModel[] models)
    {
        foreach (var model in models)
        {
            var character = FindOrAdd(CharactersProgress, c => c.CharacterId == model.CharacterId,
                () => new() { CharacterId = model.CharacterId, CharacterRank = 1, Unlocked = model.InitialFriend });
            character.Model = model;
            character.LoadCurrentRank();
            character.Reset(sessionReset: false);
            character.headCosmeticEquipped ??= GetDefaultCosmetic(model, CosmeticsModel.HeadClass)?.CosmeticID;
            character.bodyCosmeticEquipped ??= GetDefaultCosmetic(model, CosmeticsModel.BodyClass)?.CosmeticID;
        }
        foreach (var character in CharactersProgress) character.Active = character.Model is not null;
    }

    private void LoadLevelModels(LevelModel[] models)
    {
        foreach (var model in models)
            FindOrAdd(LevelsProgress, l => l.LevelId == model.LevelId, () => new() { LevelId = model.LevelId }).Model = model;
        foreach (var level in LevelsProgress) level.Active = level.Model is not null;
    }

    private void LoadChallengesModels(NewChallengeModel[] models)
    {
        foreach (var model in models)
        {
            FindOrAdd(NewChallengesProgresses, c => c.ChallengeId == model.Id,
                () => new() { ChallengeId = model.Id }).Model = model;
        }
        NewChallengesProgresses.RemoveAll(c => c.Model is null);
    }

    private void LoadSongModels(SongModel[] models)
    {
        foreach (var model in models)
        {
            FindOrAdd(SongsProgress, s => s.SongShortName == model.SongShortName,
                () => new() { SongShortName = model.SongShortName, Unlocked = model.InitialSong }).Model = model;
        }
        SongsProgress.RemoveAll(s => s.Model is null);
    }

    private void LoadEndings()
    {
        if (UnlockedEndings.Count > 0) return;

        for (var id = 0; id < EndingNames.Length; id++)
            UnlockedEndings.Add(new() { endingId = id, endingName = GetEndingName(id) });
    }

    private static T FindOrAdd<T>(List<T> records, Predicate<T> match, Func<T> create)
    {
        if (records.Find(match) is { } found) return found;

        records.Add(create());
        return records[^1];
    }
}
