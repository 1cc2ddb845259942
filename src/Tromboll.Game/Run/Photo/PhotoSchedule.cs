namespace Tromboll.Game.Run.Photo;

/// <summary>The beats of one photo game on which a button appears, and those on which the framing changes.</summary>
public sealed record PhotoSchedule(IReadOnlyList<int> Buttons, IReadOnlyList<int> CameraChanges)
{
    /// <summary>The photo time of the random patterns' buttons, in beats.</summary>
    public const int PatternPhotoTime = 2;

    private const int BeatsBeforePatterns = 3;

    // For each button of a pattern, the beats until the next.
    private static readonly int[] PatternL11 = [4, 4, 1], PatternL8 = [3, 1, 1, 3];
    private static readonly int[] PatternL7 = [4, 1], PatternL5 = [2, 3], PatternL3 = [2];

    /// <summary>
    /// A button pops for a beat and then closes in on its photo beat: with a photo time of 2, the one for beat 30 appears on 27.
    /// The photos run from the first at or after the first beat to the last before one beyond the last beat.
    /// </summary>
    /// <remarks>
    /// The framing changes on the beat after a run of consecutive photos that another follows, but only while the wait
    /// to it, which each gap shortens by the photo time and the beat of the change, stays above nought. A gap too short
    /// leaves the framing as it is from then on, unless later runs of photos lengthen the wait again; so two photos two
    /// beats apart, with a photo time of 2, change it once and no more. Each change skipped is told to
    /// <paramref name="skipped"/> with the wait that was left, in beats.
    /// </remarks>
    public static PhotoSchedule OfSong(int[] photos, int now, int firstBeat, int lastBeat, int photoTime,
        Action<int>? skipped = null)
    {
        var feasible = photos.SkipWhile(beat => beat < firstBeat).TakeWhile(beat => beat <= lastBeat).ToArray();
        List<int> cuts = [];
        if (feasible.Length > 0)
        {
            // The wait, in beats, from the last change (or now) to the photo time of the run's last photo.
            var (cursor, wait) = (now, feasible[0] - photoTime - now);
            foreach (var (previous, beat) in feasible.Zip(feasible.Skip(1)))
            {
                var gap = beat - previous;
                if (gap < 2)
                {
                    wait++;
                }
                else if (wait > 0)
                {
                    cursor += wait + photoTime + 1;
                    cuts.Add(cursor);
                    wait = gap - photoTime - 1;
                }
                else
                {
                    skipped?.Invoke(wait);
                }
            }
        }

        return new PhotoSchedule([.. feasible.Select(beat => beat - photoTime - 1)], cuts);
    }

    /// <summary>
    /// For a song without photo beats: patterns one after another, from shortly after now and within so many beats.
    /// </summary>
    public static PhotoSchedule AtRandom(Random random, int now, int beats)
    {
        List<int> buttons = [];
        var next = now + BeatsBeforePatterns;
        while (PatternsFor(now + beats - next) is [_, ..] patterns)
        {
            foreach (var wait in random.Pick(patterns))
            {
                buttons.Add(next);
                next += wait;
            }
        }

        return new PhotoSchedule(buttons, []);
    }

    private static int[][] PatternsFor(int beatsLeft) => beatsLeft switch
    {
        >= 20 => [PatternL11, PatternL11, PatternL11, PatternL8, PatternL7],
        >= 11 => [PatternL11, PatternL8, PatternL7, PatternL5],
        >= 8 => [PatternL8, PatternL7, PatternL5],
        >= 5 => [PatternL5],
        >= 3 => [PatternL3],
        _ => [],
    };
}
