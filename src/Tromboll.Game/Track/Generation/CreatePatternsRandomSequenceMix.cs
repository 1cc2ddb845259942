namespace Tromboll.Game.Track.Generation;

/// <summary>Makes up the deck on its object from a random hand of each of several others.</summary>
public sealed class CreatePatternsRandomSequenceMix : Component
{
    public required IReadOnlyList<RandomSequences> randomSequences { get; init; }

    public Template[] CreateMix()
    {
        foreach (var source in randomSequences) source.patternsRandomSequence.Initialize();
        return [.. randomSequences.SelectMany(Hand)];
    }

    private static IEnumerable<Template> Hand(RandomSequences source)
    {
        var (deck, limit) = source;
        var count = Math.Min(deck.patternsPrefab.Count, limit > 0 ? limit : int.MaxValue);
        return Enumerable.Range(0, count).Select(_ => deck.NextPattern()!);
    }

    /// <param name="limitMaxLengthRandomSequence">The most patterns to take from the deck; 0 takes all.</param>
    public sealed record RandomSequences(PatternsRandomSequence patternsRandomSequence, int limitMaxLengthRandomSequence = 0);
}
