namespace Tromboll.Engine.Assets;

/// <summary>A load by address, which succeeds or fails on a later frame.</summary>
public class AssetHandle<T> where T : class
{
    private Action<AssetHandle<T>>? _completed;

    internal AssetHandle(string address) => Address = address;

    public string Address { get; }

    public bool IsDone { get; private set; }

    public bool Succeeded => Result is not null;

    /// <summary>What was loaded; null before the load is done, after a failure and after the release.</summary>
    public T? Result { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Calls back when the load has succeeded or failed, at once if it already has.</summary>
    public void WhenDone(Action<AssetHandle<T>> callback)
    {
        if (IsDone) Guard.Run(callback, this);
        else _completed += callback;
    }

    /// <summary>Calls back when the load has succeeded or failed, unless the owner has died by then.</summary>
    public void WhenDone(IOwner owner, Action<AssetHandle<T>> callback) => WhenDone(handle =>
    {
        if (owner.IsAlive) callback(handle);
    });

    /// <summary>Lets go of the asset. A load that is still under way calls nobody back.</summary>
    public void Release() => (IsReleased, Result, _completed) = (true, null, null);

    internal void Succeed(T result) => Complete(result);

    internal void Fail() => Complete(null);

    private void Complete(T? result)
    {
        IsDone = true;
        if (IsReleased) return;

        Result = result;
        var callbacks = _completed;
        _completed = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks)) Guard.Run(callback, this);
    }
}
