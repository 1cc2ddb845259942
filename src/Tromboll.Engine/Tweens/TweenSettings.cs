namespace Tromboll.Engine.Tweens;

/// <summary>The settings that every kind of tween has, chained onto its creation.</summary>
public static class TweenSettings
{
    /// <summary>Waits before the first loop, in the tween's own time.</summary>
    public static T Delayed<T>(this T tween, double delay) where T : Tween
    {
        tween.Delay = Math.Max(delay, 0);
        tween.Reschedule();
        return tween;
    }

    public static T Looped<T>(this T tween, int loops = Tween.Forever) where T : Tween
    {
        tween.Loops = loops < 0 ? Tween.Forever : Math.Max(loops, 1);
        return tween;
    }

    public static T WithId<T>(this T tween, int id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T AtTimeScale<T>(this T tween, double timeScale) where T : Tween
    {
        tween.TimeScale = timeScale;
        return tween;
    }

    /// <summary>Ignores the world's time scale, and so plays on through a pause.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>
    /// Runs the callbacks <see cref="Timeline.CueLead"/> early, so that the mixer hears of their sounds in time.
    /// The sounds and tweens they start still begin at the callback's exact time.
    /// </summary>
    public static T AsSoundCue<T>(this T tween) where T : Tween
    {
        tween.IsSoundCue = true;
        return tween;
    }

    /// <summary>Calls back at the end of every loop, the last too.</summary>
    public static T OnLoopEnd<T>(this T tween, Action callback) where T : Tween
    {
        tween.LoopEnded += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
