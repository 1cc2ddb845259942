/*
 * Supplies RequestCallback's two conversions: an answer goes through the given parser, and an
 * exception on the way comes back through Fail as an error result.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Bridge;

/// <summary>The callback of a request that answers with data.</summary>
internal abstract class DataCallback<T>(AndroidJavaConverter.DataParser<T> parser) : RequestCallback<VanteloResult<T>>
{
    protected sealed override VanteloResult<T> Convert(IJavaObject result) =>
        AndroidJavaConverter.toVanteloResult(result, parser);

    protected sealed override VanteloResult<T> Fail(VanteloError error) => new(error);
}
