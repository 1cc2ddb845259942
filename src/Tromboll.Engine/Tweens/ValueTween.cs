namespace Tromboll.Engine.Tweens;

public enum LoopType
{
    /// <summary>Each loop plays from the start again.</summary>
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended.</summary>
    Incremental,
}

/// <summary>Eases a progress from 0 to 1 and hands it to a writer.</summary>
/// <param name="begin">Runs when the tween starts moving: it takes the start values and returns the writer.</param>
public sealed class ValueTween(IOwner owner, double duration, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? _write;
    private Action? _updated;
    private Ease _ease = Ease.OutQuad;
    private LoopType _loopType;

    public override double Duration { get; } = Math.Max(duration, 0);

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public ValueTween Looped(int loops, LoopType type)
    {
        _loopType = type;
        return this.Looped(loops);
    }

    /// <summary>Calls back after each write.</summary>
    public ValueTween OnUpdate(Action callback)
    {
        _updated += callback;
        return this;
    }

    private protected override bool EndsQuietly => _updated is null;

    private protected override void Begin() => _write ??= begin();

    private protected override void Show(double timeInLoop, int loop)
    {
        var time = Duration > 0 ? (float)(timeInLoop / Duration) : 1;
        var progress = _ease.At(_loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - time : time);
        _write?.Invoke(_loopType == LoopType.Incremental ? loop + progress : progress);
        _updated?.Invoke();
    }
}
