/*
 * Checks the fans beside the track and the character zones, the beats on which the crowd wants a
 * certain runner to lead. Start sets up a run whose zone covers beats 30 to 54, and the tests move
 * to beats before, in and after it to read the fans, the score and the swap button. The last test
 * sets zones of its own and asks the zone controller directly.
 */
using Tromboll.Game.Tests.Run;

namespace Tromboll.Game.Tests.Track;

public sealed class CrowdTests
{
    [Fact]
    public void The_crowd_keeps_one_group_a_side_on_each_of_the_fifty_rows_round_the_team_and_hops_in_tempo()
    {
        using var run = Start([1], bpm: 96);

        run.Level.RunToBeat(63.5);

        var groups = run.Live<FansGroupController>();
        // At beat 63 the rows reach from 28 to 77, 35 behind the team and 14 ahead. Lanes 0 and 4
        // lie just outside the three that are walked on.
        foreach (var lane in new[] { 0, 4 })
            Assert.Equal(Enumerable.Range(63 - 35, 50),
                groups.Where(fans => fans.Cell.X == lane).Select(fans => fans.Cell.Y).Order());
        // AssertOn adds 1 to its column to get the lane, so the lane is passed less 1.
        Assert.All(groups, fans => run.AssertOn(fans.Cell.X - 1, fans.Cell.Y, fans.Object));
        // The hop is scaled to a tempo of 120: 96 / 120 = 0.8.
        Assert.Equal(0.8f, ShirtOf(groups[0]).AnimationVelocity);
    }

    [Fact]
    public void A_zone_wants_a_follower_whose_colour_and_face_the_crowd_shows_only_on_its_rows()
    {
        using var run = Start([1, 2]);
        // A group left behind moves on by 50 rows, so this one goes from row -18 to 32, inside the
        // zone, and then to 82, beyond it. The test follows the same object through all three.
        var fans = run.Live<FansGroupController>().First(group => group.Cell.Y == 32 - 50);
        var ownColor = ShirtOf(fans).Tint;

        run.Level.RunToBeat(19);

        Assert.Equal((32, Color.Hex(0xFFC933), true), (fans.Cell.Y, ShirtOf(fans).Tint, fans.characterBanner.Active));
        var start = Assert.Single(run.Live<CharacterZoneStartController>());
        run.AssertOn(1, 30, start.Object);
        Assert.Same(run.Game.World.Assets.Find<Sprite>("CharacterFacesPoster[CharacterFacesPoster_Brindy]"),
            start.characterSpriteRenderers[0].Sprite);
        run.Level.RunToBeat(69);
        Assert.Equal((82, ownColor, false), (fans.Cell.Y, ShirtOf(fans).Tint, fans.characterBanner.Active));
        Assert.False(start.IsAlive);
    }

    [Fact]
    public void The_swap_button_blinks_until_the_wanted_runner_leads_and_then_the_crowd_cheers()
    {
        using var run = Start([1, 2]);
        var cheer = run.Level.Team.VirtualCharacter!.Object.FindInTree<VirtualCharacterCharacterZoneFX>()!;
        var button = run.Game.Get<InGameUIController>().TouchButtons.Swap;
        run.Level.RunToBeat(31.4);
        // Beat 31.4 is inside the zone with the wrong runner in front, at a moment when the
        // blinking button is dimmed.
        Assert.Equal((false, false, true), (run.Score.CharacterZoneOk, cheer.audioSource.IsPlaying, button.Alpha < 0.9f));

        run.Level.Press(Key.Q, beat: 32);
        run.Level.RunToBeat(34);

        Assert.Equal((true, true, 1), (run.Score.CharacterZoneOk, cheer.audioSource.IsPlaying, button.Alpha));
        run.Level.RunToBeat(58);
        Assert.Equal((false, false), (run.Score.CharacterZoneOk, cheer.audioSource.IsPlaying));
    }

    [Fact]
    public void The_photo_game_takes_ten_beats_off_a_zone_so_that_a_short_one_never_matches()
    {
        var setup = new TestRun.Setup { Options = new() { Team = [4] } };
        int[] beats = [.. Enumerable.Range(40, 21), .. Enumerable.Range(70, 10)];
        using var run = TestRun.Start(setup with { Beats = setup.Beats with { CharacterZones = beats } });

        var wanted = Enumerable.Range(0, 100).Where(beat => run.Game.Get<CharacterZoneController>().GetCharacterId(beat) == 4);

        // The first zone has 21 beats and keeps 11, from 40 to 50. The second has only 10, so
        // nothing of it is left.
        Assert.Equal(Enumerable.Range(40, 11), wanted);
    }

    private static TestRun Start(int[] team, int bpm = 120)
    {
        var setup = new TestRun.Setup { Bpm = bpm, Options = new() { Team = team, AutoRhythm = true } };
        return TestRun.Start(setup with { Beats = setup.Beats with { CharacterZones = [.. Enumerable.Range(30, 25)] } });
    }

    /// <summary>
    /// Takes the first material whose name begins with the shirt's, which carries both the tint and
    /// the speed of the hop.
    /// </summary>
    private static Material ShirtOf(FansGroupController fans) => fans.Object.AllInTree<MeshRenderer>()
        .Select(renderer => renderer.Material).First(material => material.Name.StartsWith(FansGroupController.TshirtName));
}
