namespace Tromboll.Engine.Tweens;

/// <summary>
/// Something that plays over time: a changing value, a path or a sequence of them. It starts when it is created and
/// dies with its owner. Playing is a series of steps (the start, each cue, the end of each loop), which the
/// <see cref="TweenScheduler"/> takes at their exact times.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Times closer than a nanosecond are the same moment; they differ by rounding only.</summary>
    internal const double Epsilon = 1e-9;

    private Phase _phase;
    private int _loop;

    private protected Tween(IOwner owner)
    {
        Owner = owner;
        var world = World.Current;
        (_time, _scheduler) = (world.Time, world.Tweens);
        Order = _scheduler.Add(this);
        StartClock();
    }

    private enum Phase
    {
        Waiting,
        Playing,
        Completed,
        Killed,
    }

    /// <summary>The object that it moves, or else the component that made it.</summary>
    public IOwner Owner { get; }

    /// <summary>A label to find tweens by; it has no other effect.</summary>
    public int Id { get; internal set; }

    /// <summary>The length of one loop, in the tween's own time.</summary>
    public abstract double Duration { get; }

    /// <summary>True until it completes, is killed or loses its owner.</summary>
    public bool IsActive => _phase < Phase.Completed && Owner.IsAlive && Container is not { IsActive: false };

    /// <summary>Its own time played, all loops included and the delay left out.</summary>
    public double Elapsed => Math.Clamp(Position - Delay, 0, Length - Delay);

    /// <summary>Its own time played within the current loop. It is back at 0 as soon as a loop's last callback runs.</summary>
    public double ElapsedInLoop
    {
        get
        {
            var time = Elapsed - _loop * Duration;
            if (time < -Epsilon) return time + Duration; // A sound cue has begun its next loop early.
            var loopIsOver = time > Duration - Epsilon && double.IsInfinity(NextCue) && !IsLastLoop;
            return loopIsOver ? 0 : Math.Max(time, 0);
        }
    }

    internal double Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal Action? LoopEnded { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Whether showing it writes anything: a line of waits and callbacks, however long, has nothing to show.</summary>
    internal bool Writes { get; private protected set; } = true;

    /// <summary>The sequence that plays this tween, in place of the scheduler.</summary>
    internal Sequence? Container
    {
        get;
        set
        {
            field = value;
            _scheduler.Touch(this);
        }
    }

    /// <summary>Its own time from creation to completion.</summary>
    internal double Length => Delay + (Loops == Forever ? double.PositiveInfinity : Loops * Duration);

    /// <summary>Its own time at which the next step falls due.</summary>
    internal double NextStep => _phase switch
    {
        Phase.Waiting => Delay,
        Phase.Playing => Delay + _loop * Duration + Math.Min(NextCue, Duration),
        _ => double.PositiveInfinity,
    };

    /// <summary>The time within the loop of the next thing that happens before the loop ends.</summary>
    private protected virtual double NextCue => double.PositiveInfinity;

    /// <summary>An endless tween of no length would never give the frame back, so it plays once.</summary>
    private bool IsLastLoop => Loops == Forever ? Duration <= 0 : _loop + 1 >= Loops;

    /// <summary>Stops it where it is. No callback fires.</summary>
    public void Kill()
    {
        _phase = Phase.Killed;
        Reschedule();
    }

    /// <summary>Moves to an elapsed time (loops included) and plays on from there. No callback on the way fires.</summary>
    public void JumpTo(double elapsed)
    {
        if (!IsActive) return;

        var position = Math.Min(Delay + Math.Max(elapsed, 0), Length);
        Rewind();
        Step(silently: true);
        if (Duration > 0)
            _loop = (int)Math.Min((position - Delay + Epsilon) / Duration, Loops == Forever ? int.MaxValue : Loops - 1);
        while (NextStep < position - Epsilon) Step(silently: true);
        SetPosition(position);
        ShowAt(position);
    }

    /// <summary>Takes the step that is due at <see cref="NextStep"/>.</summary>
    internal void Step(bool silently)
    {
        if (!Owner.IsAlive) _phase = Phase.Killed;
        else if (_phase == Phase.Waiting) Start();
        else if (NextCue <= Duration + Epsilon) PlayCue(silently);
        else EndLoop(silently);
        Reschedule();
    }

    /// <summary>Writes the values of a moment of its own time.</summary>
    internal void ShowAt(double position)
    {
        if (_phase == Phase.Playing && Owner.IsAlive) Show(Math.Clamp(position - Delay - _loop * Duration, 0, Duration), _loop);
    }

    /// <summary>Back to before the start, keeping the start values that it took the first time.</summary>
    internal void Rewind()
    {
        if (_phase == Phase.Killed) return;
        (_phase, _loop) = (Phase.Waiting, 0);
        RewindCues();
    }

    /// <summary>
    /// Whether its next step runs nothing but its own writer: the end of a loop that calls nobody back and that another loop
    /// follows. Nothing else can see the world at such a step, so the other tweens need not be shown at its time.
    /// </summary>
    internal bool StepIsQuiet => _phase == Phase.Playing && NextCue > Duration + Epsilon && !IsLastLoop && LoopEnded is null &&
        EndsQuietly;

    /// <summary>Whether the end of a loop, shown, calls nobody back.</summary>
    private protected virtual bool EndsQuietly => false;

    /// <summary>Takes the start values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(double timeInLoop, int loop);

    private protected virtual void PlayCue(bool silently) { }

    private protected virtual void RewindCues() { }

    /// <summary>What happens at the very end of a loop, in one step with its completion.</summary>
    private protected virtual void Arrive() { }

    private void Start()
    {
        _phase = Phase.Playing;
        Begin();
    }

    private void EndLoop(bool silently)
    {
        Show(Duration, _loop);
        if (!silently) Arrive();
        if (_phase != Phase.Playing) return;

        var completes = IsLastLoop;
        if (completes)
        {
            _phase = Phase.Completed;
        }
        else
        {
            _loop++;
            RewindCues();
        }

        if (silently) return;
        Guard.Run(LoopEnded);
        if (completes) Guard.Run(Completed);
    }
}
