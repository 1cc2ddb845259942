using Tromboll.Game.Data.Player;
using Tromboll.Game.Frame;
using Tromboll.Game.Run.Clock;

namespace Tromboll.Game.Tests.Data.Player;

public sealed class CoolDownTests
{
    [Theory]
    [InlineData(120, 1f, 2.5), InlineData(90, 1f, 3.333), InlineData(120, 2f, 1.25)]
    public void A_cool_down_counts_beats_and_fills_its_bar_a_beat_at_a_time(int bpm, float accelerator, double seconds)
    {
        using var host = new HeadlessHost(new() { FramesPerSecond = 100 });
        var line = new Template("Line", () => new SceneObject());
        var stoppedClock = new TempoController { startLinePrefab = line, finishLinePrefab = line, Enabled = false };
        host.World.Scenes.Persistent.Add(new SceneObject { Tag = Tags.TempoController }.With(stoppedClock));
        typeof(Tempo).GetProperty(nameof(Tempo.TimeScale))!.SetValue(null, Tempo.TimeScaleOf(bpm)); // As a song's pulse would.

        var timer = new CoolDownTimer { WaitTime = 5 };
        timer.CoolDownAccelerator(accelerator);
        timer.Enable();
        List<float> shown = [];
        while (timer.IsEnabed && host.Now < 10)
        {
            host.RunFrame();
            timer.Update();
            shown.Add(timer.GetPercent());
        }

        Assert.Equal(seconds, host.Now, tolerance: 0.025);
        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f, 1], shown.Distinct());
    }
}
