using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Playtest.Platform;

/// <summary>One call that the game made on the simulated SDK.</summary>
public sealed record JavaCall(string Method, object?[] Arguments)
{
    /// <summary>For instance "resolveConflict(data, 1, cb)".</summary>
    public override string ToString() => $"{Method}({string.Join(", ", Arguments.Select(Describe))})";

    private static string? Describe(object? argument) => argument switch
    {
        null => "null",
        JavaProxy => "cb",
        string[] texts => $"[{string.Join(", ", texts)}]",
        _ => argument.ToString(),
    };
}
