using System.Text.Json;
using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Playtest.Platform;

/// <summary>
/// A Java runtime that holds nothing but a games SDK with a cloud in memory. Left alone it behaves; a script can make it fail,
/// fall silent, report conflicts, cover the game with its overlay and change the player.
/// </summary>
public sealed class SimulatedPlatform : IJavaBridge, IDisposable
{
    private readonly SdkThread _thread = new();
    private readonly Dictionary<string, Queue<Action<Action<JavaResult?>>>> _scripts = [];
    private readonly SimulatedSdk _sdk;

    public SimulatedPlatform() => _sdk = new SimulatedSdk(this);

    /// <summary>Who is signed in; with nobody, access is refused.</summary>
    public string? PlayerId { get; set; } = "player-1";

    public string? PreferredLanguage { get; set; }

    public bool AllowsAttribution { get; set; } = true;

    /// <summary>False makes the SDK answer the request for a crash-report configuration with nothing.</summary>
    public bool HasCrashConfig { get; set; } = true;

    public bool AccessButtonVisible { get; internal set; }

    public SimulatedCloud Cloud { get; } = new();

    /// <summary>Every call on the entry object, oldest first.</summary>
    public List<JavaCall> Calls { get; } = [];

    public IJavaObject CurrentActivity { get; } = new JavaHandle(new Activity());

    /// <summary>The game's side of this platform, for the host to choose.</summary>
    public AndroidSdk Connect(DataFolder dataFolder, double answerTimeoutSeconds = 10) =>
        new(this, dataFolder.Root) { AnswerTimeout = TimeSpan.FromSeconds(answerTimeoutSeconds) };

    public IJavaObject Create(string className) => className == AndroidSdk.VT_PLEXA_SDK_JAVA_OBJECT_NAME
        ? new JavaHandle(_sdk, Calls.Add)
        : throw new TypeLoadException($"No such class: {className}");

    public IJavaObject MakeProxy(JavaProxy proxy) => new JavaHandle(proxy);

    /// <summary>The next request by this Java name has no effect and gets this result, whatever its shape.</summary>
    public void AnswerNext(string method, JavaResult? result) => Script(method, answer => answer(result));

    public void FailNext(string method, int code) => AnswerNext(method, JavaResult.Failure(code));

    /// <summary>The next request by this name has no effect and no answer, unless the script gives one late.</summary>
    public Action<JavaResult> IgnoreNext(string method)
    {
        Action<JavaResult?>? waiting = null;
        Script(method, answer => waiting = answer);
        return result => (waiting ?? throw new InvalidOperationException($"{method} has not been called."))(result);
    }

    public void ShowOverlay() => Push("onVanteloUiVisible");

    public void HideOverlay() => Push("onVanteloUiHidden");

    /// <summary>Signs in, switches or (with null) signs out, and tells the game.</summary>
    public void ChangePlayer(string? playerId)
    {
        var change = new { current = new { playerId = playerId ?? "" }, previous = new { playerId = PlayerId ?? "" } };
        PlayerId = playerId;
        Push("onUserStateChange", JsonSerializer.Serialize(change));
        if (_sdk.ConfigListener is { } listener) CallBack(listener, "onConfigChanged", _sdk.getCrashReporterConfig());
    }

    public void Push(string eventId, string eventMsg = "") => CallBack(
        _sdk.EventCallback ?? throw new InvalidOperationException("The game has not registered for events."),
        "onVtEvent",
        JsonSerializer.Serialize(new { eventId, eventMsg }));

    public void Dispose() => _thread.Dispose();

    /// <summary>Answers a request as the script says or, when it says nothing, by doing the work.</summary>
    internal void Answer(string method, JavaProxy callback, Func<JavaResult> work)
    {
        if (_scripts.TryGetValue(method, out var script) && script.TryDequeue(out var step)) step(Send);
        else Send(work());

        void Send(JavaResult? result) => CallBack(callback, "onResult", result);
    }

    private void CallBack(JavaProxy proxy, string method, object? argument) =>
        _thread.Run(() => proxy.Invoke(method, argument is null or string ? argument : new JavaHandle(argument)));

    private void Script(string method, Action<Action<JavaResult?>> step)
    {
        _scripts.TryAdd(method, []);
        _scripts[method].Enqueue(step);
    }

    private sealed class Activity
    {
        public object getApplicationContext() => "context";

        public override string ToString() => "activity";
    }
}
