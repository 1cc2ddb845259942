/*
 * Sets up playable levels and adds to each the component under test. Every scene starts with
 * Level, which makes sure that there is a song and builds the first ordinary level of a world. The
 * methods then search the built roots for something to change, or add a pattern placer, a bench or
 * a roof control. Both placers and the bench carry the pattern generator's tag, and the decks are
 * filled from the pattern books.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Patterns;
using Tromboll.Content.Patterns.Books;
using Tromboll.Content.Props;
using Tromboll.Content.Run;
using Tromboll.Game.DevTools.Overlays;
using Tromboll.Game.DevTools.Placers;

namespace Tromboll.Content.DevTools;

/// <summary>Whole levels outside any session, each with one thing to try out.</summary>
internal static class LevelTestScenes
{
    private const string Song = "GlitterParade";

    /// <summary>A minion walks in this many beats before the team gets there, and out again as it passes.</summary>
    private const int MinionNotice = 6;

    public static void Overlay(Scene scene)
    {
        Level(scene, WorldKind.Moon);
        // The level has to be built first, as this searches its roots for the status component
        // made by DeveloperPanel. First() throws if the level holds none.
        scene.Roots.SelectMany(root => root.AllInTree<DevelopmentToolsStatus>()).First().ChangeDevelopmentToolsStatus();
    }

    public static void PlacerV1(Scene scene)
    {
        // The visitors start on the verges, columns -1 and 3. The first list sends them to the
        // near side column, 0 or 2, and the second to the middle, 1. Visitor(from: 3, to: 2) moves
        // by 2 - 3 = -1 with a delay of -6 beats, then back by 1 with a delay of 6 - 1 = 5.
        Level(scene, WorldKind.Candy);
        scene.Add(RunRig.Tagged(Tags.PatternGenerator).With(new PatternManagerV1Test
        {
            goldPrefab = ItemTemplates.Gold,
            confetiPrefab = ItemTemplates.Confetti,
            applecakePrefab = ItemTemplates.AppleCake,
            lifePrefab = ItemTemplates.LifeCharge,
            barrierPrefab = ObstacleTemplates.Barrier,
            patternsMinionTapaLateralesPrefabs = [Visitor(from: -1, to: 0), Visitor(from: 3, to: 2)],
            patternsMinionTapaCentroPrefabs = [Visitor(from: -1, to: 1), Visitor(from: 3, to: 1)],
        }));
    }

    public static void PlacerV2(Scene scene)
    {
        Level(scene, WorldKind.Harbour);
        var placer = RunRig.Tagged(Tags.PatternGenerator);
        // The easy book is split by HasMinion, so a pattern of it lands in one of the two easy
        // decks and not in both. The third deck takes just the minion patterns of another book.
        scene.Add(placer.With(new PatternManagerV2Test
        {
            prsEmptyPatterns = Deck(PatternTemplates.Filler),
            prsEasyPatterns = Deck(FirstSteps.Book.Patterns.Where(pattern => !HasMinion(pattern))),
            prsEasyMinionPatterns = Deck(FirstSteps.Book.Patterns.Where(HasMinion)),
            prsOneMinionpatterns = Deck(Strolls.Book.Patterns.Where(HasMinion)),
        }));

        // Gives a deck an object of its own under the placer, so that the four sequences stay
        // separate components.
        PatternsRandomSequence Deck(params IEnumerable<Template> patterns) =>
            placer.AddChild(new SceneObject("Deck")).Add(new PatternsRandomSequence { patternsPrefab = [.. patterns] });
    }

    /// <summary>The drawings of a grade that holds every machine, minion and kind of marker, each showing its markers.</summary>
    public static void Patterns(Scene scene)
    {
        // Level must come first, because it brings the photo controller that is removed next.
        // Single() throws unless there is exactly one.
        Level(scene, WorldKind.Moon);
        scene.Roots.SelectMany(root => root.AllInTree<PhotoGameController>()).Single().Remove(); // Its zones hold patterns.
        scene.Add(RunRig.Tagged(Tags.PatternGenerator).With(new PatternBench
        {
            patterns = [.. Gauntlets.Book.Drawings.Select(drawing => PatternTemplates.From(drawing))],
        }));
    }

    public static void LowCamera(Scene scene)
    {
        Level(scene, WorldKind.Snow);
        scene.Add(new SceneObject("Roofs").With(new DollyTrackSafeHeightControl
        {
            startSafeHeightPrefab = Mark(TypeSafeHeightControl.Start),
            endSafeHeightPrefab = Mark(TypeSafeHeightControl.End),
            safeHeightSections = [new(40, 60)],
        }));

        // The enum value serves twice: its name becomes the template's name, and the value tells
        // the tripwire which end of a section it marks.
        static Template Mark(TypeSafeHeightControl end) =>
            new(end.ToString(), () => RunRig.Tripwire(new SafeHeightControl { typeSafeHeightControl = end }));
    }

    /// <summary>
    /// Goes by the pattern's name alone and minds the case: a name with "bot" in small letters does
    /// not count. Renaming a pattern can therefore move it to another deck.
    /// </summary>
    private static bool HasMinion(Template pattern) => pattern.Name.Contains("Bot", StringComparison.Ordinal);

    private static void Level(Scene scene, WorldKind world)
    {
        // A song that is already chosen is kept, and the default steps in just when there is none.
        SessionController.CurrentLevelMusicPrefab ??= World.Current.Assets.Find<Template>(Song);
        // Takes the first design in the list for this world that is no tutorial, and throws if the
        // world has none.
        LevelScene.Build(scene, LevelDesigns.All.First(design =>
            design.World == world && design.Tutorial == InGameController.TutorialModes.none));
    }

    /// <summary>One beat of track, onto a column of which a minion steps from the verge.</summary>
    private static Template Visitor(int from, int to) => new(nameof(Visitor), () => PatternTemplates.Filler.Build().WithChildren(
        MinionTemplates.Build(MinionType.FireworksLauncher,
            new MinionRoute(new RelativeMovement(new(to - from, 0))) { beatsDelay = -MinionNotice },
            new MinionRoute(new RelativeMovement(new(from - to, 0))) { beatsDelay = MinionNotice - 1 })
            .On(new Vector2Int(from, 0)).Turned(y: 180)));
}
