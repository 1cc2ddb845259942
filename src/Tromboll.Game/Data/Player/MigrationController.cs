namespace Tromboll.Game.Data.Player;

/// <summary>Brings a saved progress up to the current layout, one version at a time.</summary>
/// <remarks>A step only empties the lists whose meaning changed; linking to the model tables fills them again.</remarks>
public static class MigrationController
{
    public const int LastVersion = 16;

    /// <summary>Applies every step that is due. A version below 0 or above the last passes through as it is.</summary>
    public static void PerformMigration(Progress progress)
    {
        Log.Info($"[Migration] Savegame loaded version: {progress.MigratedVersion}");
        var version = progress.MigratedVersion + 1;
        while (!Migrate(version, progress)) version++;
    }

    /// <summary>Applies the step that leads to a version; true when there is no such step, which ends the migration.</summary>
    public static bool Migrate(int version, Progress progress)
    {
        if (version is < 1 or > LastVersion)
        {
            Log.Info("[Migration] No more savegame migration needed");
            return true;
        }

        ApplyStep(version, progress);
        progress.MigratedVersion = version;
        Log.Info($"[Migration] Savegame migrated to {version}");
        return false;
    }

    private static void ApplyStep(int version, Progress progress)
    {
        switch (version)
        {
            case 2: (progress.Settings = new()).LoadDefaults(); break;
            case 3: progress.prizes = default; break;
            case 4: progress.MigrateSongs(); break;
            case 6:
                progress.TotalPlayTime = TimeSpan.Zero;
                progress.MigrateEndings();
                progress.Settings.metronomeActive = progress.Settings.autoRhythmActive = false;
                break;
            case 7: progress.Settings.ResetVolumes(); break;
            case 8: (progress.TutorialStatus = new()).LoadDefaults(); break;
            case 9: progress.Settings.activeLayout = Settings.buttonLayout.defaultLayout; break;
            case 10: progress.Settings.actionButtonsFlipped = false; break;
            case 11: progress.Settings.bluetoothDeviceAlertShown = false; break;
            case 12: progress.AnalyticsStatus = new(); break;
            case 13 or 14: progress.NewChallengesProgresses = []; break;
            case 15: progress.MigrateCosmetics(); break;
            case 16: progress.MigrateCU3Cosmetics(); break;
        }
    }
}
