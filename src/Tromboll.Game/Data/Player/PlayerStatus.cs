using Tromboll.Game.Data.Saves;
using System.Diagnostics.CodeAnalysis;

namespace Tromboll.Game.Data.Player;

/// <summary>Holds the live progress, and is the one way in which the game saves it.</summary>
public sealed class PlayerStatus : Component
{
    private static readonly WorldLocal<Progress?> Live = new();
    private static readonly WorldLocal<bool> IsReady = new();

    /// <summary>The player's data. Null before the first load and after a reset, so wait for <see cref="Ready"/>.</summary>
    [AllowNull]
    public static Progress CurrentProgress
    {
        get => Live.Value!;
        set
        {
            Live.Value = value;
            NewChallengesController.Forget();
        }
    }

    /// <summary>The progress is loaded, migrated and linked to the model tables, and its settings are applied.</summary>
    public static bool Ready
    {
        get => IsReady.Value;
        set => IsReady.Value = value;
    }

    /// <param name="forced">Save even while a level is being played.</param>
    public static void PersistCurrentProgress(bool forced) => GameManager.Instance.SaveHelper.Save(CurrentProgress, forced);

    /// <summary>Makes a saved progress the live one; given null, makes that of a new player and saves it.</summary>
    public static void LoadPersistedProgress(Progress? progress)
    {
        Log.Info("[Save]starting LoadPersistedProgress");
        Log.Info(progress is null ? "[Save]progress == null, loading defaults" : "[Save]progress != null");

        var live = progress ?? new Progress();
        if (progress is null) live.LoadDefaults();
        else MigrationController.PerformMigration(progress);
        if (ProgressRules.Repair(live.Settings) is { } repaired)
            Log.Warning($"Settings no screen could have made are brought back within bounds: {repaired}.");

        CurrentProgress = live;
        live.ThingsToLoad();
        live.Settings.ApplySettings();
        Ready = true;
        if (progress is null) PersistCurrentProgress(forced: true);
    }
}
