using System.Collections.Concurrent;

namespace Tromboll.Engine;

/// <summary>One running game: its scenes, its time and the services they share. A host drives it, frame by frame.</summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> Ambient = new();

    /// <summary>Creates a world and makes it the current one of the calling thread and of the tasks that thread starts.</summary>
    public World(WorldOptions options)
    {
        MakeCurrent();
        LogSink = options.LogSink;
        Clock = options.Clock;
        Application = options.Application;
        Random = new Random(options.Seed);
        DataFolder = options.DataFolder;
        Preferences = new Preferences(DataFolder?.PathOf("preferences.json"));
        Assets = new AssetCatalog(Time, options.ResourceFolder);
        Scenes = new SceneManager(this);
        Tweens = new TweenScheduler(Time);
        Routines = new RoutineScheduler(Time);
        Input = new InputSystem(Time);
        Audio = new AudioSystem(Time);
        UI = new UserInterface(this);
        Graphics = new GraphicsSystem(Application, Scenes);
    }

    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world is running.");

    public Timeline Time { get; } = new();

    /// <summary>The wall clock: dates and stopwatches. Gameplay runs on <see cref="Time"/> instead.</summary>
    public TimeProvider Clock { get; }

    public Random Random { get; }

    public Application Application { get; }

    /// <summary>Where the game may write; null when nothing is to be kept.</summary>
    public DataFolder? DataFolder { get; }

    public Preferences Preferences { get; }

    public AssetCatalog Assets { get; }

    public SceneManager Scenes { get; }

    public TweenScheduler Tweens { get; }

    public InputSystem Input { get; }

    public AudioSystem Audio { get; }

    public UserInterface UI { get; }

    public GraphicsSystem Graphics { get; }

    internal static World? CurrentOrNull => Ambient.Value;

    internal RoutineScheduler Routines { get; }

    internal SignalRegistry Signals { get; } = new();

    internal HookScheduler Hooks { get; } = new();

    internal TriggerSystem Triggers { get; } = new();

    internal ConcurrentDictionary<object, object> Locals { get; } = [];

    internal LogSink LogSink { get; }

    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>
    /// Moves the timeline forward to an unscaled time, firing what falls due on the way in time order.
    /// A host calls this before each input event, so that a press meets the game as it stood at that moment.
    /// </summary>
    public void AdvanceTo(double time)
    {
        MakeCurrent();
        var asleepFrom = Time.UnscaledNow + FrameRunner.LongestStall;
        while (Triggers.NextTestTime <= time)
        {
            // A frozen game has nothing to catch up on, and a night's sleep would be three million tests.
            if (Time.Scale == 0 && Triggers.NextTestTime > asleepFrom)
            {
                Triggers.SkipTo(time);
                break;
            }

            Tweens.RunUntil(Triggers.NextTestTime);
            Hooks.RunFirstFrames();
            Triggers.Test();
        }

        Tweens.RunUntil(time);
        Tweens.RemoveFinished();
    }

    /// <summary>Advances to an unscaled time and does everything that happens once a frame.</summary>
    public void RunFrame(double time)
    {
        AdvanceTo(time);
        Time.BeginFrame();
        Input.RunFrame();
        Audio.RunFrame();
        Assets.CompleteLoads();
        Scenes.CompleteOperations();
        Hooks.RunFrame();
        Routines.Resume(endOfFrame: false);
        Hooks.RunLateFrame();
        Graphics.MoveCameras();
        UI.RunFrame();
        Routines.Resume(endOfFrame: true);
        Scenes.RemoveDestroyed();
        Hooks.RunFirstFrames();
        Time.EndFrame();
    }

    /// <summary>Destroys every object, so that each can let go of what it holds outside the world.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyEverything();
    }
}
