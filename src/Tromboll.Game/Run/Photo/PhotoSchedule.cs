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
    /// The framing changes on the beat after each run of photos that another follows.
    /// </summary>
    public static PhotoSchedule OfSong(int[] photos, int firstBeat, int lastBeat, int photoTime)
    {
        int[] feasible = [.. photos.Where(beat => beat >= firstBeat && beat <= lastBeat)];
        return new PhotoSchedule(
            [.. feasible.Select(beat => beat - photoTime - 1)],
            [.. feasible.Zip(feasible.Skip(1)).Where(pair => pair.Second - pair.First > 1).Select(pair => pair.First + 1)]);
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
