/*
 * Runs levels to chosen beats and checks which framing the camera follow script has taken, or
 * projects points of the track into the viewport to see whether they are in the picture. Most
 * tests use the TestRun set-up; the one on triggers opens a development scene and drives it
 * through a LevelRun of its own. Two more cover the photo game's camera and the confetti.
 */
using Tromboll.Content.DevTools;
using Tromboll.Content.Run;
using Tromboll.Game.Tests.Run;
using Tromboll.Playtest;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Track.Cameras.CameraTrackSettingsType;

namespace Tromboll.Game.Tests.Track;

public sealed class CameraTests
{
    [Fact]
    public void Every_framing_shows_the_leader_and_the_cells_it_promises_with_lane_0_on_the_right()
    {
        using var run = TestRun.Start(new() { Options = new() { Level = 605, AutoRhythm = true } });
        var (follow, track) = (run.Game.Get<CameraFollowScript>(), run.Game.Get<WaypointController>());
        var camera = run.Game.World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)!;

        // A preset with a range of 0 promises no cells ahead, so there is nothing to check for it.
        foreach (var preset in CameraPresets.All.Where(preset => preset.visibilityRange > 0))
        {
            follow.SetCameraTrackSettings(preset, 0);
            // RunToBeat takes a beat of the song, hence the sum. Each framing gets 7.5 beats to
            // settle and is checked on a further stretch of the track.
            run.Level.RunToBeat(run.Clock.numBeat + 7.5);

            var cell = run.Cells[0].Y;
            // Lanes 1 and 3 are the outer ones the team can walk on, so if both are visible at the
            // far end, the width between them is too.
            Assert.All((int[])[1, 3], lane => AssertInView(track.WorldPosition(lane, cell + preset.visibilityRange)));
            AssertInView(track.WorldPosition(2, cell) + Vector3.UnitY * 2);
            Assert.True(camera.WorldToViewport(track.WorldPosition(1, cell)).X
                > camera.WorldToViewport(track.WorldPosition(3, cell)).X);
        }

        // X and Y from 0 to 1 lie within the picture. Z has to be checked as well, because a point
        // behind the camera can also project into that range.
        void AssertInView(Vector3 point) =>
            Assert.True(camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 },
                $"{follow.Current.name}: {camera.WorldToViewport(point)}");
    }

    [Fact]
    public void Requests_pick_the_closest_framing_wait_out_the_photo_game_and_end_with_the_finish()
    {
        using var run = TestRun.Start(
            new() { Options = new() { AutoRhythm = true }, Beats = new TestRun.Setup().Beats with { FinishLine = 20 } });
        var follow = run.Game.Get<CameraFollowScript>();

        follow.SetMinVisibilityRange(7, 4);
        // No framing with a range of exactly 7 is picked; the closest that covers it has 8.
        Assert.Equal(8, follow.Current.visibilityRange);

        follow.PhotoGameOn();
        // Asked for during the photo game, this must not replace the photo framing but has to be
        // remembered, as the switch to Far afterwards shows.
        follow.SetMinVisibilityRange(13, 4);
        Assert.Equal(Photo, follow.Current.type);
        follow.PhotoGameOff();
        Assert.Equal(Far, follow.Current.type);

        run.Level.RunToBeat(10);
        // Ten beats before the finish line at 20 the finish framing already holds, and a request
        // for Near no longer replaces it.
        follow.SetCameraTrackSettingsType(Near, 0);
        Assert.Equal(Finish, follow.Current.type);
    }

    [Fact]
    public void Triggers_along_the_track_change_the_framing_and_hold_the_camera_low()
    {
        using var game = HeadlessGame.Start(new HeadlessGameOptions { FramesPerSecond = 30 });
        game.Open(DevScenes.LowCameraTest);
        var (run, follow) = (new LevelRun(game), game.Get<CameraFollowScript>());
        game.RunUntil(() => run.Clock.initializedTempoController);
        // The generator asks the camera for wider views as it lays patterns, which would mix with
        // the framings set by the triggers. It goes only once the level is initialized.
        game.World.Scenes.FindTagged(Tags.PatternGenerator)!.Destroy();
        var (dolly, lookout) = (follow.virtualCamera.Dolly, game.Get<WaypointController>().Lanes[0].lane.Length / 2);

        run.RunToBeat(54);
        Assert.Equal(0, dolly.PathOffset.Y);
        run.RunToBeat(56);
        Assert.Equal(follow.Current.pathOffset, dolly.PathOffset);
        run.RunToBeat(lookout + 15);
        Assert.Equal(Far, follow.Current.type);
        run.RunToBeat(lookout + 17);
        Assert.Equal(Middle, follow.Current.type);
    }

    [Theory]
    [InlineData(SensoryLoad.full, false), InlineData(SensoryLoad.safe, true)]
    public void The_photo_game_changes_framing_and_colour_unless_the_sensory_load_is_reduced(SensoryLoad load, bool still)
    {
        using var run = TestRun.Start(new() { Options = new() { AutoRhythm = true } });
        PlayerStatus.CurrentProgress.Settings.SensoryLoad = load;
        var photo = run.Game.Get<PhotoGameCameraControl>();
        photo.PhotoGameOn(run.Clock.UntilNextBeat());
        // Read after the photo game has started, so that only what ChangePhotoCameraMode alters
        // counts as a change.
        var (mode, color) = (photo.Director.Mode, photo.BackGroundColorImage.Color);

        photo.ChangePhotoCameraMode();
        run.Level.RunToBeat(3);

        Assert.Equal((still, still, 0),
            (photo.Director.Mode == mode, photo.BackGroundColorImage.Color == color, photo.EnvironmentCamera.CullingMask));
    }

    [Fact]
    public void Confetti_thins_slowly_and_then_fast()
    {
        using var run = TestRun.Start();
        var confetti = run.Game.Get<CameraConfettiController>();
        run.Step(1);
        run.Level.Hub.GetItem(ItemType.Confetti, Vector3.Zero);
        run.Step(14);

        // Each element steps the run once before it reads the count. The first step takes a
        // quarter (105 to 79), the next ones about half, and the last 5 go at once.
        Assert.Equal([105, 79, 40, 20, 10, 5, 0], Enumerable.Range(0, 7).Select(_ =>
        {
            run.Step(1);
            return confetti.currentConfetti;
        }));
    }
}
