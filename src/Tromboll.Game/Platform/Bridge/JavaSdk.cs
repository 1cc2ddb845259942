namespace Tromboll.Game.Platform.Bridge;

/// <summary>The Java SDK's entry object together with the bridge that reaches it.</summary>
internal sealed class JavaSdk(IJavaBridge bridge, IJavaObject entry)
{
    public IJavaObject Activity => bridge.CurrentActivity;

    public void Call(string method, params object?[] arguments) => entry.Call(method, arguments);

    public T? Call<T>(string method, params object?[] arguments) => entry.Call<T>(method, arguments);

    /// <summary>Calls a method whose last argument is a proxy.</summary>
    public void Call(string method, JavaProxy proxy, params object?[] arguments) =>
        entry.Call(method, [.. arguments, bridge.MakeProxy(proxy)]);

    /// <summary>Starts a request; the task completes on the SDK's thread, or never if the SDK stays silent.</summary>
    public Task<TResult> Request<TResult>(string method, RequestCallback<TResult> callback, params object?[] arguments)
    {
        Call(method, callback, arguments);
        return callback.Answer;
    }
}
