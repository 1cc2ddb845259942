namespace Tromboll.Engine.Tweens;

/// <summary>Tweens of any value that can be read and written. The start value is read when the tween starts moving.</summary>
public static class ValueTweens
{
    public static ValueTween TweenFloat(this IOwner owner, Func<float> read, Action<float> write, float to, double seconds) =>
        owner.TweenTo(read, write, to, seconds, float.Lerp);

    public static ValueTween TweenVector(
        this IOwner owner, Func<Vector2> read, Action<Vector2> write, Vector2 to, double seconds) =>
        owner.TweenTo(read, write, to, seconds, Vector2.Lerp);

    public static ValueTween TweenVector(
        this IOwner owner, Func<Vector3> read, Action<Vector3> write, Vector3 to, double seconds) =>
        owner.TweenTo(read, write, to, seconds, Vector3.Lerp);

    public static ValueTween TweenColor(this IOwner owner, Func<Color> read, Action<Color> write, Color to, double seconds) =>
        owner.TweenTo(read, write, to, seconds, Color.Lerp);

    /// <summary>Counts from one whole number to another.</summary>
    public static ValueTween TweenCount(this IOwner owner, int from, int to, double seconds, Action<int> write) =>
        new(owner, seconds, () => progress => write((int)Math.Round(double.Lerp(from, to, progress))));

    public static ValueTween TweenTo<T>(
        this IOwner owner, Func<T> read, Action<T> write, T to, double seconds, Func<T, T, float, T> blend) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return progress => write(blend(from, to, progress));
        });

    /// <summary>Kills the tweens that move this object, or that this component made.</summary>
    public static void KillTweens(this IOwner owner) => World.Current.Tweens.Kill(owner);
}
