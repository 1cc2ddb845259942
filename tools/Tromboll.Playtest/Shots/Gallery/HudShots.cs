/*
 * Drives levels to chosen beats and pictures the HUD there. Some moments are played with key
 * presses; others are raised straight on the hub, the score or the HUD, so the level need not
 * supply them. Each shot enters a level of its own.
 */
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The HUD in each of its layouts and in its telling moments.</summary>
public sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new("hud", session =>
        {
            var run = LevelRun.Enter(session.Game, new LevelOptions { Team = [1, 2, 3, 4, 5, 6] });
            var hud = session.Game.Get<InGameUIController>();
            run.RunToBeat(4.3);
            session.Snap("count-down");

            // Beats 8 to 13 get Down, except for Space on 9 and Q on 10.
            for (var beat = 8; beat < 14; beat++) run.Press(beat == 9 ? Key.Space : beat == 10 ? Key.Q : Key.Down, beat);
            // These events are reported to the hub by hand, with no barrier, item or minion needed
            // on the way.
            run.Hub.ObstacleImpact(ObstacleType.Barrier);
            run.Hub.GetItem(ItemType.Confetti, run.Leader.Object.Position);
            run.Hub.KickParalyzedMinion(run.Leader.Object.Position + Vector3.UnitX);
            run.RunToBeat(13.9);
            session.Snap("keys");

            session.Game.Click(Vector2.Zero);
            // Goes through the layouts in the running level, with two frames for each to take
            // effect.
            foreach (var layout in Enum.GetValues<Settings.buttonLayout>())
            {
                hud.SetInGameUI(layout, animationFromOptions: true);
                session.Game.RunFrames(2);
                session.Snap(layout.ToString());
            }

            hud.UpdatePhotoGameCountDown(3);
            session.Game.Press(GamepadButton.South);
            session.Game.RunFor(0.15);
        }),
        new("hud-paused-as-the-multiplier-rises", session =>
        {
            var run = LevelRun.Enter(session.Game, new LevelOptions());
            for (var beat = 8; beat < 12; beat++) run.Press(Key.Down, beat);
            // The pause falls 0.6 beats after the last press, on beat 11, while the HUD is still
            // reacting.
            run.RunToBeat(11.6);
            session.Game.Press(Key.Escape);
            session.Game.RunFor(1);
        }),
        new("hud-healing-in-a-zone", session =>
        {
            var run = LevelRun.Enter(session.Game, new LevelOptions { Team = [12, 11] });
            run.Press(Key.Space, beat: 8, offset: -0.2);
            // Turns the zone's burst on directly instead of playing on to a zone.
            run.Hub.Score.UpdateCharacterZonePointsBurst(true);
            run.RunToBeat(9.3);
        }),
    ];
}
