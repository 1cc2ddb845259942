namespace Tromboll.Game.Platform.Blobs;

/// <summary>A blob's bytes and, when read from the platform, the time they were last synchronised.</summary>
public sealed record BlobContainer(byte[]? Blob, string? ServerSyncTimestamp = null);
