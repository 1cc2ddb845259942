namespace Tromboll.Desktop.Windowing;

/// <summary>Says how long to rest so that frames start evenly at the rate the game asks for.</summary>
public sealed class FramePacer
{
    // A display of 59.94 or 60.05 pictures a second is a display of 60.
    private const double SameRateTolerance = 0.03;

    private double _nextFrame;

    /// <summary>Seconds from <paramref name="now"/>, the end of a frame, to the start of the next.</summary>
    /// <param name="displayRate">The display's pictures a second, or 0 if unknown.</param>
    public double RestAfterFrame(double now, int frameRate, double displayRate)
    {
        // A late frame moves the schedule along with it: catching up would only show a burst of short frames.
        _nextFrame = Math.Max(_nextFrame + Period(frameRate, displayRate), now);
        return _nextFrame - now;
    }

    /// <summary>
    /// A whole number of the display's pictures where that is close, so that the two rates do not beat against each other.
    /// </summary>
    private static double Period(int frameRate, double displayRate)
    {
        var pictures = Math.Round(displayRate / frameRate);
        var fits = pictures >= 1 && Math.Abs(displayRate / pictures / frameRate - 1) < SameRateTolerance;
        return fits ? pictures / displayRate : 1.0 / frameRate;
    }
}
