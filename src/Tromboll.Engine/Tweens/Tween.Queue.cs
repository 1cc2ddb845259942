namespace Tromboll.Engine.Tweens;

// What the scheduler keeps on a tween to find the next one due without looking at them all.
public abstract partial class Tween
{
    /// <summary>The place in creation order, which settles ties.</summary>
    internal long Order { get; }

    /// <summary>The queue that holds it, or null while it is not its own master or not yet placed.</summary>
    internal TweenQueue? Queue { get; set; }

    internal int QueueIndex { get; set; } = -1;

    /// <summary><see cref="DueOnClock"/> as it was when the tween was last placed.</summary>
    internal double QueueKey { get; set; }

    /// <summary>Whether its next step may have moved since it was last placed.</summary>
    internal bool IsTouched { get; set; }
}
