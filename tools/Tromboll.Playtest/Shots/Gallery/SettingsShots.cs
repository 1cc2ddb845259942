/*
 * Walks through the options screen and the pause menu by keyboard. Visit presses a key, waits two
 * seconds and takes a picture if the step has a name, so steps with null only move through the
 * menu.
 */
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The options screen and the pause menu, with every tab and pop-up.</summary>
public sealed class SettingsShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new(SceneNames.Options, session =>
        {
            var progress = PlayerStatus.CurrentProgress;
            (progress.TotalPlayTime, progress.TotalCoins, progress.XP) = (new TimeSpan(1, 1, 10, 0), 4820, 193450);
            // The progress is filled in before the screen opens, so that the profile has something
            // to show; the play time above is 25 hours and 10 minutes.
            progress.GetEnding("B")!.Unlocked = progress.GetCharacter(5)!.Unlocked = true;
            session.Game.Open(SceneNames.Options);
            session.Game.RunFor(2);
            session.Visit((Key.F, "reset"), (Key.Escape, "profile"), (Key.E, "audio"), (Key.E, "video"), (Key.E, "language"),
                (Key.E, "controls"));
            session.Game.Press(Key.Right);
            session.Game.Click(Vector2.Zero);
            session.Game.RunFor(1);
        }),
        new(SceneNames.Pause, session =>
        {
            LevelRun.Enter(session.Game, new LevelOptions()).RunToBeat(8);
            // The order matters, as each key acts on what the one before left open. The two last
            // Up presses answer the two Down presses before "give-up".
            session.Visit((Key.Escape, null), (Key.Down, null), (Key.Enter, "audio"), (Key.E, "video"), (Key.E, "controls"),
                (Key.E, "tips"), (Key.Escape, null), (Key.F, "sound-check"), (Key.Enter, null),
                (Key.Down, null), (Key.Down, null), (Key.Enter, "give-up"), (Key.Escape, null), (Key.Up, null), (Key.Up, null));
        }),
    ];
}
