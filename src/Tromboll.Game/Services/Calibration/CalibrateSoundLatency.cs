namespace Tromboll.Game.Services.Calibration;

/// <summary>The screen on which the player tunes the delay between sound and picture.</summary>
public sealed class CalibrateSoundLatency : Component
{
    /// <summary>The preference that holds the result, in seconds.</summary>
    public const string Preference = "SoundLatency";

    private static readonly WorldLocal<Signal> Opened = new(() => new Signal());
    private static readonly WorldLocal<Signal> Closed = new(() => new Signal());

    /// <summary>Raised only when the screen is opened from the headset alert.</summary>
    public static Signal OnAudioSyncOpen => Opened.Value;

    /// <summary>Raised only when the screen that the headset alert opened has gone.</summary>
    public static Signal OnAudioSyncClose => Closed.Value;
}
