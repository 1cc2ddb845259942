namespace Tromboll.Game.Platform.Blobs;

/// <summary>The device's and the cloud's copies of a blob that has changed on both sides.</summary>
public sealed record Conflict(BlobContainer? Local, BlobContainer? Remote);
