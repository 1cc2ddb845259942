namespace Tromboll.Engine.Routines;

/// <summary>What a routine waits for before its next step. Only <see cref="EndOfFrame"/> can end within the frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    public static Wait NextFrame => default;

    /// <summary>After this frame's layout, before it is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.RealTime, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
}
