/*
 * Drives a HeadlessHost through simulated frames and checks when input, timers, logged errors and
 * application notices arrive. Each test makes its own host and, where it needs an owner for
 * subscriptions or sequences, gets one from Listener. Callbacks collect what happened while the
 * host ran, and the assertions compare that record afterwards, so a press must be scheduled before
 * the run that is to contain it.
 */
namespace Tromboll.Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    [Theory]
    [InlineData(30, 0), InlineData(60, 0), InlineData(144, 0), InlineData(30, 0.002), InlineData(144, -0.002)]
    public void A_press_is_seen_at_its_own_time_at_any_frame_rate(double framesPerSecond, double audioSkew)
    {
        using var host = new HeadlessHost(new() { FramesPerSecond = framesPerSecond, AudioSkew = audioSkew });
        List<double> seen = [];
        host.World.Input.Raw.Subscribe(Listener(host), input =>
        {
            if (input.IsDown) seen.Add(host.World.Time.UnscaledNow);
        });
        host.RunFor(5);

        // The step is no multiple of any of the frame lengths, so the presses fall all over their frames.
        double[] pressed = [.. Enumerable.Range(0, 40).Select(i => 5.1 + i * 0.0713)];
        // The presses lie between 5.1 and about 7.88 seconds, after the run so far and inside the
        // four seconds that follow. StampOf converts these game times to the stamps that PressAt
        // takes.
        foreach (var time in pressed) host.PressAt(host.StampOf(time), Key.Down);
        host.RunFor(4);

        // At 30 frames per second a frame lasts 33 ms, so a press reported at its frame's time
        // instead of its own would miss this 1 ms tolerance.
        Assert.Equal(pressed, seen, (wanted, actual) => Math.Abs(wanted - actual) < 0.001);
    }

    [Fact]
    public void After_a_stall_timers_and_presses_happen_in_the_order_they_fell_due()
    {
        using var host = new HeadlessHost();
        var listener = Listener(host);
        List<string> order = [];
        new Sequence(listener).Wait(0.3).Call(() => order.Add("slow")).Looped();
        new Sequence(listener).Wait(0.22).Call(() => order.Add("quick")).Looped();
        host.World.Input.Raw.Subscribe(listener, input => order.Add(input.IsDown ? "down" : "up"));

        host.PressAt(0.5, Key.Space, length: 0.13);
        // One stall spans everything: quick is due at 0.22, 0.44 and 0.66, slow at 0.3 and 0.6,
        // and the key goes down at 0.5 and up at 0.63. Sorting these times gives the expected
        // list.
        host.Stall(0.7);

        Assert.Equal(["quick", "slow", "quick", "down", "slow", "up", "quick"], order);
    }

    [Fact]
    public void The_host_follows_the_frame_rate_that_the_game_asks_for_and_moves_the_wall_clock_along()
    {
        using var host = new HeadlessHost();
        var started = host.World.Clock.GetUtcNow();

        host.RunFor(1);
        host.World.Application.TargetFrameRate = 30;
        host.RunFor(1);

        // The first second runs at the default 60 frames and the second at 30, which makes 90.
        Assert.Equal(90, host.World.Time.FrameCount);
        Assert.Equal(TimeSpan.FromSeconds(2), host.World.Clock.GetUtcNow() - started);
    }

    [Fact]
    public void A_logged_error_fails_the_run_unless_it_was_allowed()
    {
        using var host = new HeadlessHost();
        host.Logged.Allow("foreseen");

        Log.Error("This was foreseen.");
        host.RunFrame();
        new Sequence(Listener(host)).Call(() => throw new InvalidOperationException("This was not."));

        Assert.Contains("This was not.", Assert.Throws<HeadlessRunException>(host.RunFrame).Message);
        // The allowed error is still recorded; allowing it only keeps it from failing the frame.
        Assert.Equal(2, host.Logged.Errors.Count);
    }

    [Fact]
    public void Waiting_in_vain_fails_and_names_the_condition()
    {
        using var host = new HeadlessHost();

        var failure = Assert.Throws<HeadlessRunException>(() => host.RunUntil(() => host.Now < 0, timeout: 1));

        // The message quotes the source text of the condition, so renaming the variable in the
        // lambda means changing this string too.
        Assert.Contains("host.Now < 0", failure.Message);
    }

    [Fact]
    public void Pausing_and_closing_are_each_announced_once()
    {
        using var host = new HeadlessHost();
        var listener = Listener(host);
        List<string> notices = [];
        host.World.Application.PauseChanged.Subscribe(listener, paused => notices.Add(paused ? "paused" : "resumed"));
        host.World.Application.Closing.Subscribe(listener, () => notices.Add("closing"));

        // The first false and the second true change nothing, so four calls give two notices.
        foreach (var paused in (bool[])[false, true, true, false]) host.SetPaused(paused);
        host.World.Application.Quit();
        host.RunFrames(2);
        host.Close();

        Assert.Equal(["paused", "resumed", "closing"], notices);
    }

    /// <summary>
    /// The persistent scene gives the owner a place in the world without any scene being loaded.
    /// </summary>
    private static SceneObject Listener(HeadlessHost host) => host.World.Scenes.Persistent.Add(new SceneObject());
}
