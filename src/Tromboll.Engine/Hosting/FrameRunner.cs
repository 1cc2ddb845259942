namespace Tromboll.Engine.Hosting;

/// <summary>
/// The frame of every host: it plays what happened since the last one into the world, each thing at its own moment.
/// Things may be posted from any thread. Stamps are seconds on the host's stopwatch.
/// </summary>
public sealed class FrameRunner(World world)
{
    /// <summary>More seconds than this between frames are no stall to catch up on: the machine has slept.</summary>
    internal const double LongestStall = 10;

    private readonly Lock _lock = new();
    private readonly PriorityQueue<Happening, (double Stamp, long Order)> _pending = new();
    private long _posted;
    private double _lastStamp;
    private bool _inBackground;
    private bool _asleep;
    private bool _closed;

    public void Post(in InputEvent input) => Enqueue(new Happening(input, null), input.Stamp);

    /// <summary>Reports that the window went to the background, or came back.</summary>
    public void PostPause(bool paused, double stamp) =>
        Enqueue(new Happening(default, _ => SetState(inBackground: paused, _asleep)), stamp);

    /// <summary>Reports that the system has handed the running game a link.</summary>
    public void PostLink(string address, double stamp) =>
        Enqueue(new Happening(default, app => app.LinkOpened.Raise(address)), stamp);

    /// <summary>Runs the frame that begins at <paramref name="stamp"/>. What is stamped later waits for a later frame.</summary>
    public void RunFrame(double stamp)
    {
        var clock = world.Audio.Clock;
        var frameTime = clock.Read(stamp);

        // A sleep counts as time in the background, so the game stops where it stood instead of playing an hour by itself.
        if (stamp - _lastStamp > LongestStall) SetState(_inBackground, asleep: true);
        _lastStamp = stamp;
        while (TryDequeue(stamp, out var happening, out var at))
        {
            world.AdvanceTo(Math.Min(clock.ToTimeline(at), frameTime));
            if (happening.Notice is { } notice) notice(world.Application);
            else world.Input.Dispatch(happening.Input);
        }

        if (_asleep)
        {
            world.AdvanceTo(frameTime);
            SetState(_inBackground, asleep: false);
        }

        world.RunFrame(frameTime);
    }

    /// <summary>Tells the game that it is closing, once.</summary>
    public void Close()
    {
        if (_closed) return;

        _closed = true;
        world.MakeCurrent();
        world.Application.Quit();
        world.Application.Closing.Raise();
    }

    private void SetState(bool inBackground, bool asleep)
    {
        (_inBackground, _asleep) = (inBackground, asleep);
        world.MakeCurrent();
        world.Application.SetPaused(inBackground || asleep);
    }

    private void Enqueue(in Happening happening, double stamp)
    {
        lock (_lock) _pending.Enqueue(happening, (stamp, _posted++));
    }

    private bool TryDequeue(double until, out Happening happening, out double stamp)
    {
        lock (_lock)
        {
            var isDue = _pending.TryPeek(out happening, out var key) && key.Stamp <= until;
            if (isDue) _pending.Dequeue();
            stamp = key.Stamp;
            return isDue;
        }
    }

    private readonly record struct Happening(InputEvent Input, Action<Application>? Notice);
}
