/*
 * Pictures the crowd in levels that play themselves through AutoRhythm. The generator of patterns
 * is removed on entry, so what it would lay does not get in the picture.
 */
using Tromboll.Content.Props;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The crowd at a character zone, by day and at night, and with the procession in its aisle.</summary>
public sealed class CrowdShots : IShotList
{
    public IEnumerable<Shot> Shots() => [Zone("day", 101), Zone("night", 504), Procession()];

    private static Shot Procession() => new("crowd-procession", session =>
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = 603, AutoRhythm = true });
        session.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();
        run.RunToBeat(10);
        // Integer division puts three minions on a beat: the first three on 12, the next on 13,
        // and the tenth alone on 15. Their types repeat after five.
        for (var i = 0; i < 10; i++)
        {
            var route = new MinionRoute(new RelativeMovement(new(0, 1))) { beatsDelay = 8 };
            run.Lay(MinionTemplates.Build((MinionType)(i % 5), route), i % 3, 12 + i / 3);
        }

        run.Sweep(Tags.AddToMinionsTrombollCollider);
        run.RunToBeat(20.6);
    });

    private static Shot Zone(string time, int level) => new($"crowd-{time}", session =>
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level, Song = "GlitterParade", AutoRhythm = true });
        session.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();
        // Times are taken from the song's first character zone, so the song must have one. If it
        // began at beat 40, the stops would be 37.5 and 43.5.
        run.RunToBeat(run.Song.CharacterZones[0] - 2.5);
        session.Snap("zone-start");
        run.RunToBeat(run.Song.CharacterZones[0] + 3.5);
    });
}
