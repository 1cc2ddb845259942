/*
 * Turns a list of waves into an endless stream of draws, one for each call of GenerateWavePattern.
 * Steps chooses the wave and counts its passes, while OnePass goes through that wave's sequences
 * and draws from their decks. Both are lazy iterators, so a call runs only to the next yield, and
 * the suspended loops hold the position.
 */
namespace Tromboll.Game.Track.Generation;

/// <summary>Walks through a generator's waves a step at a time, and repeats the last wave for ever.</summary>
internal sealed class WaveCursor
{
    private readonly string _generatorName;
    private readonly Random _random;
    private readonly IEnumerator<Draw?> _steps;

    /// <summary>Shuffles the decks of all the waves.</summary>
    public WaveCursor(string generatorName, PatternGenerator.Wave[] waves, Random random)
    {
        (_generatorName, _random, _steps) = (generatorName, random, Steps(waves).GetEnumerator());
        // Done once, so a repeated pass goes on dealing where the one before stopped.
        foreach (var sequence in waves.SelectMany(wave => wave.randomSequences)) sequence.patternsRandomSequence.Initialize();
    }

    /// <summary>What to place next; null for a skipped draw and at the end of a sequence or a wave.</summary>
    public Draw? GenerateWavePattern() => _steps.MoveNext() ? _steps.Current : null;

    private IEnumerable<Draw?> Steps(PatternGenerator.Wave[] waves)
    {
        // With three waves the index runs 0, 1, 2, 2, 2; there must be at least one.
        for (var index = 0; ; index = Math.Min(index + 1, waves.Length - 1))
        {
            var pass = 0;
            // The test follows the pass, so a repeat of 0 plays the wave once and 2 plays it three
            // times.
            do
            {
                foreach (var step in OnePass(waves[index], index)) yield return step;
                // Follows the null that closes the last sequence, so a pass with sequences ends in
                // two.
                yield return null;
            }
            while (++pass <= waves[index].repeat);
        }
    }

    private IEnumerable<Draw?> OnePass(PatternGenerator.Wave wave, int wavesIndex)
    {
        foreach (var (sequenceIndex, sequence) in wave.randomSequences.Index())
        {
            for (var drawn = 0; drawn < sequence.lengthRandomSequence; drawn++)
            {
                // NextSingle stays below 1, so a probability of 1 skips every draw and 0 skips
                // none. A skip uses up a turn but no pattern of the deck.
                if (sequence.probabilitySkipPattern > _random.NextSingle())
                {
                    yield return null;
                }
                else if (sequence.patternsRandomSequence.NextPattern() is { } pattern)
                {
                    // The sequence's own spacer goes before the wave's.
                    yield return new Draw(pattern, sequence.specificEmptyPatternPrefab ?? wave.emptyPatternPrefab);
                }
                else
                {
                    Log.Error($"*** ERROR (prefabNuevoPatron == null) **** {_generatorName}wavesIndex={wavesIndex} "
                        + $"sequenceIndex={sequenceIndex} numPatternsCurrentSequence={drawn}");
                    yield return null;
                }
            }

            yield return null;
        }
    }

    public readonly record struct Draw(Template Pattern, Template? Spacer);
}
