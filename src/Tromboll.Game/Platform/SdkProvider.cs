using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform;

/// <summary>Starts the world's platform early and gives it a turn each frame. One must stay loaded for the whole game.</summary>
public sealed class SdkProvider : Component
{
    private static readonly WorldLocal<Slot> Platform = new(() => new());

    /// <summary>The host's choice, made before anything uses the platform. Without one the no-op platform serves.</summary>
    public static void ChoosePlatform(IPlatformSdk platform) => Platform.Value.Choose(platform);

    public static IPlatformSdk GetSdk() => Platform.Value.Started;

    /// <summary>The thread on which a provider last woke, if one has.</summary>
    public static Thread? GetMainThread() => Platform.Value.MainThread;

    protected override void OnCreated()
    {
        Platform.Value.MainThread = Thread.CurrentThread;
        GetSdk();
        VtLog.Log($"SdkBridge my gameObject is {Object.Name}");
    }

    protected override void OnFrame()
    {
        ResponseManager.DispatchResponseOnUiThread();
        GetSdk().NotifyUpdate();
    }

    private sealed class Slot
    {
        private readonly Lock _initializationLock = new();
        private IPlatformSdk? _chosen;
        private IPlatformSdk? _platformSdkImpl;

        public Thread? MainThread { get; set; }

        public IPlatformSdk Started
        {
            get
            {
                lock (_initializationLock)
                {
                    if (_platformSdkImpl is not null) return _platformSdkImpl;

                    _platformSdkImpl = _chosen ?? new PlatformSdk();
                    _platformSdkImpl.SetupCrashReporter();
                    return _platformSdkImpl;
                }
            }
        }

        public void Choose(IPlatformSdk platform)
        {
            lock (_initializationLock)
            {
                if (_platformSdkImpl is not null) throw new InvalidOperationException("The platform has already started.");

                _chosen = platform;
            }
        }
    }
}
