namespace Tromboll.Game.Platform.Results;

/// <summary>How the no-op features answer: with a success, from a worker thread, as a real platform would.</summary>
internal static class NoOpAnswer
{
    public static Task<VanteloResult<T>> Of<T>(T data) => Task.Run(() => new VanteloResult<T>(data));
}
