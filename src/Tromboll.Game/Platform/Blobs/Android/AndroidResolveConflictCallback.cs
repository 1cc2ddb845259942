/*
 * Builds on RequestCallback directly, since settling a conflict yields success or an error but no
 * data to convert.
 */
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Blobs.Android;

/// <summary>Receives whether a conflict was settled.</summary>
internal sealed class AndroidResolveConflictCallback : RequestCallback<VanteloResult>
{
    protected override VanteloResult Convert(IJavaObject result) => AndroidJavaConverter.toUntypedVanteloResult(result);

    /// <summary>
    /// Wraps the error in the same result type, so the caller handles both outcomes alike.
    /// </summary>
    protected override VanteloResult Fail(VanteloError error) => new(error);
}
