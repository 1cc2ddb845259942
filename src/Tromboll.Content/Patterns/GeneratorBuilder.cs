using static Tromboll.Game.Track.Generation.PatternGenerator;

namespace Tromboll.Content.Patterns;

/// <summary>Puts a track generator together from its decks and waves.</summary>
public sealed class GeneratorBuilder
{
    /// <summary>
    /// The beats that are laid before the song starts stay empty. The first pattern then begins on the second beat of a bar,
    /// as do those after a character zone, which puts every fourth row of a drawing on a bar's first beat.
    /// </summary>
    private const int WarmUpBeats = 21;

    private readonly SceneObject _root = new(tag: Tags.PatternGenerator);
    private readonly List<PatternGeneratorWavesEquivalentGroup> _stages = [];

    public GeneratorBuilder() => Stage(new Wave(Deck(PatternTemplates.Filler).Draw(WarmUpBeats)));

    public PatternsRandomSequence Deck(params IEnumerable<Template> patterns) =>
        Hold(new PatternsRandomSequence { patternsPrefab = [.. patterns] });

    public PatternsRandomSequence Deck(PatternBook book) => Deck(book.Patterns);

    /// <summary>A whole book, with a few patterns of another shuffled in.</summary>
    public PatternsRandomSequence Mix(PatternBook book, int count, PatternBook from) =>
        MadeBy(new CreatePatternsRandomSequenceMix { randomSequences = [new(Deck(book)), new(Deck(from), count)] });

    /// <summary>The patterns of a book that have minions in them.</summary>
    public PatternsRandomSequence Minions(PatternBook book) =>
        MadeBy(new CreatePatternsRandomSequenceSubset { patternsRandomSequence = Deck(book), stringSubsetSelecction = "Bot" });

    /// <summary>The patterns one after the other.</summary>
    public Wave InOrder(params IEnumerable<Template> patterns) => new([.. patterns.Select(pattern => Deck(pattern).Draw(1))]);

    /// <summary>Adds the next stage of the run, for which each run picks one of the waves.</summary>
    public GeneratorBuilder Stage(params Wave[] alternatives)
    {
        _stages.Add(new([.. alternatives.Select(wave => Hold(new PatternGeneratorWave { wave = wave }))]));
        return this;
    }

    /// <param name="windings">How much the path of items winds, from 0 to 4, from which beat on.</param>
    public SceneObject Build(params ChangeItemsDifficultyOrder[] windings) => _root.With(new PatternGenerator
    {
        patternGeneratorWavesEquivalentGroups = _stages,
        characterZoneEmptyPattern = PatternTemplates.Filler,
        finalEmptyPattern = PatternTemplates.Filler,
        changesItemsDifficultyOrder = windings,
    });

    private PatternsRandomSequence MadeBy(Component builder) => Hold(builder).Object.Add(new PatternsRandomSequence());

    private T Hold<T>(T component) where T : Component => _root.AddChild(new SceneObject(typeof(T).Name)).Add(component);
}
