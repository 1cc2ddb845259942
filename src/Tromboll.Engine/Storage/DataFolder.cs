namespace Tromboll.Engine.Storage;

/// <summary>The one folder that the game writes to: saves, preferences and logs.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Root, .. names]);
}
