namespace Tromboll.Game.Track.Generation;

/// <summary>Makes up the deck on its object from those patterns of another whose names hold a text.</summary>
public sealed class CreatePatternsRandomSequenceSubset : Component
{
    public required PatternsRandomSequence patternsRandomSequence { get; init; }

    /// <summary>The text to look for, letter case included.</summary>
    public required string stringSubsetSelecction { get; init; }

    public Template[] CreateSubset()
    {
        patternsRandomSequence.Initialize();
        return [.. patternsRandomSequence.patternsPrefab.Where(IsSelected)];
    }

    private bool IsSelected(Template pattern) => pattern.Name.Contains(stringSubsetSelecction, StringComparison.Ordinal);
}
