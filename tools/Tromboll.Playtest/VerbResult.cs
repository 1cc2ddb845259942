namespace Tromboll.Playtest;

/// <summary>The fields of the JSON object that a verb prints, by name.</summary>
public sealed class VerbResult : Dictionary<string, object?>
{
    /// <summary>What went wrong; it becomes the field "errors".</summary>
    public List<string> Errors { get; } = [];
}
