using Tromboll.Game.Platform.Access;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform;

/// <summary>Starts and resets the game as the player's access comes and goes, and yields to the platform's overlay.</summary>
public sealed class VanteloController : Component
{
    private readonly InputSuspension _input = new();
    private PlayerAccessInfo? _currentProfile;

    /// <summary>The platform's own overlay is on screen.</summary>
    public bool VanteloUiVisible { get; private set; }

    private static IAccessApi Access => VanteloGamesSdk.Instance.AccessApi;

    private static GameManager Hub => GameManager.Instance;

    /// <summary>Null while no player has access.</summary>
    public string? GetPlayerId() => _currentProfile?.PlayerId;

    /// <summary>The platform's tag of the language that the player prefers, if it knows one.</summary>
    public string? GetPreferredLanguage()
    {
        VTQLog("GetPreferredLanguage");
        return VanteloGamesSdk.Instance.ProfilesApi.GetCurrentProfile().Data?.PreferredLanguage;
    }

    public bool ShouldEnablePlayerAttribution() => VanteloGamesSdk.Instance.TelemetryApi.ShouldEnablePlayerAttribution();

    public void CallShowVanteloAccessButton()
    {
        VTQLog("CallShowVanteloUi");
        Access.ShowVanteloAccessButton();
    }

    public void CallHideVanteloAccessButton()
    {
        VTQLog("CallHideVanteloUi");
        Access.HideVanteloAccessButton();
    }

    public void OnVanteloUIShown()
    {
        VTQLog("OnVanteloUIShown");
        VanteloUiVisible = true;
        Hub.SuspendPlay();
        _input.Suspend();
        VTQLog("DeactivateInput");
    }

    public void OnVanteloUIHidden()
    {
        VTQLog("OnVanteloUIHidden");
        VanteloUiVisible = false;
        Hub.ResumePlay();
        _input.Restore();
        VTQLog("ReactivateInput");
    }

    public void OnPlayerAccessChanged(PlayerAccessEvent change)
    {
        if (change.EventType == PlayerAccessEventType.AccessGained)
        {
            if (_currentProfile is null) StartGame(change.Current, newLogin: true);
            else VTQLog("OnPlayerAccessChanged: _currentProfile != null");
            return;
        }

        StopRoutines(); // An answer still on its way is about a player who has gone.
        AnalyticsStatus.StopAnalytics();
        _currentProfile = change.Current;
        Hub.ResetGame(change.Current is null ? () => StartRoutine(RequestPlayerAccess()) : () => Hub.InitGame(newLogin: false));
    }

    protected override void OnFirstFrame()
    {
        VTQLog("Start");
        Access.OnVanteloUIShown += OnVanteloUIShown;
        Access.OnVanteloUIHidden += OnVanteloUIHidden;
        Access.OnPlayerAccessChanged += OnPlayerAccessChanged;
        StartRoutine(RequestPlayerAccess());
    }

    private IEnumerable<Wait> RequestPlayerAccess()
    {
        VTQLog("RequestPlayerAccess");
        var request = Access.RequestPlayerAccess();
        if (!request.IsCompleted) yield return Wait.Until(() => request.IsCompleted);

        try
        {
            OnAccessAnswered(request.GetAwaiter().GetResult());
        }
        catch (Exception failure)
        {
            Log.Error($"RequestPlayerAccess exception: {failure.Message}{Environment.NewLine}{failure.StackTrace}");
        }
    }

    /// <summary>A refusal is not retried: the game waits for the platform to say that access has been gained.</summary>
    private void OnAccessAnswered(VanteloResult<PlayerAccessInfo> answer)
    {
        if (answer.Error is { } error)
        {
            VTQLog($"RequestPlayerAccess: ERROR: {error.code} {error.message}");
        }
        else if (_currentProfile is not null)
        {
            VTQLog("RequestPlayerAccess: _currentProfile != null");
        }
        else
        {
            StartGame(answer.Data, newLogin: false);
            VTQLog("RequestPlayerAccess: _currentProfile == null");
        }
    }

    private void StartGame(PlayerAccessInfo? player, bool newLogin)
    {
        _currentProfile = player;
        Hub.InitGame(newLogin);
    }

    private static void VTQLog(string comment) => Log.Info($"[vantelo] {comment}");
}
