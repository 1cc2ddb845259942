namespace Tromboll.Composer.Mixing;

/// <summary>The layers of a song, in the order in which good play brings them back.</summary>
public enum Stem
{
    Rhythm,
    Chords,
    Lead,
    Extras,
}
