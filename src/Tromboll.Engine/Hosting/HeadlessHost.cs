using System.Runtime.CompilerServices;

namespace Tromboll.Engine.Hosting;

/// <summary>
/// Runs a world with no window, as fast as the processor goes. Its stopwatch, wall clock, audio device and player are all
/// simulated, so a run repeats exactly.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    // Sums of frame lengths fall a hair short of round numbers: 60 frames must count as a second.
    private const double Hair = 1e-9;

    private readonly FrameRunner _runner;
    private readonly bool _failOnError;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        _failOnError = options.FailOnError;
        FramesPerSecond = options.FramesPerSecond;
        Speakers = new SimulatedAudioDevice { Skew = options.AudioSkew, IsRealTime = options.DecodesAhead };
        Clock.Start = options.Date ?? Clock.Start;

        var worldOptions = new WorldOptions
        {
            Seed = options.Seed,
            Clock = Clock,
            LogSink = Logged.Write,
            DataFolder = options.DataFolder,
            Application = new Application
            {
                WindowSize = options.WindowSize,
                SystemLanguage = options.SystemLanguage,
                LaunchAddress = options.LaunchAddress,
                IsDebugBuild = options.IsDebugBuild,
            },
        };
        World = new World(worldOptions with { ResourceFolder = options.ResourceFolder ?? worldOptions.ResourceFolder });
        World.Audio.Attach(Speakers);
        _runner = new FrameRunner(World);
    }

    public World World { get; }

    public SimulatedClock Clock { get; } = new();

    public SimulatedAudioDevice Speakers { get; }

    public CollectedLog Logged { get; } = new();

    /// <summary>Seconds on the host's stopwatch at the last frame. Input is stamped in these.</summary>
    public double Now { get; private set; }

    /// <summary>Null follows the game's own target frame rate.</summary>
    public double? FramesPerSecond { get; set; }

    /// <summary>Raised before every frame, for whoever times it.</summary>
    public event Action? FrameBegan;

    /// <summary>Raised after every frame, for a scripted player to look and decide.</summary>
    public event Action? FrameEnded;

    /// <summary>Runs the next frame, one frame's length after the last.</summary>
    public void RunFrame() => Stall(1 / (FramesPerSecond ?? World.Application.TargetFrameRate));

    /// <summary>Runs a frame that comes this long after the last. Sound and scheduled input go on meanwhile.</summary>
    public void Stall(double seconds)
    {
        World.MakeCurrent();
        Now += seconds;
        Clock.MoveTo(Now);
        Speakers.AdvanceTo(Now);
        FrameBegan?.Invoke();
        _runner.RunFrame(Now);
        if (World.Application.IsQuitting) _runner.Close();

        CheckLog();
        FrameEnded?.Invoke();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs whole frames until at least this long has passed.</summary>
    public void RunFor(double seconds)
    {
        for (var end = Now + seconds - Hair; Now < end;) RunFrame();
    }

    /// <summary>Runs frames until the condition holds, which it may already; false if it does not in time.</summary>
    public bool TryRunUntil(Func<bool> condition, double timeout)
    {
        World.MakeCurrent();
        for (var end = Now + timeout; !condition(); RunFrame())
        {
            if (Now >= end) return false;
        }

        return true;
    }

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="HeadlessRunException">It does not within <paramref name="timeout"/> simulated seconds.</exception>
    public void RunUntil(
        Func<bool> condition, double timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (TryRunUntil(condition, timeout)) return;

        var scenes = string.Join(", ", World.Scenes.Loaded);
        throw new HeadlessRunException(FormattableString.Invariant($"Waited {timeout} s in vain for {what}. Scenes: {scenes}."));
    }

    /// <summary>Does what the window's close button does. <see cref="Dispose"/> alone is more like pulling the plug.</summary>
    public void Close()
    {
        _runner.Close();
        CheckLog();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        CheckLog();
    }

    private void CheckLog()
    {
        if (_failOnError) Logged.ThrowOnNewErrors();
    }
}
