namespace Tromboll.Engine.Animation;

/// <summary>One state machine of an animator. It starts in its first state.</summary>
internal sealed class AnimatorLayer : IAnimatorTrack
{
    /// <summary>Keeps transitions that lead round in a circle from hanging the frame.</summary>
    private const int MostTransitionsAFrame = 8;

    private double _startClock;
    private int _nextEvent;
    private int _visit;
    private bool _settled;

    public List<AnimatorState> States { get; } = [];

    public List<AnimatorTransition> Transitions { get; } = [];

    public AnimatorState? Current { get; private set; }

    /// <summary>The clip's seconds since the current state began.</summary>
    public double Elapsed => Current is null ? 0 : Current.Speed.Clock - _startClock;

    public void Rewind() => Current = null;

    public void Enter(AnimatorState state)
    {
        Current = state;
        _startClock = state.InStep ? 0 : state.Speed.Clock;
        _visit++;
        ClipChanged();
    }

    public void ClipChanged()
    {
        _settled = false;
        _nextEvent = 0;
        while (Current?.Clip.Event(_nextEvent)?.Time < Elapsed) _nextEvent++;
    }

    public void Step()
    {
        if (States.Count == 0) return;
        if (Current is null) Enter(States[0]);

        for (var taken = 0; Show() && taken < MostTransitionsAFrame && FindTransition() is { } transition; taken++)
        {
            transition.Trigger?.Value = 0;
            Enter(transition.To);
        }
    }

    /// <summary>False when an event has played another state or switched the animator off.</summary>
    private bool Show()
    {
        var (state, visit, elapsed) = (Current!, _visit, Elapsed);

        // A finished clip lets go, so that other code may move the same things.
        if (!_settled) state.Clip.Show(elapsed);
        _settled = !state.Clip.Loops && elapsed >= state.Clip.Length;

        // A clip that stands still at its start has not begun: its first event waits with it.
        if (elapsed == 0 && state.Speed.Value <= 0) return true;

        while (state.Clip.Event(_nextEvent) is { } due && due.Time <= elapsed)
        {
            _nextEvent++;
            due.Raise();
            if (Current is null || _visit != visit) return false;
        }

        return true;
    }

    private AnimatorTransition? FindTransition()
    {
        foreach (var transition in Transitions)
        {
            var leaves = transition.From is null
                ? transition.To != Current || transition.Trigger is not null
                : transition.From == Current;
            if (leaves && (!transition.WaitsForEnd || Elapsed >= Current!.Clip.Length) && transition.Condition())
                return transition;
        }

        return null;
    }
}
