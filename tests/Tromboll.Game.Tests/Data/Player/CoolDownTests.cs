/*
 * Times the cool-down in two settings. The first test updates a bare timer by hand, with a tempo
 * set directly; the second lets a complete run drive the leader's own timer and counts the beats
 * that pass.
 */
using Tromboll.Game.Tests.Run;

namespace Tromboll.Game.Tests.Data.Player;

public sealed class CoolDownTests
{
    /// <summary>
    /// Five beats last 5 * 60 / 120 = 2.5 seconds, or 3.333 at 90 beats a minute; an accelerator of
    /// 2 halves the time.
    /// </summary>
    [Theory]
    [InlineData(120, 1f, 2.5), InlineData(90, 1f, 3.333), InlineData(120, 2f, 1.25)]
    public void A_cool_down_counts_beats_and_fills_its_bar_a_beat_at_a_time(int bpm, float accelerator, double seconds)
    {
        using var host = new HeadlessHost(new() { FramesPerSecond = 100 });
        var line = new Template("Line", () => new SceneObject());
        var stoppedClock = new TempoController { startLinePrefab = line, finishLinePrefab = line, Enabled = false };
        host.World.Scenes.Persistent.Add(new SceneObject { Tag = Tags.TempoController }.With(stoppedClock));
        Tempo.Apply(Tempo.TimeScaleOf(bpm)); // As a song's pulse would.

        var timer = new CoolDownTimer { WaitTime = 5 };
        timer.CoolDownAccelerator(accelerator);
        timer.Enable();
        List<float> shown = [];
        // The limit of ten seconds ends the loop even if the timer does not, and the time check
        // then fails.
        while (timer.IsEnabed && host.Now < 10)
        {
            host.RunFrame();
            timer.Update();
            shown.Add(timer.GetPercent());
        }

        // The tolerance is two and a half frames at 100 frames a second.
        Assert.Equal(seconds, host.Now, tolerance: 0.025);
        // Many frames show the same value, so Distinct leaves the steps of the bar: one fifth for
        // each of the five beats.
        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f, 1], shown.Distinct());
    }

    // A press 0.2 beats off is 0.1 tempo units off, which the timer takes off its count of beats, or adds to it.
    [Theory]
    [InlineData(0, 5), InlineData(0.2, 4.9), InlineData(-0.2, 5.1)]
    public void A_cool_down_started_off_the_beat_leans_towards_it(double beatsLate, double beats)
    {
        using var run = TestRun.Start(new() { FramesPerSecond = 200, Options = new() { AutoRhythm = true } });
        run.Level.RunToBeat(10 + beatsLate);
        // The beat must be read before the timer is enabled, as it is the zero point of the
        // measurement.
        var (timer, start) = (run.Level.Leader.CharacterProgress.CoolDownTimer, run.Clock.PulseBeats);
        timer.WaitTime = 5;

        timer.Enable();
        run.Game.RunUntil(() => !timer.IsEnabed);

        Assert.Equal(beats, run.Clock.PulseBeats - start, tolerance: 0.03);
    }
}
