using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Each grade of track late in its song, where it shows what it is made of.</summary>
public sealed class PatternShots : IShotList
{
    private static readonly int[] LevelOfGrade = [101, 201, 202, 303, 404, 505, 605];

    public IEnumerable<Shot> Shots() => LevelOfGrade.Select((level, grade) => new Shot($"track-grade-{grade}", session =>
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level, Song = "NeonSprint" });
        var player = new ScriptedPlayer(run, PlayerSkill.Perfect, new KeyboardControls(session.Game), new Random(grade));
        player.PlayUntil(() => run.Clock.PulseBeats > 100.6);
        session.Snap("earlier");
        player.PlayUntil(() => run.Clock.PulseBeats > 136.6);
    }));
}
