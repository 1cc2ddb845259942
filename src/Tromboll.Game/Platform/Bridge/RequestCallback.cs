using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Bridge;

/// <summary>Receives the one answer to one request and completes its task.</summary>
internal abstract class RequestCallback<TResult>() : JavaProxy("com.vantelo.games.Callback", "onResult")
{
    private readonly TaskCompletionSource<TResult> _tcs = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task<TResult> Answer => _tcs.Task;

    public void onResult(IJavaObject? result)
    {
        try
        {
            _tcs.TrySetResult(Convert(result ?? throw new InvalidDataException("The answer has no result object")));
        }
        catch (Exception failure)
        {
            // Whoever waits must be released, whatever shape the answer had.
            _tcs.TrySetResult(Fail(new VanteloError(ErrorCodes.Common.Internal, failure.Message)));
        }
    }

    protected sealed override void Receive(object? argument) => onResult(argument as IJavaObject);

    protected abstract TResult Convert(IJavaObject result);

    protected abstract TResult Fail(VanteloError error);
}
