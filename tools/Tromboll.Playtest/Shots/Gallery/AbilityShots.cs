/*
 * Pictures the abilities of the twelve owners, each on a day level and on a night level. A shot
 * enters a level with the owner in front, clears the way of generated patterns and lays its own
 * things at fixed beats. It then keeps the rhythm up to the beat of the ability and presses E.
 */
using Tromboll.Content.Props;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Each ability ready and acting, with something of everything ahead of it, by day and at night.</summary>
public sealed class AbilityShots : IShotList
{
    private const int Beat = 22;

    /// <summary>Its throw is over before the others are in full swing.</summary>
    private const int BoomerangOwner = 8;

    private static readonly string[] Owners =
        ["Pomella", "Brindy", "Dobbleton", "Rufflo", "Mizzle", "Quillip", "Zarvik", "Glimbo", "Ozzi", "Ennet", "Waddlor",
            "Fluvet"];

    public IEnumerable<Shot> Shots() => Enumerable.Range(1, Owners.Length)
        .SelectMany(id => new[] { Ability(id, "day", 101), Ability(id, "night", 504) });

    private static Shot Ability(int id, string time, int level) => new($"ability-{time}-{Owners[id - 1]}", session =>
    {
        // The modulo wraps the team round the twelve owners: 11 leads 12 and 1, and 12 leads 1 and
        // 2.
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level, Team = [id, id % 12 + 1, (id + 1) % 12 + 1] });
        session.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();
        // Things lie two to six beats past the one on which E is pressed, so the ability has them
        // ahead.
        run.Lay(ItemTemplates.Gold.Build(), 0, Beat + 3);
        run.Lay(ItemTemplates.Confetti.Build(), 2, Beat + 2);
        run.Lay(ItemTemplates.CharacterCard.Build(), 2, Beat + 4);
        run.Lay(ObstacleTemplates.Barrier.Build(), 1, Beat + 4);
        run.Lay(ObstacleTemplates.BananaPeel.Build(), 0, Beat + 6);
        for (var beat = run.Clock.countDownNumBeats; beat < Beat; beat++) run.Press(Key.Down, beat);
        session.Snap("ready");
        run.Press(Key.E, Beat);
        if (id != BoomerangOwner) run.Press(Key.Down, Beat + 1);
    });
}
