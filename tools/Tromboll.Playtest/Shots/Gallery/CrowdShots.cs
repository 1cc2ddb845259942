using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The crowd as the team runs into a character zone, by day and at night.</summary>
public sealed class CrowdShots : IShotList
{
    public IEnumerable<Shot> Shots() => [Zone("day", 101), Zone("night", 504)];

    private static Shot Zone(string time, int level) => new($"crowd-{time}", session =>
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level, Song = "GlitterParade", AutoRhythm = true });
        session.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();
        run.RunToBeat(run.Song.CharacterZones[0] - 2.5);
        session.Snap("zone-start");
        run.RunToBeat(run.Song.CharacterZones[0] + 3.5);
    });
}
