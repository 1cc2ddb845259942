namespace Tromboll.Playtest.Levels;

/// <summary>What a scripted player tries for in a level besides finishing it, as a challenge asks.</summary>
public sealed record Ambition
{
    /// <summary>The short name of the runner who is to lead wherever no zone asks for another.</summary>
    public string? Star { get; init; }

    /// <summary>Each runner in turn is the star until it has used its ability.</summary>
    public bool GivesEveryoneATurn { get; init; }

    /// <summary>No ability and no change of leader.</summary>
    public bool GoesItAlone { get; init; }

    public bool ShunsConfetti { get; init; }
}
