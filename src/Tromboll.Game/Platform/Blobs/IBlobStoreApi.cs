using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Blobs;

/// <summary>The current player's named blobs of bytes. Tasks may complete on any thread.</summary>
public interface IBlobStoreApi
{
    Task<VanteloResult<List<string>>> GetPlayerBlobs();
    Task<VanteloResult<WritePlayerBlobResult>> WritePlayerBlob(string name, BlobContainer blobContainer);
    Task<VanteloResult<ReadPlayerBlobResult>> ReadPlayerBlob(string name);
    Task<VanteloResult<DeletePlayerBlobResult>> DeletePlayerBlob(string name);
    Task<VanteloResult> ResolveConflict(string name, ConflictResolution resolution);
}
