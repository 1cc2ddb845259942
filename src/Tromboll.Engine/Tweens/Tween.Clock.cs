namespace Tromboll.Engine.Tweens;

// A tween's own time. It is never summed frame by frame but measured from an anchor on the timeline, so that
// after ten minutes a looping timer is as exact as in its first second.
public abstract partial class Tween
{
    private readonly Timeline _time;
    private readonly TweenScheduler _scheduler;
    private double _anchorClock;
    private double _anchorPosition;
    private double? _nextStep;

    /// <summary>How fast its own time runs: at 0.75 a wait of 0.5 lasts 0.667 s, and at 0 it holds.</summary>
    public double TimeScale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Reanchor();
            field = value;
            _scheduler.Touch(this);
        }
    } = 1;

    public bool IsPaused { get; private set; }

    internal bool IsSoundCue
    {
        get;
        set
        {
            field = value;
            _scheduler.Touch(this);
        }
    }

    internal bool IsUnscaled
    {
        get;
        set
        {
            field = value;
            StartClock();
        }
    }

    /// <summary>Its own time since creation, the delay included.</summary>
    internal double Position => _anchorPosition + Math.Max(Clock - _anchorClock, 0) * Rate;

    /// <summary>The unscaled time of the next step if the time scales stay as they are; infinite while it is held.</summary>
    internal double DueTime
    {
        get
        {
            if (IsPaused) return double.PositiveInfinity;

            // What is due at this very moment happens even when time stands still.
            var ownTimeLeft = (_nextStep ??= NextStep) - _anchorPosition;
            var clockLeft = _anchorClock - Clock + (ownTimeLeft <= Epsilon ? 0 : ownTimeLeft / TimeScale);
            return _time.UnscaledNow + (clockLeft <= Epsilon ? 0 : clockLeft / (IsUnscaled ? 1 : _time.Scale));
        }
    }

    /// <summary>
    /// The time of the next step on its clock, scaled or not: unlike <see cref="DueTime"/> it stays as time passes and as the
    /// world's time scale changes. Infinite while it is held.
    /// </summary>
    internal double DueOnClock
    {
        get
        {
            if (IsPaused) return double.PositiveInfinity;

            var ownTimeLeft = (_nextStep ??= NextStep) - _anchorPosition;
            return _anchorClock + (ownTimeLeft <= Epsilon ? 0 : ownTimeLeft / TimeScale);
        }
    }

    private double Clock => IsUnscaled ? _time.UnscaledNow : _time.Now;

    private double Rate => IsPaused ? 0 : TimeScale;

    public void Pause()
    {
        Reanchor();
        IsPaused = true;
        _scheduler.Touch(this);
    }

    public void Resume()
    {
        Reanchor();
        IsPaused = false;
        _scheduler.Touch(this);
    }

    /// <summary>Tells the scheduler that the next step may have moved.</summary>
    internal void Reschedule()
    {
        _nextStep = null;
        _scheduler.Touch(this);
        Container?.Reschedule();
    }

    private void StartClock()
    {
        _anchorClock = IsUnscaled ? _time.EventTime : _time.ToScaled(_time.EventTime);
        _scheduler.Touch(this);
    }

    private void Reanchor()
    {
        if (Clock > _anchorClock) SetPosition(Position);
    }

    private void SetPosition(double position)
    {
        (_anchorPosition, _anchorClock) = (position, Clock);
        _scheduler.Touch(this);
    }
}
