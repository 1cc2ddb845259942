using Tromboll.Game.Data.Saves.Format;

namespace Tromboll.Game.Data.Saves;

/// <summary>
/// What every progress the game has made holds, whatever was played. A read progress that breaks one of these rules was
/// damaged on the way, even if its bytes were well formed, and nothing may trust it or save it.
/// </summary>
public static class ProgressRules
{
    private const int EndingCount = 5;

    /// <summary>Reads a save and holds it to the rules.</summary>
    /// <exception cref="DamagedSaveException">The bytes are not a save, or one that breaks a rule.</exception>
    public static Progress Read(byte[] bytes)
    {
        var progress = SaveFormat.Read(bytes);
        return Problem(progress) is { } problem ? throw new DamagedSaveException(problem) : progress;
    }

    /// <summary>The first rule that a progress breaks, or null when it keeps them all.</summary>
    /// <remarks>
    /// It is asked before the migration: a list that the migration will replace is not judged, and cosmetics only from
    /// the version on which their ids are the ones of today.
    /// </remarks>
    public static string? Problem(Progress progress)
    {
        var tables = GameManager.Instance.ModelData;
        var version = progress.MigratedVersion;
        bool Kept(int replacedAt) => version < 0 || version >= replacedAt;

        return Characters(progress, tables, Kept(16))
            ?? Unique(progress.LevelsProgress, l => l.LevelId, id => tables.LevelModels.Any(m => m.LevelId == id), "level")
            ?? (Kept(4) ? Songs(progress.SongsProgress, tables) : null)
            ?? (Kept(16) ? Cosmetics(progress.CosmeticProgresses, tables) : null)
            ?? (Kept(14) ? Challenges(progress.NewChallengesProgresses, tables) : null)
            ?? (Kept(6) ? Endings(progress.UnlockedEndings) : null)
            ?? Counters(progress)
            ?? Session(progress.currentSessionValues, progress);
    }

    /// <summary>Brings the values that a player could never have chosen back within bounds, and says which it changed.</summary>
    public static string? Repair(Settings settings)
    {
        var changed = new List<string>();
        settings.musicVolume = Volume(settings.musicVolume, nameof(settings.musicVolume));
        settings.fxVolume = Volume(settings.fxVolume, nameof(settings.fxVolume));
        settings.uiVolume = Volume(settings.uiVolume, nameof(settings.uiVolume));
        settings.metronomeVolume = Volume(settings.metronomeVolume, nameof(settings.metronomeVolume));
        settings.masterVolume = Volume(settings.masterVolume, nameof(settings.masterVolume));
        return changed.Count == 0 ? null : string.Join(", ", changed);

        float Volume(float volume, string name)
        {
            var sound = float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);
            if (sound != volume) changed.Add(name);
            return sound;
        }
    }

    private static string? Characters(Progress progress, ModelData tables, bool cosmeticsAreCurrent)
    {
        var characters = progress.CharactersProgress;
        if (Unique(characters, c => c.CharacterId, id => ModelData.GetCharacterModel(id) is not null, "character") is { } bad)
            return bad;

        foreach (var character in characters)
        {
            var model = ModelData.GetCharacterModel(character.CharacterId)!;
            if (model.InitialFriend && !character.Unlocked) return $"The starter {model.CharacterShortName} is locked.";
            if (ModelData.GetCharacterRank(character.CharacterId, character.CharacterRank) is null)
                return $"{model.CharacterShortName} has no rank {character.CharacterRank}.";
            if (character.Cards < 0 || character.UnlockedPadlocks < 0 || character.VideoAbilityTimesShown < 0)
                return $"{model.CharacterShortName} has a negative count.";
            if (!cosmeticsAreCurrent) continue;

            foreach (var worn in new[] { character.headCosmeticEquipped, character.bodyCosmeticEquipped })
            {
                if (worn is { Length: > 0 } && !tables.CosmeticModels.Any(c => c.CosmeticID == worn && c.Character == model.CharacterShortName))
                    return $"{model.CharacterShortName} wears an unknown cosmetic.";
            }
        }

        return null;
    }

    private static string? Songs(List<SongProgress> songs, ModelData tables)
    {
        if (Unique(songs, s => s.SongShortName, name => ModelData.GetSong(name!) is not null, "song") is { } bad) return bad;

        foreach (var model in tables.Songs.Where(model => model.InitialSong))
        {
            if (songs.Find(s => s.SongShortName == model.SongShortName) is { Unlocked: false })
                return $"The starting song {model.SongShortName} is locked.";
        }

        return songs.Any(s => s.timesPlayed < 0) ? "A song was played a negative number of times." : null;
    }

    private static string? Cosmetics(List<CosmeticProgress> cosmetics, ModelData tables)
    {
        var models = tables.CosmeticModels;
        if (Unique(cosmetics, c => c.CosmeticID, id => models.Any(m => m.CosmeticID == id), "cosmetic") is { } bad) return bad;

        foreach (var model in models.Where(model => model.IsDefault))
        {
            if (cosmetics.Find(c => c.CosmeticID == model.CosmeticID) is { unlocked: false })
                return $"The default cosmetic {model.CosmeticID} is locked.";
        }

        return null;
    }

    private static string? Challenges(List<NewChallengesProgress> challenges, ModelData tables) =>
        Unique(challenges, c => c.ChallengeId, id => tables.NewChallengeModels.Any(m => m.Id == id), "challenge");

    private static string? Endings(List<EndingProgress> endings)
    {
        if (endings.Count == 0) return null;

        var whole = endings.Count == EndingCount
            && endings.Select((e, i) => e.endingId == i && e.endingName == Progress.GetEndingName(i)).All(same => same);
        return whole ? null : "The endings are not the five.";
    }

    private static string? Counters(Progress progress)
    {
        if (ModelData.GetUserRank(progress.UserRank) is null) return $"There is no user rank {progress.UserRank}.";
        if (progress.Coins < 0 || progress.TotalCoins < 0 || progress.XP < 0 || progress.BestRun < 0)
            return "A counter is negative.";
        return progress.TotalPlayTime < TimeSpan.Zero ? "The play time is negative." : null;
    }

    private static string? Session(SessionValues? session, Progress progress)
    {
        if (session is null) return null;

        // A session may be saved before its team is chosen, but a chosen team is never empty.
        if (session.SelectedTeam?.TeamCharacterIds is { } team
            && (team.Length == 0 || team.Distinct().Count() != team.Length || team.Any(id => progress.GetCharacter(id) is null)))
            return "The saved session's team is not one of distinct characters.";
        if (session.SessionCharacterStatuses.Any(status => progress.GetCharacter(status.CharacterId) is null))
            return "The saved session speaks of an unknown character.";
        if (session.CurrentLevelId != 0 && progress.GetLevelProgress(session.CurrentLevelId) is null)
            return "The saved session stands on an unknown level.";
        return null;
    }

    /// <summary>Each record is of something that the tables know, and no two are of the same.</summary>
    private static string? Unique<T, TKey>(List<T> records, Func<T, TKey> key, Func<TKey, bool> isKnown, string kind)
    {
        var seen = new HashSet<TKey>();
        foreach (var record in records)
        {
            var id = key(record);
            if (id is null || !isKnown(id)) return $"There is no {kind} {id}.";
            if (!seen.Add(id)) return $"The {kind} {id} is there twice.";
        }

        return null;
    }
}
