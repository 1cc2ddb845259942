using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>Receives the outcome of a write.</summary>
internal sealed class AndroidWriteBlobCallback()
    : DataCallback<WritePlayerBlobResult>(data => new(AndroidBlobStoreParsers.ConflictIn(data)));
