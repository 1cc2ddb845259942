/*
 * Checks that the timeline read from the audio clock keeps step with what a device plays. The
 * first two tests drive an AudioRig frame by frame and compare the onsets it captures, in
 * stopwatch time, with beats or known times. The last feeds the clock by hand and runs no frames,
 * so only the clock's smoothing is measured.
 */
using Xunit.Abstractions;

namespace Tromboll.Engine.Tests.Audio;

public sealed class AudioClockTests(ITestOutputHelper output)
{
    private const double Beat = 0.5;

    // One beat of song, with a click on the beat, played on a loop.
    private static readonly AudioClip Song = AudioClip.FromWave("Song", Beat, t => t < 0.01 ? 0.5 : 0);

    [Theory]
    [InlineData(0.002), InlineData(-0.002)]
    public void A_beat_timer_stays_with_a_song_for_ten_minutes_of_uneven_frames_and_a_stall(double skew)
    {
        using var rig = new AudioRig(skew, listens: false);
        rig.Run(1);
        var song = rig.Add(new AudioSource { Clip = Song, Loop = true, PlayOnEnable = true });
        List<double> beats = [];
        song.NewSequence().Wait(Beat).Call(() => beats.Add(rig.World.Time.UnscaledNow)).Looped();

        // Listens for two seconds in every thirty, the stall included, and meets each click heard with the timer's beat.
        var random = new Random(1);
        // Holds the largest distance of all rounds, since each round appends the old value before
        // taking the maximum.
        var worst = 0.0;
        for (var round = 0; round < 20; round++)
        {
            rig.Device.StartCapture();
            if (round == 10) rig.Frame(1);
            var listenedUntil = rig.Stamp + 2;
            while (rig.Stamp < listenedUntil) rig.Frame(0.004 + random.NextDouble() * 0.06);

            // The first onset is dropped, as capture may begin inside a click. Clicks of the last
            // 10 ms are too, as their beat may not have been called yet.
            var clicks = rig.Device.Onsets().Skip(1).Where(stamp => stamp < rig.Stamp - 0.01).ToList();
            Assert.True(clicks.Count >= 2);
            worst = clicks.Select(rig.World.Audio.Clock.ToTimeline).Select(heard => beats.Min(beat => Math.Abs(beat - heard)))
                .Append(worst).Max();
            rig.Device.StopCapture();
            while (rig.Stamp < 1 + 30 * (round + 1)) rig.Frame(0.004 + random.NextDouble() * 0.06);
        }

        output.WriteLine($"Worst distance: {worst * 1000:0.000} ms");
        Assert.InRange(worst, 0, 0.005);
        // Covers the seconds nobody listened to: 600 s at a skew of 0.002 make 1202.4 beats, at
        // -0.002 they make 1197.6.
        Assert.Equal(600 * (1 + skew) / Beat, beats.Count, tolerance: 1.0);
    }

    [Fact]
    public void Losing_the_device_is_reported_once_and_the_song_is_in_time_when_one_returns()
    {
        using var rig = new AudioRig();
        var song = rig.Add(new AudioSource { Clip = Song, Loop = true, PlayOnEnable = true });
        List<string?> changes = [];
        rig.World.Audio.DeviceChanged.Subscribe(song, () => changes.Add(rig.World.Audio.DeviceName));

        rig.Run(1.2);
        rig.Device.Name = null;
        rig.Run(1.9);
        rig.Device.Name = "Headphones";
        rig.Run(1.1);

        Assert.Equal([null, "Headphones"], changes);
        Assert.Equal(rig.Stamp, rig.World.Time.UnscaledNow, 0.001);
        // The device is gone from 1.2 to 3.1 s, which swallows the clicks at 1.5 to 3. The next
        // comes at 3.5, still a multiple of the beat, so the song moved on unheard.
        Assert.Equal([0.5, 1, 3.5, 4], rig.Device.Onsets().Select(stamp => Math.Round(stamp, 3)));
    }

    [Fact]
    public void Pulls_that_come_unevenly_barely_shake_the_timeline()
    {
        using var world = new World(new WorldOptions());
        var device = new HandPulledDevice();
        world.Audio.Attach(device);
        var random = new Random(1);
        List<double> offsets = [];
        for (var pull = 0; pull < 2000; pull++)
        {
            var due = AudioFormat.ToSeconds(pull * 1024);
            device.Feed.Skip(1024, 1024, due + random.NextDouble() * 0.015);
            // Stamps come up to 15 ms late, so reading at 20 ms is past each of them. The first
            // 201 pulls only let the clock settle.
            if (pull > 200) offsets.Add(world.Audio.Clock.Read(due + 0.02) - due);
        }

        Assert.InRange(offsets.Max() - offsets.Min(), 0, 0.005);
    }
}
