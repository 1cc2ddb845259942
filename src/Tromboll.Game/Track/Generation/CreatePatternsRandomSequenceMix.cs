namespace Tromboll.Game.Track.Generation;

/// <summary>Makes up the deck on its object from a random hand of each of several others.</summary>
public sealed class CreatePatternsRandomSequenceMix : Component
{
    public required IReadOnlyList<RandomSequences> randomSequences { get; init; }

    public Template[] CreateMix()
    {
        foreach (var source in randomSequences) source.patternsRandomSequence.Initialize();
        return
        [
            .. randomSequences.SelectMany(source => Enumerable.Range(0, NumSelectedPatternsRandomSequence(source))
                .Select(_ => source.patternsRandomSequence.NextPattern()!)),
        ];
    }

    /// <summary>How many patterns to draw from a deck: all of them, or its limit if that is fewer.</summary>
    private static int NumSelectedPatternsRandomSequence(RandomSequences source)
    {
        var (deck, limit) = source;
        return Math.Min(deck.patternsPrefab.Count, limit > 0 ? limit : int.MaxValue);
    }

    /// <param name="limitMaxLengthRandomSequence">The most patterns to take from the deck; 0 takes all.</param>
    public sealed record RandomSequences(PatternsRandomSequence patternsRandomSequence, int limitMaxLengthRandomSequence = 0);
}
