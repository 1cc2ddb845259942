namespace Tromboll.Composer.Instruments;

/// <summary>The shape of an oscillator.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>High for a quarter of its period: the reedy voice of old game consoles.</summary>
    Pulse,
}
