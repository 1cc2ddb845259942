/*
 * Stores the player's blobs through the Java SDK, one named Java method per operation. Each
 * request gets its own callback, which parses the answer; reads, writes and deletions can each
 * come back with a conflict, which the caller settles through ResolveConflict under the same blob
 * name.
 */
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>The Java SDK's cloud blobs. Payloads travel as Base64.</summary>
internal sealed class AndroidBlobStore(JavaSdk vtgSdk) : IBlobStoreApi
{
    public Task<VanteloResult<List<string>>> GetPlayerBlobs()
    {
        VtLog.Log("GetBlobs:");
        return vtgSdk.Request("getBlobs", new AndroidGetBlobsCallback());
    }

    public Task<VanteloResult<WritePlayerBlobResult>> WritePlayerBlob(string name, BlobContainer blobContainer)
    {
        VtLog.Log($"WriteBlob name: {name}");
        // A container without bytes sends null, while an empty array sends an empty string, so the
        // two stay distinct. The bytes 1, 2, 3 become "AQID".
        var text = blobContainer.Blob is { } bytes ? Convert.ToBase64String(bytes) : null;
        if (text is not null) VtLog.Log($"  base64String :{text}");
        return vtgSdk.Request("writeBlob", new AndroidWriteBlobCallback(), name, text);
    }

    public Task<VanteloResult<ReadPlayerBlobResult>> ReadPlayerBlob(string name)
    {
        VtLog.Log($"ReadBlob name: {name}");
        return vtgSdk.Request("readBlob", new AndroidReadBlobCallback(), name);
    }

    public Task<VanteloResult<DeletePlayerBlobResult>> DeletePlayerBlob(string name)
    {
        VtLog.Log($"DeleteBlob name: {name}");
        return vtgSdk.Request("deleteBlob", new AndroidDeleteBlobCallback(), name);
    }

    public Task<VanteloResult> ResolveConflict(string name, ConflictResolution resolution)
    {
        VtLog.Log($"ResolveConflict name: {name}, resolution: {resolution}");
        // The enum crosses to Java as its number, KeepLocal as 0 and KeepRemote as 1, so
        // renumbering its members would change which copy is kept.
        return vtgSdk.Request("resolveConflict", new AndroidResolveConflictCallback(), name, (int)resolution);
    }
}
