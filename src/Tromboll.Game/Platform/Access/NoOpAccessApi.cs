/*
 * Stands in for the platform's access service without contacting anything: requests complete at
 * once with fixed values and the button calls only log. It implements the interface directly, so
 * it has no event queue and no tie to the frame update.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Access;

/// <summary>Grants access at once to one fixed player, who never changes; there is no overlay.</summary>
internal sealed class NoOpAccessApi(string playerId = "NoOpPlayerId") : IAccessApi
{
    /// <summary>
    /// The empty accessors discard subscribers, because this event is never raised here.
    /// </summary>
    public event Action? OnVanteloUIShown { add { } remove { } }
    public event Action? OnVanteloUIHidden;
    public event Action<PlayerAccessEvent>? OnPlayerAccessChanged { add { } remove { } }

    public void ShowVanteloAccessButton() => VtLog.Log("VanteloSdkImpl NoOpShowVanteloAccessButton");

    public void HideVanteloAccessButton() => VtLog.Log("VanteloSdkImpl NoOpHideVanteloAccessButton");

    public void ShowVanteloAccessUIIfNecessary() => VtLog.Log("VanteloSdkImpl NoOpShowVanteloUIIfNecessary");

    public Task<VanteloResult<PlayerAccessInfo>> RequestPlayerAccess()
    {
        VtLog.Log("VanteloSdkImpl NoOpShowVanteloUI");
        // Raised before the result is returned, on the caller's thread, so handlers run before the
        // caller sees the granted player.
        OnVanteloUIHidden?.Invoke();
        return Task.FromResult(new VanteloResult<PlayerAccessInfo>(new PlayerAccessInfo(playerId)));
    }

    public Task<VanteloResult<string>> GetPlayerAuthorizationCode()
    {
        VtLog.Log("VanteloSdkImpl NoOpGetPlayerAuthorizationCode");
        // The task is already complete, so an await on it continues without yielding.
        return Task.FromResult(new VanteloResult<string>("NoOpAuthorizationCode"));
    }
}
