namespace Tromboll.Game.Platform.Blobs;

/// <summary>Either the blob that was asked for or a conflict about it.</summary>
public sealed record ReadPlayerBlobResult
{
    public ReadPlayerBlobResult(BlobContainer blobContainer) => BlobContainer = blobContainer;

    public ReadPlayerBlobResult(Conflict conflict) => Conflict = conflict;

    public BlobContainer? BlobContainer { get; }

    public Conflict? Conflict { get; }
}
