using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>Receives the outcome of a deletion.</summary>
internal sealed class AndroidDeleteBlobCallback()
    : DataCallback<DeletePlayerBlobResult>(data => new(AndroidBlobStoreParsers.ConflictIn(data)));
