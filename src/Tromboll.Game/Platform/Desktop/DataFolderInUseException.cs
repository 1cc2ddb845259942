namespace Tromboll.Game.Platform.Desktop;

/// <summary>Two games on one data folder would save over each other. The message is meant for the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : IOException($"Tromboll is already running with the data folder {folder}.");
