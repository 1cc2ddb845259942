namespace Tromboll.Composer.Scores;

/// <summary>One playing of a section, from a beat of the song on, and raised by <paramref name="Lift"/> semitones.</summary>
public sealed record Stretch(Section Section, Passage Passage, int Start, int Lift)
{
    public int Beats => Passage.Beats;
    public int End => Start + Beats;

    public bool IsIn(Section sections) => sections.HasFlag(Section);
}
