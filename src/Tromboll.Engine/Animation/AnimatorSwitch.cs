/*
 * Turns clock time into an even slide, and stops calling show once the amount rests at its target.
 */
namespace Tromboll.Engine.Animation;

/// <summary>An amount that slides between 0 and 1 after a bool, and can turn round on the way.</summary>
internal sealed class AnimatorSwitch(AnimatorParameter flag, AnimatorParameter time, float seconds,
    Action<float> show) : IAnimatorTrack
{
    private float? _amount;
    private float _target;
    private double _clock;

    public Action? ReachedOn { get; init; }

    public Action? ReachedOff { get; init; }

    public void Rewind() => _amount = null;

    public void Step()
    {
        var reach = seconds > 0 ? (float)(time.Clock - _clock) / seconds : 1;
        // The time just passed belongs to the target seen last step, so a flipped bool steers only
        // from the next.
        var target = _target;
        (_clock, _target) = (time.Clock, flag.Value);
        if (_amount is not { } amount)
        {
            _amount = _target;
            show(_target);
        }
        else if (amount != target)
        {
            _amount = amount < target ? Math.Min(amount + reach, 1) : Math.Max(amount - reach, 0);
            show(_amount.Value);
            // The clamps land exactly on 0 or 1, so equality holds and each arrival is reported
            // once.
            if (_amount == target) (target > 0 ? ReachedOn : ReachedOff)?.Invoke();
        }
    }
}
