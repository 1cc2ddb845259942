namespace Tromboll.Engine.Timing;

/// <summary>
/// The one time of a world, in seconds. Inside a callback or an input handler it reads that event's own moment.
/// </summary>
public sealed class Timeline
{
    private double _nowAtScaleChange;
    private double _unscaledAtScaleChange;
    private double _nowAtLastFrame;
    private double _unscaledAtLastFrame;

    /// <summary>Game time: it runs at <see cref="Scale"/> and stands still in a pause.</summary>
    public double Now => ToScaled(UnscaledNow);

    /// <summary>The host's time, which follows the samples being heard.</summary>
    public double UnscaledNow { get; private set; }

    /// <summary>Game time since the previous frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The number of frames completed.</summary>
    public long FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public double Scale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            (_nowAtScaleChange, _unscaledAtScaleChange) = (Now, UnscaledNow);
            field = value;
        }
    } = 1;

    /// <summary>
    /// How many seconds early the callbacks of a sound cue run. It must cover a frame and the device's buffers:
    /// 33 ms at 30 frames a second and two buffers of 23 ms come to 79 ms. Each frame the audio system lengthens it for a
    /// device that holds more.
    /// </summary>
    public double CueLead { get; set; } = 0.1;

    /// <summary>
    /// The unscaled time at which a sound or a tween started now begins: <see cref="UnscaledNow"/>, except in the
    /// callback of a sound cue, where it is the moment, still ahead, that the callback stands for.
    /// </summary>
    public double EventTime => CueTime ?? UnscaledNow;

    internal double? CueTime { get; set; }

    internal double ToScaled(double unscaled) => _nowAtScaleChange + (unscaled - _unscaledAtScaleChange) * Scale;

    internal void MoveTo(double unscaled) => UnscaledNow = Math.Max(UnscaledNow, unscaled);

    internal void BeginFrame()
    {
        Delta = (float)(Now - _nowAtLastFrame);
        UnscaledDelta = (float)(UnscaledNow - _unscaledAtLastFrame);
        (_nowAtLastFrame, _unscaledAtLastFrame) = (Now, UnscaledNow);
    }

    internal void EndFrame() => FrameCount++;
}
