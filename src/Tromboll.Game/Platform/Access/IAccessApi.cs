using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Access;

/// <summary>Who may play, and the platform's own overlay. Events are raised on the game's thread.</summary>
public interface IAccessApi
{
    event Action? OnVanteloUIShown;
    event Action? OnVanteloUIHidden;
    event Action<PlayerAccessEvent>? OnPlayerAccessChanged;

    void ShowVanteloAccessButton();
    void HideVanteloAccessButton();
    void ShowVanteloAccessUIIfNecessary();
    Task<VanteloResult<PlayerAccessInfo>> RequestPlayerAccess();
    Task<VanteloResult<string>> GetPlayerAuthorizationCode();
}
