namespace Tromboll.Desktop.Launch;

/// <summary>Something about this computer keeps the game from starting. The message is one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
