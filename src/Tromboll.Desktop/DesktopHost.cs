using System.Runtime.ExceptionServices;
using Tromboll.Content;
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Desktop.Devices;
using Tromboll.Desktop.Launch;
using Tromboll.Desktop.Windowing;
using Tromboll.Game.Platform.Desktop;

namespace Tromboll.Desktop;

/// <summary>The game behind a window: the main thread pumps events while a second one plays and draws.</summary>
public sealed class DesktopHost : IDisposable
{
    private const bool IsDebugBuild =
#if DEBUG
        true;
#else
        false;
#endif

    private readonly bool _oneThread;
    private readonly GameWindow _window;
    private readonly DeviceSet _devices;
    private readonly World _world;
    private readonly EventPump _pump;
    private readonly GameLoop _loop;
    private DesktopSdk? _platform;

    /// <param name="stop">Cancelling it closes the game; the host does so too, for the window's close button.</param>
    /// <exception cref="LaunchException">The game cannot start on this computer, or with these options.</exception>
    public DesktopHost(LaunchOptions options, DataFolder folder, RunLog log, CancellationTokenSource stop)
    {
        _oneThread = options.OneThread || OperatingSystem.IsMacOS();
        Task.Run(WarmUp);
        _window = GameWindow.Open(options.Size, options.Fullscreen);
        _window.Fill(Palette.Grape);
        using (var icon = Logo.WindowIcon.Texture.Rasterize()) _window.SetIcon(icon.GetPixelSpan(), icon.Width);
        _devices = new DeviceSet();
        _world = new World(new WorldOptions
        {
            Seed = Random.Shared.Next(),
            LogSink = log.Write,
            DataFolder = folder,
            Application = new Application
            {
                IsDebugBuild = IsDebugBuild,
                GraphicsName = "OpenGLCore",
                SystemLanguage = SystemLanguage.Read(),
                LaunchAddress = options.LaunchAddress,
                Clipboard = new SdlClipboard(_devices.MainThread),
                WindowSize = _window.PixelSize,
            },
        });
        _world.Input.Rumble = _devices.Gamepads;
        Boot(options, folder);

        if (_devices.Audio.Name is null) Log.Warning("No audio device was found, so the game plays without sound.");
        log.ShowsWarnings = false;

        var runner = new FrameRunner(_world);
        _pump = new EventPump(_window, _devices, runner, stop.Cancel);
        _loop = new GameLoop(_world, runner, _window, _devices, _pump, stop.Token);
    }

    /// <summary>Plays until the game is closed.</summary>
    public void Run()
    {
        if (!_oneThread && TryRunOnSecondThread()) return;

        Log.Info("The game runs on the main thread.");
        _window.TryTakeContext();
        _loop.Run(rest: PumpFor);
    }

    public void Dispose()
    {
        _devices.Dispose();
        _world.Dispose();
        _platform?.Dispose();
        _window.Dispose();
        if (X11Errors.WindowsGone is > 0 and var gone)
            Log.Info($"{gone} request(s) about a window that the window manager had already taken away were let go.");
    }

    /// <summary>
    /// Starts a game that nobody sees and that keeps nothing, while the window opens. The real one then finds its code
    /// loaded, its fonts found and its readers of JSON made.
    /// </summary>
    private static void WarmUp()
    {
        const int FramesToTheIntro = 2;
        using var host = new HeadlessHost(new HeadlessOptions { FailOnError = false });
        TrombollGame.Boot(host.World, new BootOptions());
        host.RunFrames(FramesToTheIntro);
        host.World.Graphics.Paint();
    }

    private void Boot(LaunchOptions options, DataFolder folder)
    {
        if (options.UsesDesktopPlatform) _platform = new DesktopSdk(folder);
        TrombollGame.Boot(_world, new BootOptions { Platform = _platform, Scene = options.Scene });
        if (options.Scene is { } scene && _world.Assets.Find<SceneDefinition>(scene) is null)
            throw new LaunchException($"There is no scene named \"{scene}\".");
    }

    /// <summary>False if the graphics driver will not let another thread draw.</summary>
    private bool TryRunOnSecondThread()
    {
        var ran = false;
        ExceptionDispatchInfo? crash = null;
        var game = new Thread(Play) { Name = "Game", IsBackground = true };

        _window.ReleaseContext();
        game.Start();
        while (game.IsAlive) _pump.Pump();

        // Only once the thread is joined is what it left in ran and crash sure to be seen here.
        game.Join();
        crash?.Throw();
        return ran;

        void Play()
        {
            try
            {
                ran = _window.TryTakeContext();
                if (ran) _loop.Run(rest: HostStopwatch.Sleep);
            }
            catch (Exception exception)
            {
                crash = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                _window.ReleaseContext();
            }
        }
    }

    private void PumpFor(double seconds)
    {
        var until = _devices.Stopwatch.Now + seconds;
        do _pump.Pump();
        while (_devices.Stopwatch.Now < until);
    }
}
