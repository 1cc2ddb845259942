namespace Tromboll.Engine.Tweens;

/// <summary>Plays all tweens of a world, taking their steps in time order; ties go to the older tween.</summary>
public sealed class TweenScheduler
{
    private readonly Timeline _time;
    private readonly List<Tween> _tweens = [];

    internal TweenScheduler(Timeline time) => _time = time;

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

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void RunUntil(double time)
    {
        while (NextDue(time) is var (tween, at))
        {
            if (at > _time.UnscaledNow + Tween.Epsilon) ShowAll(Math.Min(at, time));
            if (!IsOwnMaster(tween)) continue;

            _time.CueTime = tween.IsSoundCue ? tween.DueTime : null;
            Play(tween, static tween => tween.Step(silently: false));
            _time.CueTime = null;
        }

        ShowAll(time);
        _tweens.RemoveAll(static tween => !IsOwnMaster(tween));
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

    private (Tween Tween, double At)? NextDue(double limit)
    {
        Tween? next = null;
        var earliest = limit + 2 * Tween.Epsilon;
        foreach (var tween in _tweens)
        {
            var due = tween.IsSoundCue ? Math.Max(tween.DueTime - _time.CueLead, _time.UnscaledNow) : tween.DueTime;
            if (due < earliest - Tween.Epsilon && IsOwnMaster(tween)) (next, earliest) = (tween, due);
        }

        return next is null ? null : (next, earliest);
    }

    /// <summary>Moves time on and writes every value, oldest tween first: the later writer wins.</summary>
    private void ShowAll(double time)
    {
        _time.MoveTo(time);
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (_tweens[i] is { Container: null, IsPaused: false } tween)
                Play(tween, static tween => tween.ShowAt(tween.Position));
        }
    }
}
