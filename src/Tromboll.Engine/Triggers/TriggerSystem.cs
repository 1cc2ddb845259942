namespace Tromboll.Engine.Triggers;

/// <summary>Finds the overlaps that have begun since the last test and reports each to both sides.</summary>
internal sealed class TriggerSystem
{
    /// <summary>
    /// Seconds between tests. They fall on a fixed grid, so contacts are the same at any frame rate;
    /// a runner crossing a cell in 0.2 s moves a twentieth of it from one test to the next.
    /// </summary>
    private const double Interval = 0.01;

    private readonly List<Trigger> _triggers = [];
    private readonly List<(Trigger A, Trigger B)> _contacts = [];
    private long _tests;

    public double NextTestTime => (_tests + 1) * Interval;

    public void Add(Trigger trigger) => _triggers.Add(trigger);

    public void Remove(Trigger trigger)
    {
        _triggers.Remove(trigger);
        foreach (var other in trigger.Overlapping) other.Overlapping.Remove(trigger);
        trigger.Overlapping.Clear();
    }

    /// <summary>Leaves out the tests that are due up to a time.</summary>
    public void SkipTo(double time) => _tests = Math.Max(_tests, (long)(time / Interval));

    public void Test()
    {
        _tests++;
        foreach (var trigger in _triggers) trigger.Measure();

        // Two triggers that both stood still cannot have met or parted, and most of a track stands still.
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (!_triggers[i].Moved) continue;
            for (var j = 0; j < _triggers.Count; j++)
            {
                if (j > i || !_triggers[j].Moved) Compare(_triggers[i], _triggers[j]);
            }
        }

        foreach (var (a, b) in _contacts)
        {
            // An earlier contact of this test may have switched either side off.
            if (!a.IsAlive || !b.IsAlive || !a.Overlapping.Contains(b)) continue;
            Report(a, b);
            Report(b, a);
        }

        _contacts.Clear();
    }

    private static void Report(Trigger trigger, Trigger other)
    {
        var components = trigger.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, IsAlive: true } component) component.RunContact(other);
        }
    }

    private void Compare(Trigger a, Trigger b)
    {
        var overlaps = a.Volume.Overlaps(b.Volume);
        if (overlaps == a.Overlapping.Contains(b)) return;

        if (overlaps)
        {
            a.Overlapping.Add(b);
            b.Overlapping.Add(a);
            _contacts.Add((a, b));
        }
        else
        {
            a.Overlapping.Remove(b);
            b.Overlapping.Remove(a);
        }
    }
}
