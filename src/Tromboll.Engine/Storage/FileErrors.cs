namespace Tromboll.Engine.Storage;

/// <summary>Tells the failures of a disk from the faults of a program.</summary>
public static class FileErrors
{
    /// <summary>True for a missing, locked or forbidden file, a full disk and the like.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
