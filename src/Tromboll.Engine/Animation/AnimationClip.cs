namespace Tromboll.Engine.Animation;

/// <summary>A motion as a function of time, with events along the way.</summary>
/// <param name="show">Puts things as they are so many seconds in, from 0 to <paramref name="length"/>.</param>
public sealed class AnimationClip(string name, float length, Action<float>? show = null)
{
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name => name;

    /// <summary>In seconds at a speed of 1.</summary>
    public float Length => length;

    /// <summary>Whether it starts over at its end; otherwise it holds its last look.</summary>
    public bool Loops { get; init; }

    /// <summary>A clip whose function is given its progress, from 0 to 1, in place of seconds.</summary>
    public static AnimationClip Over(float seconds, Action<float> show, bool loops = false) =>
        new("", seconds, time => show(seconds > 0 ? time / seconds : 1)) { Loops = loops };

    /// <summary>A clip without length that sets a look once.</summary>
    public static AnimationClip Still(Action? show = null) => new("", 0, _ => show?.Invoke());

    /// <summary>Adds an event, raised exactly once each time the clip passes that second, however long the frame.</summary>
    public AnimationClip At(float seconds, Action raise)
    {
        var time = Math.Min(seconds, length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    public AnimationClip AtEnd(Action raise) => At(length, raise);

    public void Show(double seconds) => show?.Invoke((float)(IsLoop ? seconds % length : Math.Min(seconds, length)));

    /// <summary>The event of that number, counting on through the loops; null when there are no more.</summary>
    internal (double Time, Action Raise)? Event(int number)
    {
        if (_events.Count == 0 || (!IsLoop && number >= _events.Count)) return null;

        var (time, raise) = _events[number % _events.Count];
        return ((double)length * (number / _events.Count) + time, raise);
    }

    private bool IsLoop => Loops && length > 0;
}
