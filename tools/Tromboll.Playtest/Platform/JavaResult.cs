using Tromboll.Game.Platform.Results;

namespace Tromboll.Playtest.Platform;

/// <summary>The result object of the Java SDK.</summary>
public sealed record JavaResult(object? data, VanteloError? error = null)
{
    public static JavaResult Failure(int code, string? message = "Simulated failure") => new(null, new(code, message));
}
