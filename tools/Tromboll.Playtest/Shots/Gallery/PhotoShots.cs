/*
 * Runs a level to its first character zone, turns the photo game on and then either takes photos
 * on and off the beat or steps through the camera's modes.
 */
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The photo game: its buttons, a sharp photo and a blurred one, and each framing.</summary>
public sealed class PhotoShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new("photo-game", session =>
        {
            var (run, photos) = Enter(session);
            Shoot(session, run, beatsLate: 0);
            session.Snap("snapshot");
            Shoot(session, run, beatsLate: 0.45);
            session.Snap("blurred");
            session.Game.Click(Vector2.One); // Shows the buttons as the pointer has them.
            // The pattern needs at least one open button and looks at the first, so an empty list
            // keeps the game running.
            session.Game.RunUntil(() => photos.OpenButtons is [{ BeatsToRing: < 0.3 }, ..]);
        }),
        new("photo-framing", session =>
        {
            var (_, photos) = Enter(session);
            var director = session.Game.Get<CameraDirector>();
            // With no blending, the 0.1 seconds after each change of mode are enough for the new
            // framing to stand still.
            director.BlendSeconds = 0;
            session.Game.RunUntil(() => photos.OpenButtons.Count > 0);
            for (var mode = 5; mode > 0; mode--)
            {
                director.Mode = mode;
                session.Game.RunFor(0.1);
                // Modes 5 to 2 are snapped here; mode 1 is left standing as the shot's last state.
                if (mode > 1) session.Snap($"{mode}");
            }
        }),
    ];

    private static (LevelRun Run, PhotoGameController Photos) Enter(ShotSession session)
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Team = [2, 1], AutoRhythm = true });
        run.RunToBeat(run.Song.CharacterZones[0] + 0.2);
        var photos = run.Hub.GetPhotoGameController()!;
        // Pressed only when the photo game isn't already on.
        if (!photos.photoGameActive) session.Game.Press(Key.Q);
        return (run, photos);
    }

    private static void Shoot(ShotSession session, LevelRun run, double beatsLate)
    {
        run.TakePhoto(new KeyboardControls(session.Game), beatsLate);
        session.Draw();
        session.Game.RunFor(0.45);
    }
}
