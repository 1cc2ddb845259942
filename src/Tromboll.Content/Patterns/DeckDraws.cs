using static Tromboll.Game.Track.Generation.PatternGenerator;

namespace Tromboll.Content.Patterns;

/// <summary>Lets a wave be written as the draws that it makes.</summary>
public static class DeckDraws
{
    /// <param name="rest">A breather after each pattern, in place of the wave's.</param>
    public static RandomSequences Draw(this PatternsRandomSequence deck, int count, Template? rest = null) =>
        new(deck, count) { specificEmptyPatternPrefab = rest };
}
