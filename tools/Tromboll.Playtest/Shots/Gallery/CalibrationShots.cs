/*
 * Sets up two pictures: the calibration at the moment of a strike, and the offer shown on an audio
 * device notification. Both open the calibration scene and run simulated time to the wanted
 * moment.
 */
using Tromboll.Game.Services.Calibration;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The latency calibration as the mallet lands, and the offer that leads to it.</summary>
public sealed class CalibrationShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new(SceneNames.CalibrateSoundLatency, session =>
        {
            var game = session.Game;
            game.World.Preferences.SetFloat(CalibrateSoundLatency.Preference, 0.12f);
            game.Open(SceneNames.CalibrateSoundLatency);
            game.Press(Key.X);
            game.RunFor(2);

            // Subscribing only after the two seconds means that an earlier strike does not count,
            // and the run stops at the next one.
            var (script, struck) = (game.Get<CalibrateSoundLatency>(), false);
            script.Struck.Subscribe(script, () => struck = true);
            game.RunUntil(() => struck);
        }),
        new("headset-offer", session =>
        {
            session.Game.Open(SceneNames.CalibrateSoundLatency);
            GameManager.Instance.ExternalDeviceController.AudioDeviceNotification();
            session.Game.RunFor(1);
        }),
    ];
}
