namespace Tromboll.Composer.Notation;

/// <summary>Where the notes between the beats fall.</summary>
public enum Feel
{
    Straight,

    /// <summary>Every second sixteenth comes a little late.</summary>
    Lilting,

    /// <summary>Eighths are long and short, as the first and last of a triplet.</summary>
    Swung,
}
