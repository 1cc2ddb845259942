/*
 * Reads both the conflict and the blob from one answer, then returns the result that fits; an
 * answer with neither is an error.
 */
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>Receives a blob, or a conflict, which wins when both come.</summary>
internal sealed class AndroidReadBlobCallback() : DataCallback<ReadPlayerBlobResult>(Parse)
{
    private static ReadPlayerBlobResult Parse(IJavaObject? data)
    {
        var conflict = AndroidBlobStoreParsers.ConflictIn(data);
        // Parsed before the conflict is checked, so the blob is logged, and its Base64 must be
        // valid, even when the conflict wins.
        var container = AndroidBlobStoreParsers.ParseBlobContainer(data?.Get<IJavaObject>("blobContainer"), "blob_container");
        if (conflict is not null) return new(conflict);

        return new(container ?? throw new InvalidDataException("Failed to parse ReadslotResult"));
    }
}
