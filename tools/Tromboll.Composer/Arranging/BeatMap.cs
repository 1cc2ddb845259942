using Tromboll.Game.Run.Beats;
using static Tromboll.Composer.Scores.Section;

namespace Tromboll.Composer.Arranging;

/// <summary>Lays a level's items, zones, photos and stage effects out along a score.</summary>
public static class BeatMap
{
    /// <summary>The first beat after the count-down at which the game keeps an item.</summary>
    private const int FirstItemBeat = 10;

    private const int ClearBeatsBeforeFinish = 2;

    // The photo game needs the first four and the last six beats of a zone for coming and going.
    private const int BeatsBeforePhotos = 4;
    private const int BeatsAfterPhotos = 6;

    /// <summary>For each stage effect: in which sections it plays, from which of their beats, and every how many beats.</summary>
    private static readonly (Section Sections, int First, int Every)[][] StageEffects =
    [
        [(SecondVerse | Choruses, 0, 4)], // The low border.
        [(Choruses, 2, 4)], // The high border.
        [(Verses, 0, 2), (Choruses, 0, 1)], // Floor lights or trails.
        [(SecondVerse, 0, 16), (Choruses, 0, 8)], // Dust fountains.
        [(Loud, 0, 16)], // Balloons.
        [(SecondVerse | Break, 0, 32), (Choruses, 4, 8)], // Streamers.
        [(Break, 0, 1), (LastChorus, 16, 1)], // Lasers or the mirror ball, which is lit for one beat at a time.
        [(Chorus, 0, 32), (Finale, 0, 4)], // Fireworks.
    ];

    /// <summary>Every mark of the song, as the note that stands for it in the beat file.</summary>
    public static IEnumerable<(int Beat, MidiNote Note)> MarksOf(Score score)
    {
        var layout = score.Layout();
        var finishes = layout.Where(stretch => stretch.Section == Outro).Select(stretch => stretch.Start).ToList();
        var accents = layout.SelectMany(stretch => Accents(stretch, score.Feel)).Distinct().ToList();
        var zones = score.Form.Zones.Select(index => Enumerable.Range(layout[index].Start, score.Form.ZoneBeats)).ToList();

        var items = accents.Where(beat => beat >= FirstItemBeat && beat < finishes.LastOrDefault() - ClearBeatsBeforeFinish);
        var photos = zones.SelectMany(zone => zone.Skip(BeatsBeforePhotos).SkipLast(BeatsAfterPhotos).Intersect(accents));
        var effects = StageEffects.SelectMany((cues, track) =>
            from cue in cues
            from stretch in layout.Where(stretch => stretch.IsIn(cue.Sections))
            from beat in Enumerable.Range(cue.First, stretch.Beats - cue.First)
            where (beat - cue.First) % cue.Every == 0
            select (stretch.Start + beat, BeatFile.FirstEffectNote + track));

        return
        [
            .. items.Select(beat => (beat, BeatFile.ItemNote)),
            .. zones.SelectMany(zone => zone).Select(beat => (beat, BeatFile.ZoneNote)),
            .. photos.Select(beat => (beat, BeatFile.PhotoNote)),
            .. finishes.Select(beat => (beat, BeatFile.FinishNote)),
            .. effects,
        ];
    }

    /// <summary>The beats that the tune stresses: a note on a strong beat, a long one, or one pushed ahead of the beat.</summary>
    private static IEnumerable<int> Accents(Stretch stretch, Feel feel) =>
        from step in Line.Read(stretch.Passage.Tune, stretch.Beats, feel)
        let beat = (int)Math.Ceiling(step.Start)
        where step.Start == beat ? beat % 2 == 0 || step.Length >= 1 : beat - step.Start <= 0.5 && step.End > beat
        select stretch.Start + beat;
}
