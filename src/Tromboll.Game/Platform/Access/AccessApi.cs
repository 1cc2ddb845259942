using System.Collections.Concurrent;
using System.Text.Json;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Access;

/// <summary>An access API whose events arrive on other threads and are raised once a frame on the game's.</summary>
public abstract class AccessApi : IAccessApi
{
    private readonly ConcurrentQueue<EventParser.VanteloEvent> _eventQueue = new();

    protected AccessApi(IPlatformSdk platform) => platform.OnUpdate += DispatchEventsToGameApp;

    public event Action? OnVanteloUIShown;
    public event Action? OnVanteloUIHidden;
    public event Action<PlayerAccessEvent>? OnPlayerAccessChanged;

    public abstract void ShowVanteloAccessButton();
    public abstract void HideVanteloAccessButton();
    public abstract void ShowVanteloAccessUIIfNecessary();
    public abstract Task<VanteloResult<PlayerAccessInfo>> RequestPlayerAccess();
    public abstract Task<VanteloResult<string>> GetPlayerAuthorizationCode();

    /// <summary>Queues a pushed event, from any thread. Text that is not JSON throws and queues nothing.</summary>
    public void AddVanteloEvent(string text)
    {
        var pushed = JsonSerializer.Deserialize<EventParser.VanteloEvent>(text) ?? new(null, null);
        VtLog.Log($"Enqueue vanteloEvent {pushed.eventId}");
        _eventQueue.Enqueue(pushed);
    }

    /// <summary>Raises the queued events in order. After a failure the rest wait for the next frame.</summary>
    public void DispatchEventsToGameApp()
    {
        while (_eventQueue.TryDequeue(out var pushed))
        {
            switch (pushed.eventId)
            {
                case EventParser.ON_VANTELO_UI_HIDDEN:
                    VtLog.Log("OnVanteloUIHidden");
                    OnVanteloUIHidden?.Invoke();
                    break;
                case EventParser.ON_USER_STATE_CHANGE:
                    var change = EventParser.EventFromString(pushed.eventMsg ?? "");
                    VtLog.Log($"OnPlayerAccessChanged {change.EventType}");
                    OnPlayerAccessChanged?.Invoke(change);
                    break;
                case EventParser.ON_VANTELO_UI_VISIBLE:
                    VtLog.Log("OnVanteloUIShown");
                    OnVanteloUIShown?.Invoke();
                    break;
                default:
                    Log.Error($"Platform event not implemented: {pushed.eventId}");
                    return;
            }
        }
    }
}
