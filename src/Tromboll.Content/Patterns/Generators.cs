using Tromboll.Content.Levels;
using Tromboll.Content.Patterns.Books;
using static Tromboll.Game.Track.Generation.PatternGenerator;
using static Tromboll.Game.Track.Generation.PatternManagerController;

namespace Tromboll.Content.Patterns;

/// <summary>
/// The seven grades of track, and those of the tutorials. Every grade opens with what the player knows, builds up to its
/// own book, and ends with a taste of the next.
/// </summary>
public static class Generators
{
    public static IReadOnlyList<Template> Grades { get; } =
    [
        Grade(0, opening: FirstSteps.Book, FirstSteps.Book, next: Strolls.Book, Breathers.Always, tastes: 2),
        Grade(1, opening: FirstSteps.Book, Strolls.Book, next: Workouts.Book, Breathers.AtFirst, tastes: 4),
        Grade(2, opening: Strolls.Book, Workouts.Book, next: Medleys.Book, Breathers.AtFirst, tastes: 4),
        Grade(3, opening: Workouts.Book, Medleys.Book, next: Gauntlets.Book, Breathers.AtFirst, tastes: 2),
        Grade(4, opening: Medleys.Book, Gauntlets.Book, next: Showstoppers.Book, Breathers.Never, tastes: 20),
        Grade(5, opening: Showstoppers.Book, Encores.Book, next: Encores.Book, Breathers.Never),
        Grade(6, opening: Encores.Book, Encores.Book, next: Encores.Book, Breathers.Never),
    ];

    /// <summary>When a bar of rest follows a pattern.</summary>
    private enum Breathers
    {
        Always,
        AtFirst,
        Never,
    }

    /// <summary>The object that fills a level's track. A tutorial brings its own generator.</summary>
    public static SceneObject Manager(LevelDesign design) => new SceneObject(Tags.PatternManager, Tags.PatternManager)
        .With(new PatternManagerController { generatorsGroups = [.. Grades.Select(grade => new PatternGeneratorsGroup(grade))] })
        .WithChildren(design.Tutorial switch
        {
            InGameController.TutorialModes.Locomotion => [MovingLesson()],
            InGameController.TutorialModes.Characters => [LeadingLesson()],
            _ => [],
        });

    /// <param name="tastes">How many patterns of the next book are shuffled into the last wave.</param>
    private static Template Grade(
        int grade, PatternBook opening, PatternBook own, PatternBook next, Breathers breathers, int tastes = 6) =>
        new($"Grade {grade}", () => Track(grade, opening, own, next, breathers, tastes));

    private static SceneObject Track(
        int grade, PatternBook opening, PatternBook own, PatternBook next, Breathers breathers, int tastes)
    {
        var track = new GeneratorBuilder();
        var rest = breathers == Breathers.Never ? null : own.Rest;

        // Draws that do not fit in before a character zone are lost, so the middle has more than it will place.
        // Minions are dealt on purpose as well as by chance: half of the abilities and many challenges need them.
        var (things, minions) = (track.Deck(own), track.Minions(own));
        return track
            .Stage(new Wave(track.Deck(opening).Draw(2, breathers == Breathers.Always ? opening.Rest : null)))
            .Stage(
                new Wave(things.Draw(2, rest), minions.Draw(1)) { repeat = 1 },
                new Wave(minions.Draw(1, rest), things.Draw(2)) { repeat = 1 })
            .Stage(new Wave(track.Mix(own, tastes, from: next).Draw(3), track.Minions(grade == 0 ? next : own).Draw(1))
            {
                emptyPatternPrefab = breathers == Breathers.Always ? rest : null,
            })
            .Build(new(0, 0), new(20, grade / 3), new(100, (grade + 2) / 3));
    }

    /// <summary>Coins lead to either side; then a peel asks for the first dodge. Never moving costs less than a life.</summary>
    private static SceneObject MovingLesson() => Lesson(
        first: ["FollowCoins", "StepAside"],
        then: ["BackToMiddle", "KeepLeft", "KeepRight", "Archway", "Reward", "FollowCoins"]);

    /// <summary>A change of leader is a step straight on, so the middle lane stays open for it throughout.</summary>
    private static SceneObject LeadingLesson() =>
        Lesson(first: ["Reward", "Verge"], then: ["Reward", "BackToMiddle", "Verge", "Archway"]);

    private static SceneObject Lesson(string[] first, string[] then)
    {
        var track = new GeneratorBuilder();
        return track.Stage(Wave(first)).Stage(Wave(then)).Build(new ChangeItemsDifficultyOrder(0, 0));

        Wave Wave(string[] names) => track.InOrder(names.Select(name => Lessons.Book[name]));
    }
}
