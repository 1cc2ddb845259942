namespace Tromboll.Game.Track.Generation;

/// <summary>A deck of patterns that is dealt once, in order.</summary>
public sealed class PatternsSequence : Component
{
    private int _nextPatternIndex;

    public required IReadOnlyList<Template> patternsPrefab { get; init; }

    public void Initialize() => _nextPatternIndex = 0;

    /// <summary>Null after the last one.</summary>
    public Template? NextPattern() => _nextPatternIndex < patternsPrefab.Count ? patternsPrefab[_nextPatternIndex++] : null;
}
