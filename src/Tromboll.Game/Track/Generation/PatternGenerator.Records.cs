namespace Tromboll.Game.Track.Generation;

// What a generator is made of.
public sealed partial class PatternGenerator
{
    /// <summary>One stage of a run: its sequences in order.</summary>
    public sealed record Wave(params RandomSequences[] randomSequences)
    {
        /// <summary>The breather after each of its patterns.</summary>
        public Template? emptyPatternPrefab { get; init; }

        /// <summary>How many more times it is played after the first.</summary>
        public int repeat { get; init; }
    }

    /// <summary>A number of draws from one deck.</summary>
    public sealed record RandomSequences(PatternsRandomSequence patternsRandomSequence, int lengthRandomSequence)
    {
        /// <summary>The chance that a draw places nothing.</summary>
        public float probabilitySkipPattern { get; init; }

        /// <summary>A breather that takes the place of the wave's.</summary>
        public Template? specificEmptyPatternPrefab { get; init; }
    }

    /// <summary>Alternatives for one stage of a run.</summary>
    public sealed record PatternGeneratorWavesEquivalentGroup(params PatternGeneratorWave[] patternGeneratorWaves);

    /// <summary>From a beat on, how much the path of items winds: from 0, straight, to 4, whenever it can.</summary>
    public readonly record struct ChangeItemsDifficultyOrder(int beat, int itemsDifficultyOrderInPattern);
}
