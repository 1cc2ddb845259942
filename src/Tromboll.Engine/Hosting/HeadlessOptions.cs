namespace Tromboll.Engine.Hosting;

/// <summary>How a <see cref="HeadlessHost"/> starts.</summary>
public record HeadlessOptions
{
    public int Seed { get; init; }

    /// <summary>Null follows the game's own target frame rate.</summary>
    public double? FramesPerSecond { get; init; }

    /// <summary>How much faster than the stopwatch the audio device plays: 0.002 is 0.2% fast.</summary>
    public double AudioSkew { get; init; }

    /// <summary>
    /// Whether sounds are decoded in the background, as for a real device. That takes real time, which simulated time outruns:
    /// the caller must wait for it.
    /// </summary>
    public bool DecodesAhead { get; init; }

    public DataFolder? DataFolder { get; init; }

    /// <summary>Null for the shipped resources.</summary>
    public string? ResourceFolder { get; init; }

    /// <summary>The wall clock's date and time at the start; null for a fixed Monday noon.</summary>
    public DateTimeOffset? Date { get; init; }

    public WindowSize WindowSize { get; init; } = WindowSize.Default;

    public string SystemLanguage { get; init; } = "en";

    public string? LaunchAddress { get; init; }

    public bool IsDebugBuild { get; init; }

    /// <summary>
    /// Whether a logged error ends the run with a <see cref="HeadlessRunException"/>; otherwise it is only collected.
    /// </summary>
    public bool FailOnError { get; init; } = true;
}
