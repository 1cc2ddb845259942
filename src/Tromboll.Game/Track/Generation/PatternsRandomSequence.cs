namespace Tromboll.Game.Track.Generation;

/// <summary>A deck of patterns, dealt in a shuffled order and shuffled again when it runs out.</summary>
public sealed class PatternsRandomSequence : Component
{
    private Template[] _shuffled = [];
    private int _nextPatternIndex;

    public IReadOnlyList<Template> patternsPrefab { get; set; } = [];

    /// <summary>Lets a builder on the same object make up the deck, then shuffles.</summary>
    public void Initialize()
    {
        patternsPrefab = Object.Find<CreatePatternsRandomSequenceMix>()?.CreateMix() ?? patternsPrefab;
        patternsPrefab = Object.Find<CreatePatternsRandomSequenceSubset>()?.CreateSubset() ?? patternsPrefab;
        _shuffled = [.. patternsPrefab];
        Shuffle();
    }

    /// <summary>Null when the deck is empty.</summary>
    public Template? NextPattern()
    {
        if (_nextPatternIndex == _shuffled.Length) Shuffle();
        return _shuffled.Length > 0 ? _shuffled[_nextPatternIndex++] : null;
    }

    private void Shuffle()
    {
        World.Random.Shuffle(_shuffled);
        _nextPatternIndex = 0;
    }
}
