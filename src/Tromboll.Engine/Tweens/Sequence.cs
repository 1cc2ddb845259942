namespace Tromboll.Engine.Tweens;

/// <summary>Waits, callbacks and other tweens on one line of time. Its parts follow its clock instead of their own.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Part> _parts = [];
    private double _insertionPoint;
    private double _lastAppendedAt;
    private double _lastPartEnd;

    public Sequence(IOwner owner) : base(owner) => Writes = false;

    public override double Duration => Math.Max(_insertionPoint, _lastPartEnd);

    private protected override double NextCue => NextPart() is { } part ? part.Due : double.PositiveInfinity;

    /// <summary>Adds a pause. A negative one moves the insertion point back.</summary>
    public Sequence Wait(double duration)
    {
        _lastAppendedAt = _insertionPoint;
        _insertionPoint = Math.Max(_insertionPoint + duration, 0);
        Reschedule();
        return this;
    }

    public Sequence Call(Action callback) => Append(new Callback(Owner, callback));

    /// <summary>Adds a callback at a time of its own; the insertion point stays.</summary>
    public Sequence CallAt(double time, Action callback) => Insert(time, new Callback(Owner, callback));

    /// <summary>Adds a tween after all that came before.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendedAt = _insertionPoint;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Insert(_lastAppendedAt, tween);
        _insertionPoint = Math.Max(_insertionPoint, _lastAppendedAt + tween.Length);
        return this;
    }

    /// <summary>Adds a tween at a time of its own; the insertion point stays.</summary>
    public Sequence Insert(double time, Tween tween)
    {
        if (tween.Loops == Forever) throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        if (tween.Container is not null) throw new ArgumentException("The tween is already part of a sequence.", nameof(tween));

        tween.Container = this;
        _parts.Add(new Part(time, tween));
        for (var around = this; tween.Writes && around is { Writes: false }; around = around.Container) around.Writes = true;
        _lastPartEnd = Math.Max(_lastPartEnd, time + tween.Length);
        Reschedule();
        return this;
    }

    internal void KillParts(IOwner owner)
    {
        foreach (var (_, tween) in _parts)
        {
            if (tween.Owner == owner) tween.Kill();
            else (tween as Sequence)?.KillParts(owner);
        }
    }

    private protected override void Show(double timeInLoop, int loop)
    {
        foreach (var (start, tween) in _parts)
        {
            if (tween.Writes) tween.ShowAt(timeInLoop - start);
        }
    }

    private protected override void PlayCue(bool silently) => NextPart()?.Tween.Step(silently);

    private protected override void RewindCues()
    {
        foreach (var part in _parts) part.Tween.Rewind();
    }

    private Part? NextPart()
    {
        Part? next = null;
        foreach (var part in _parts)
        {
            if (part.Due < (next?.Due ?? double.PositiveInfinity) - Epsilon) next = part;
        }

        return next;
    }

    private readonly record struct Part(double Start, Tween Tween)
    {
        public double Due => Start + Tween.NextStep;
    }

    private sealed class Callback : Tween
    {
        public Callback(IOwner owner, Action callback) : base(owner) => (Completed, Writes) = (callback, false);

        public override double Duration => 0;

        private protected override void Show(double timeInLoop, int loop) { }
    }
}
