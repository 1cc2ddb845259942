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

    /// <summary>The sphere around each trigger's volume, and whether it moved, side by side for the pairs' first look.</summary>
    private (Vector3 Center, float Reach, bool Moved)[] _bounds = [];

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
        if (_bounds.Length < _triggers.Count) _bounds = new (Vector3, float, bool)[_triggers.Capacity];
        for (var i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            trigger.Measure();
            _bounds[i] = (trigger.Volume.Center, trigger.Volume.Reach, trigger.Moved);
        }

        // Two triggers that both stood still cannot have met or parted, and most of a track stands still. Two whose spheres
        // are apart do not overlap: all they can do is part.
        for (var i = 0; i < _triggers.Count; i++)
        {
            var (a, (center, reach, moved)) = (_triggers[i], _bounds[i]);
            if (!moved) continue;
            for (var j = 0; j < _triggers.Count; j++)
            {
                var (otherCenter, otherReach, otherMoved) = _bounds[j];
                if (j <= i && otherMoved) continue;

                var apart = reach + otherReach;
                if (Vector3.DistanceSquared(center, otherCenter) < apart * apart) Compare(a, _triggers[j]);
                else if (a.Overlapping.Count > 0) Part(a, _triggers[j]);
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
            Part(a, b);
        }
    }

    private static void Part(Trigger a, Trigger b)
    {
        if (!a.Overlapping.Remove(b)) return;
        b.Overlapping.Remove(a);
    }
}
