using System.Collections.Concurrent;

namespace Tromboll.Game.Platform.Bridge;

/// <summary>The queue through which other threads hand responses to the game's thread.</summary>
public static class ResponseManager
{
    private static readonly WorldLocal<ConcurrentQueue<ResponseDispatcher>> ResponseQueue = new(() => new());

    public static void AddNewResponseFromAnyThread(ResponseDispatcher dispatcher) => ResponseQueue.Value.Enqueue(dispatcher);

    /// <summary>Runs everything queued, including what is added meanwhile.</summary>
    public static void DispatchResponseOnUiThread()
    {
        var queue = ResponseQueue.Value;
        while (queue.TryDequeue(out var dispatcher)) dispatcher.DispatchResponse();
    }
}
