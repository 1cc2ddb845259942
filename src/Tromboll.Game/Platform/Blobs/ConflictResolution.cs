namespace Tromboll.Game.Platform.Blobs;

/// <summary>Which side of a <see cref="Conflict"/> survives.</summary>
public enum ConflictResolution
{
    KeepLocal = 0,
    KeepRemote = 1,
}
