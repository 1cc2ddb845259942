namespace Tromboll.Composer.Scores;

/// <summary>Some bars of chords (see <see cref="Changes"/>) and the tune over them (see <see cref="Line"/>).</summary>
public sealed record Passage(string Chords, string Tune)
{
    public int Beats => Line.Bars(Chords).Length * Line.BeatsPerBar;
}
