namespace Tromboll.Game.Platform.Results;

/// <summary>The answer to a request without data: a success exactly when there is no error.</summary>
public sealed record VanteloResult(VanteloError? Error);

/// <summary>The answer to a request with data: a success exactly when there is no error. A success may lack its data.</summary>
public sealed record VanteloResult<T>
{
    public VanteloResult(T? data) => Data = data;

    public VanteloResult(VanteloError error) => Error = error;

    public VanteloResult(int errorCode, string? message) => Error = new VanteloError(errorCode, message);

    public T? Data { get; }

    public VanteloError? Error { get; }
}
