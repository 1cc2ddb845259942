/*
 * Enters each listed level, has a scripted player run it past beat 26.5, and puts a shot of the
 * count-down in front.
 */
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Every level in mid-run, and the count-down of the first.</summary>
public sealed class LevelShots : IShotList
{
    private static readonly int[] LevelIds =
        [101, 201, 202, 301, 302, 303, 401, 402, 403, 404, 501, 502, 503, 504, 505, 601, 602, 603, 604, 605];

    public IEnumerable<Shot> Shots() => LevelIds.Select(MidRun).Prepend(new Shot("run-count-down", session =>
        LevelRun.Enter(session.Game, new LevelOptions()).RunToBeat(2.4)));

    private static Shot MidRun(int level) => new($"level-{level}", session =>
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level });
        // Seeding with the level number gives the player the same random sequence each time, so
        // pictures of a level stay comparable.
        new ScriptedPlayer(run, PlayerSkill.Perfect, new KeyboardControls(session.Game), new Random(level))
            .PlayUntil(() => run.Clock.PulseBeats > 26.5);
    });
}
