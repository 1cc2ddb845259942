/*
 * Answers every call as a success without a conflict, building a fresh result each time and
 * ignoring the name and bytes it is given.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Blobs;

/// <summary>A store that accepts everything and keeps nothing.</summary>
internal sealed class NoOpBlobStoreApi : IBlobStoreApi
{
    public Task<VanteloResult<List<string>>> GetPlayerBlobs() => NoOpAnswer.Of<List<string>>([]);

    public Task<VanteloResult<WritePlayerBlobResult>> WritePlayerBlob(string name, BlobContainer blobContainer) =>
        NoOpAnswer.Of(new WritePlayerBlobResult());

    /// <summary>
    /// A blob that was never written reads as an empty container, not as a missing-name error, so
    /// callers must treat empty as "nothing saved".
    /// </summary>
    public Task<VanteloResult<ReadPlayerBlobResult>> ReadPlayerBlob(string name) =>
        NoOpAnswer.Of(new ReadPlayerBlobResult(new BlobContainer([])));

    public Task<VanteloResult<DeletePlayerBlobResult>> DeletePlayerBlob(string name) =>
        NoOpAnswer.Of(new DeletePlayerBlobResult());

    public Task<VanteloResult> ResolveConflict(string name, ConflictResolution resolution) =>
        Task.Run(() => new VanteloResult(null));
}
