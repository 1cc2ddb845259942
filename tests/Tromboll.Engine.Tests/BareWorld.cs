namespace Tromboll.Engine.Tests;

/// <summary>A world without a host, stepped by hand. A logged error that the test has not taken fails it.</summary>
public abstract class BareWorld : IDisposable
{
    protected BareWorld()
    {
        World = new World(new WorldOptions
        {
            LogSink = (level, message) => (level == LogLevel.Error ? Errors : Remarks).Add(message),
        });
        Owner = Spawn().Add(new Probe());
    }

    protected World World { get; }

    protected Probe Owner { get; }

    protected List<string> Errors { get; } = [];

    protected List<string> Remarks { get; } = [];

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected SceneObject Spawn(string name = "", string? tag = null) => World.Scenes.Active.Add(new SceneObject(name, tag));

    protected void Run(double seconds, double framesPerSecond = 60)
    {
        var start = World.Time.UnscaledNow;
        for (var frame = 1; frame < seconds * framesPerSecond; frame++) World.RunFrame(start + frame / framesPerSecond);
        World.RunFrame(start + seconds);
    }

    /// <summary>A callback that notes its name and the time it sees.</summary>
    protected Action Note(string name) => () => Trace.Add(FormattableString.Invariant($"{name}@{World.Time.UnscaledNow:0.###}"));

    protected void AssertTrace(string expected) => Assert.Equal(expected, string.Join(' ', Trace));

    /// <summary>Tells a test about each of its hooks.</summary>
    protected sealed class Probe(Action<string>? heard = null) : Component
    {
        protected override void OnCreated() => heard?.Invoke("created");

        protected override void OnEnabled() => heard?.Invoke("enabled");

        protected override void OnFirstFrame() => heard?.Invoke("first");

        protected override void OnContact(Trigger other) => heard?.Invoke("contact:" + other.Tag);

        protected override void OnDisabled() => heard?.Invoke("disabled");

        protected override void OnDestroyed() => heard?.Invoke("destroyed");
    }
}
