namespace Tromboll.Engine.Tweens;

/// <summary>Plays all tweens of a world, taking their steps in time order; ties go to the older tween.</summary>
/// <remarks>
/// A tween that changes in a way that may move its next step is touched, and placed again in its queue before the next
/// search: so finding the next step visits only the tweens due about then, however many are waiting.
/// </remarks>
public sealed class TweenScheduler
{
    private readonly Timeline _time;
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _touched = [];
    private readonly TweenQueue[] _queues;
    private long _created;

    internal TweenScheduler(Timeline time)
    {
        _time = time;
        _queues = [new(time, unscaled: false, soundCue: false), new(time, unscaled: true, soundCue: false),
            new(time, unscaled: false, soundCue: true), new(time, unscaled: true, soundCue: true)];
    }

    /// <summary>The tweens that are playing or paused, not counting those inside sequences.</summary>
    public IReadOnlyList<Tween> All => _tweens.FindAll(IsOwnMaster);

    public IEnumerable<Tween> WithId(int id) => All.Where(tween => tween.Id == id);

    /// <summary>Kills the tweens that move an object or that a component made, those inside sequences too.</summary>
    public void Kill(IOwner owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner) tween.Kill();
            else (tween as Sequence)?.KillParts(owner);
        }
    }

    public void KillAll()
    {
        foreach (var tween in _tweens) tween.Kill();
    }

    /// <summary>Pauses the tweens there are now; later ones play.</summary>
    public void PauseAll()
    {
        foreach (var tween in _tweens) tween.Pause();
    }

    /// <summary>Takes in a new tween, and gives its place in creation order.</summary>
    internal long Add(Tween tween)
    {
        _tweens.Add(tween);
        return _created++;
    }

    /// <summary>Notes that a tween's next step may have moved.</summary>
    internal void Touch(Tween tween)
    {
        if (tween.IsTouched) return;
        tween.IsTouched = true;
        _touched.Add(tween);
    }

    internal void RunUntil(double time)
    {
        while (NextDue(time) is var (tween, at))
        {
            if (at > _time.UnscaledNow + Tween.Epsilon && !tween.StepIsQuiet) ShowAll(Math.Min(at, time));
            if (!IsOwnMaster(tween)) continue;

            _time.CueTime = tween.IsSoundCue ? tween.DueTime : null;
            Play(tween, static tween => tween.Step(silently: false));
            _time.CueTime = null;
        }

        ShowAll(time);
    }

    private static bool IsOwnMaster(Tween tween) => tween.Container is null && tween.IsActive;

    private static void Play(Tween tween, Action<Tween> action)
    {
        try
        {
            action(tween);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            tween.Kill(); // It would throw again on every frame.
        }
    }

    /// <summary>
    /// The tween whose step is due first, if that is before the limit; steps closer than <see cref="Tween.Epsilon"/> are one
    /// moment, which goes to the oldest tween.
    /// </summary>
    private (Tween Tween, double At)? NextDue(double limit)
    {
        PlaceTouched();
        var earliest = double.PositiveInfinity;
        foreach (var queue in _queues)
        {
            while (queue.Count > 0 && !IsOwnMaster(queue.Top)) Drop(queue.Top); // Its owner has gone.
            if (queue.Count > 0) earliest = Math.Min(earliest, queue.DueAt(queue.Top.QueueKey));
        }

        if (earliest >= limit + Tween.Epsilon) return null;

        Tween? next = null;
        foreach (var queue in _queues) next = queue.OldestUpTo(earliest + Tween.Epsilon, IsOwnMaster, next);
        var due = next!.IsSoundCue ? Math.Max(next.DueTime - _time.CueLead, _time.UnscaledNow) : next.DueTime;
        return (next, due);
    }

    private void PlaceTouched()
    {
        // A tween may be touched again while this runs, from the properties that it reads: the loop takes it in too.
        for (var i = 0; i < _touched.Count; i++)
        {
            var tween = _touched[i];
            tween.IsTouched = false;
            if (!IsOwnMaster(tween))
            {
                Drop(tween);
                continue;
            }

            var queue = _queues[(tween.IsUnscaled ? 1 : 0) + (tween.IsSoundCue ? 2 : 0)];
            if (tween.Queue != queue) Drop(tween);
            tween.Queue = queue;
            tween.QueueKey = tween.DueOnClock;
            queue.Place(tween);
        }

        _touched.Clear();
    }

    private static void Drop(Tween tween)
    {
        tween.Queue?.Remove(tween);
        tween.Queue = null;
    }

    /// <summary>Lets go of the tweens that have ended or lost their owner; once a frame is enough, as none of them shows.</summary>
    internal void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsOwnMaster(tween)) _tweens[kept++] = tween;
            else Drop(tween);
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Moves time on and writes every value, oldest tween first: the later writer wins.</summary>
    private void ShowAll(double time)
    {
        _time.MoveTo(time);

        // One guard for the whole walk, which a fault leaves only to take up again after the tween that threw.
        for (var i = 0; i < _tweens.Count; i++)
        {
            try
            {
                for (; i < _tweens.Count; i++)
                {
                    if (_tweens[i] is { Writes: true, Container: null, IsPaused: false } tween) tween.ShowAt(tween.Position);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                _tweens[i].Kill(); // It would throw again on every frame.
            }
        }
    }
}
