namespace Tromboll.Game.Data.Saves;

/// <summary>Runs the first load and every save: one save at a time, and none during a level unless it is forced.</summary>
public sealed class SaveHelper : Component
{
    private readonly VanteloCloudSaveController _saveController = new();
    private DateTimeOffset _lastSaveDate = DateTimeOffset.MinValue;
    private bool _saving;

    public static string GetLocalSyncTimestampKey() =>
        $"LocalSyncTimestamp-{(GameManager.Instance.VanteloController.GetPlayerId() is { Length: > 0 } id ? id : "noplayerid")}";

    public static void SetLocalSyncTimestamp() =>
        World.Current.Preferences.SetTime(GetLocalSyncTimestampKey(), World.Current.Clock.GetUtcNow().LocalDateTime);

    /// <summary>When this player last saved on this device, in local time.</summary>
    public static DateTime? GetLocalSyncTimestamp() => World.Current.Preferences.GetTime(GetLocalSyncTimestampKey());

    /// <summary>Loads the player's save and makes it live. When that needs the player's say, it happens later.</summary>
    public void InitialSaveGameLoading(bool newLogin)
    {
        _saving = false;
        try
        {
            _saveController.Load(progress =>
            {
                AnalyticsStatus.StartAnalytics(newSave: progress is null, newLogin);
                PlayerStatus.LoadPersistedProgress(progress);
            });
        }
        catch (Exception failure) when (!PlayerStatus.Ready)
        {
            // Otherwise the intro would wait for ever, with nothing said.
            Log.Error(failure);
            LoadFailureNotices.OfferRetry(() => InitialSaveGameLoading(newLogin));
        }
    }

    /// <summary>The save is over, for better or worse, when this returns.</summary>
    public void Save(Progress? progress, bool forced)
    {
        if (_saving) return;
        if (progress is null)
        {
            Log.Error("Progress not found");
            return;
        }

        var sinceLastSave = World.Clock.GetUtcNow() - _lastSaveDate;
        var tooSoon = sinceLastSave.Duration().TotalSeconds <= VanteloCloudSaveController.SaveInterval;
        if (!forced && (SceneController.InGame || tooSoon)) return;

        var badge = GameManager.Instance.SaveNotificationScript;
        var saved = false;
        _saving = true;
        try
        {
            badge.ShowNotification();
            _saveController.Save(progress, success => saved = success);
        }
        catch (Exception failure)
        {
            // The caller is in the middle of its own work, such as finishing a level, and must get to the end of it.
            Log.Error(failure);
        }

        _saving = false;
        if (saved)
        {
            _lastSaveDate = World.Clock.GetUtcNow();
            SetLocalSyncTimestamp();
        }
        else
        {
            badge.ShowFailure();
        }
    }
}
