namespace Tromboll.Engine.Routines;

/// <summary>A stepwise task: an iterator that yields a <see cref="Wait"/> wherever it lets the game go on.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Timeline _time;
    private Wait _wait;
    private double _waitStart;
    private long _waitFrame;
    private bool _stopped;

    internal Routine(IOwner owner, IEnumerable<Wait> steps, Timeline time) =>
        (Owner, _steps, _time) = (owner, steps.GetEnumerator(), time);

    public bool IsDone => _stopped || !Owner.IsAlive;

    internal IOwner Owner { get; }

    private double Clock => _wait.Kind == WaitKind.GameTime ? _time.Now : _time.UnscaledNow;

    public void Stop() => _stopped = true;

    /// <summary>Takes the next step if the wait is over. An exception is logged and ends the routine.</summary>
    internal void Resume(bool endOfFrame, bool first = false)
    {
        try
        {
            if (IsDone || !(first || IsWaitOver(endOfFrame))) return;
            if (!_steps.MoveNext()) Stop();

            _wait = _steps.Current;
            (_waitStart, _waitFrame) = (Clock, _time.FrameCount);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was cut short.</summary>
    internal void Finish() => Guard.Run(static steps => steps.Dispose(), _steps);

    private bool IsWaitOver(bool endOfFrame)
    {
        if (endOfFrame || _wait.Kind == WaitKind.EndOfFrame) return endOfFrame && _wait.Kind == WaitKind.EndOfFrame;
        return _waitFrame < _time.FrameCount && Clock - _waitStart >= _wait.Duration && _wait.Condition?.Invoke() != false;
    }
}
