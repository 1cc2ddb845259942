namespace Tromboll.Composer.Arranging;

/// <summary>Works out every stroke of a song's drums: grooves, fills between sections and the crashes after them.</summary>
public static class Drummer
{
    private const int PhraseBeats = 16;
    private const int RollBeats = 8;

    private static readonly Dictionary<string, Drum> FillDrums = new()
    {
        ["s"] = Drum.Snare,
        ["c"] = Drum.Clap,
        ["h"] = Drum.HighTom,
        ["m"] = Drum.MidTom,
        ["l"] = Drum.LowTom,
        ["t"] = Drum.HighTimbale,
        ["u"] = Drum.LowTimbale,
    };

    public static List<Stroke> StrokesOf(Score score) =>
    [
        .. score.Layout().SelectMany(stretch =>
            StrokesOf(score, stretch).Select(stroke => stroke with { Beat = stroke.Beat + stretch.Start })),
    ];

    private static IEnumerable<Stroke> StrokesOf(Score score, Stretch stretch)
    {
        var groove = score.Drums.Where(line => stretch.IsIn(line.Sections)).SelectMany(line =>
            Line.Read(line.Pattern, stretch.Beats, score.Feel)
                .Select(step => new Stroke(line.Drum, step.Start, Arranger.Force(step))));

        var ending = stretch.Section == Section.Break ? Roll(score.Feel, stretch.Beats) : Fill(score, stretch.Beats);
        groove = WithFill(groove, ending, stretch.Beats);

        // Half-way through, the fill's last beat marks the end of the first phrase.
        if (stretch.IsIn(Section.SecondVerse | Section.Choruses))
            groove = WithFill(groove, Fill(score, PhraseBeats).FindAll(stroke => stroke.Beat >= PhraseBeats - 1), PhraseBeats);

        groove = groove.Append(new Stroke(Drum.Crash, 0, stretch.IsIn(Section.Loud) ? 1 : 0.75));
        return stretch.IsIn(Section.Choruses) ? groove.Append(new Stroke(Drum.Crash, PhraseBeats, 0.8)) : groove;
    }

    /// <summary>The hands leave the groove for a fill; the kick and the percussionist go on.</summary>
    private static IEnumerable<Stroke> WithFill(IEnumerable<Stroke> groove, List<Stroke> fill, int end) => groove
        .Where(stroke => stroke.Beat < fill[0].Beat || stroke.Beat >= end || stroke.Drum == Drum.Kick || stroke.Drum.IsExtra)
        .Concat(fill);

    private static List<Stroke> Fill(Score score, int end) => Line.Read(score.Fill, Line.BeatsPerBar, score.Feel)
        .ConvertAll(step =>
            new Stroke(FillDrums[step.Symbol], end - Line.BeatsPerBar + step.Start, step.Start % 1 == 0 ? 1 : 0.8));

    /// <summary>A snare roll that quickens and swells into the chorus.</summary>
    private static List<Stroke> Roll(Feel feel, int end)
    {
        var roll = feel == Feel.Swung ? "s s ss ss | ss ss sss sss" : "s s ss ss | ss ss ssss ssss";
        return Line.Read(roll, RollBeats, feel).ConvertAll(step =>
            new Stroke(Drum.Snare, end - RollBeats + step.Start, (step.Start % 1 == 0 ? 0.75 : 0.55) + 0.03 * step.Start));
    }
}
