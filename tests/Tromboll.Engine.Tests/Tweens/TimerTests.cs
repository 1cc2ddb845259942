/*
 * Checks when timers and sequence callbacks fire, in which order, and which clock they follow.
 * Note writes a name with its time to Trace, and the frozen-time test shows that this time runs on
 * while the world's scale is 0. Some tests cross many due times in one long frame, others run
 * frame by frame, and both must give each callback its own exact time. The last tests cover
 * callbacks that throw and allocation while playing.
 */
namespace Tromboll.Engine.Tests.Tweens;

public sealed class TimerTests : BareWorld
{
    [Fact]
    public void A_stall_fires_interleaved_timers_in_time_order_each_at_its_own_time()
    {
        Owner.NewSequence().Wait(0.3).Call(Note("a")).Looped();
        Owner.NewSequence().Wait(0.2).Call(Note("b")).Looped();
        // The inner timer counts from 0.25, the time of the callback that starts it, and not from
        // the frame's end, so it is due at 0.35. At 0.6 two loops are due together, and the one
        // made first goes first.
        Owner.After(0.25, () => Owner.After(0.1, Note("c")));

        World.RunFrame(0.85);

        AssertTrace("b@0.2 a@0.3 c@0.35 b@0.4 a@0.6 b@0.6 b@0.8");
    }

    [Fact]
    public void Hundreds_of_timers_keep_time_order_and_their_own_times_through_pauses_and_changes_of_scale()
    {
        const int Count = 240;
        var fired = new List<(double At, int Timer)>();
        var (firings, wrong, whilePaused) = (new int[Count], 0, 0);
        var timers = new Sequence[Count];
        for (var i = 0; i < Count; i++)
        {
            // The callbacks need their own copy of the index, since they would all share the
            // variable of a for loop.
            var (timer, period, unscaled) = (i, 0.05 * (1 + i % 7), i % 5 == 0);
            timers[i] = Owner.NewSequence().Wait(period).Call(() =>
            {
                fired.Add((World.Time.UnscaledNow, timer));
                var clock = unscaled ? World.Time.UnscaledNow : World.Time.Now;
                // Only timers whose index is no multiple of three are left undisturbed, so only
                // they must fire for the nth time at n periods on their own clock. The counter
                // goes up inside the condition and stays 0 for the others.
                if (timer % 3 != 0 && Math.Abs(clock - ++firings[timer] * period) > 1e-9) wrong++;
                if (timers[timer].IsPaused) whilePaused++;
            }).Looped().Unscaled(unscaled);
        }

        // Every third timer is paused, resumed and re-timed; the world's time scale changes under all of them.
        var tick = 0;
        Owner.NewSequence().Wait(0.37).Call(() =>
        {
            World.Time.Scale = new[] { 0.5, 0, 2, 1 }[tick % 4];
            // The factors 7 and 11 share no divisor with 80, the number of timers disturbed here,
            // so successive ticks pick different ones until all have had a turn. The tick goes up
            // only in the last statement, so the whole callback uses one value.
            var (paused, retimed) = (timers[3 * (tick * 7 % (Count / 3))], timers[3 * (tick * 11 % (Count / 3))]);
            if (paused.IsPaused) paused.Resume();
            else paused.Pause();
            retimed.TimeScale = 0.5 + tick++ % 3;
        }).Looped().Unscaled();

        Run(20, framesPerSecond: 30);
        World.RunFrame(World.Time.UnscaledNow + 3); // A stall.

        Assert.Equal((0, 0), (wrong, whilePaused));
        // Guards against passing with hardly any firings to compare.
        Assert.True(fired.Count > 20_000);
        // Times within 1e-9 count as equal, and then the timer made earlier must come first.
        var outOfOrder = fired.Zip(fired.Skip(1))
            .Count(pair => pair.Second.At < pair.First.At - 1e-9
                || (pair.Second.At < pair.First.At + 1e-9 && pair.Second.Timer < pair.First.Timer));
        Assert.Equal(0, outOfOrder);
    }

    [Fact]
    public void A_looping_timer_does_not_drift_and_reads_zero_on_its_own_beat()
    {
        var (beats, worst) = (0, 0.0);
        var pulse = Owner.NewSequence();
        // Half a second at scale 137/120 lasts 60/137 seconds, which makes 1370 beats in 600
        // seconds. The sum takes in both the drift of the clock and any time left in the loop,
        // which must read zero in its own callback.
        pulse.Wait(0.5).Looped().AtTimeScale(137 / 120.0).Call(() =>
            worst = Math.Max(worst, Math.Abs(World.Time.Now - ++beats * 60.0 / 137) + pulse.ElapsedInLoop));

        Run(600.1, framesPerSecond: 7);

        Assert.Equal(1370, beats);
        Assert.InRange(worst, 0, 1e-8);
        Assert.Equal(0.1 * 137 / 120, pulse.ElapsedInLoop, 6);
    }

    [Fact]
    public void Frozen_time_holds_all_but_leading_callbacks_and_unscaled_timers()
    {
        Owner.After(0.1, () =>
        {
            World.Time.Scale = 0;
            // A callback at the very start needs no time to pass, so it fires at 0.1 although time
            // stands still. Time moves again at 1.1, which puts the held timer 0.1 later and the
            // next lead 0.5 later.
            Owner.NewSequence().Call(Note("lead")).Wait(0.5).Looped();
            Owner.After(1, () => World.Time.Scale = 1).Unscaled();
        });
        Owner.After(0.2, Note("held"));
        Owner.After(0.2, Note("never")).AtTimeScale(0);

        Run(2);

        AssertTrace("lead@0.1 held@1.2 lead@1.6");
    }

    [Fact]
    public void Retiming_pausing_and_jumping_move_the_next_callback_and_fire_nothing_themselves()
    {
        // The doubled speed at 0.5 halves the time left, giving 0.75. Half a loop is left at the
        // pause, so the tick comes 0.25 after resuming. Jumping to 7.8 leaves 0.2 of a loop, or
        // 0.1 seconds; jumping to 0.6 leaves 0.4, or 0.2 seconds. Loops jumped over do not tick.
        var loop = Owner.NewSequence().Wait(1).Call(Note("tick")).Looped().WithId(1);
        Owner.After(0.5, () => World.Tweens.WithId(1).Single().TimeScale = 2);
        Owner.After(1, loop.Pause);
        Owner.After(2, loop.Resume);
        Owner.After(2.5, () => loop.JumpTo(7.8));
        Owner.After(3, () => loop.JumpTo(0.6));

        Run(3.3);

        AssertTrace("tick@0.75 tick@2.25 tick@2.6 tick@3.2");
    }

    [Fact]
    public void A_sound_cue_runs_early_but_what_it_starts_keeps_the_exact_time()
    {
        var placed = 0.0;
        Owner.After(1, () =>
        {
            Note("cue")();
            placed = World.Time.EventTime;
            Owner.After(0.5, Note("follower")).AtTimeScale(2);
        }).AsSoundCue();

        Run(2, framesPerSecond: 30);

        AssertTrace("cue@0.9 follower@1.25");
        Assert.Equal(1, placed, 9);
    }

    [Fact]
    public void Killed_and_orphaned_timers_fire_nothing_and_pausing_all_spares_later_ones()
    {
        var doomed = Spawn().Add(new Probe());
        doomed.After(0.3, Note("orphan"));
        var killed = Owner.NewSequence();
        // Killing the sequence from inside also drops the callback due at the same instant and the
        // completion.
        killed.Wait(0.1).Call(killed.Kill).Call(Note("killed")).OnComplete(Note("completed"));
        Owner.After(0.2, doomed.Object.Destroy);
        Owner.After(0.6, Note("paused"));
        Owner.After(0.5, () =>
        {
            World.Tweens.PauseAll();
            Owner.After(0.2, Note("later"));
        });

        World.RunFrame(1);

        AssertTrace("later@0.7");
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_sequence_goes_on()
    {
        // The negative wait puts the next callback at 0.3, ahead of the one that throws at 0.5.
        Owner.After(0.5, () => throw new InvalidOperationException("boom")).Wait(-0.2).Call(Note("before")).Wait(0.4)
            .Call(Note("after"));

        Run(1);

        AssertTrace("before@0.3 after@0.7");
        Assert.Contains("boom", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_tween_whose_writing_throws_is_logged_once_and_ended_and_those_around_it_play_on()
    {
        var (before, after) = (0f, 0f);
        Owner.TweenValue(0, 1, 1, value => before = value);
        var torn = Owner.TweenValue(0, 1, 1, value => _ = value > 0.5f ? throw new InvalidOperationException("torn") : 0);
        Owner.TweenValue(0, 1, 1, value => after = value);

        Run(1.5);

        Assert.Equal((1f, 1f), (before, after));
        Assert.False(torn.IsActive);
        Assert.Contains("torn", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Playing_tweens_and_moving_triggers_allocate_nothing()
    {
        Spawn().With(new BoxTrigger()).TweenMove(Vector3.One * 3, 0.3).Looped(Tween.Forever, LoopType.Yoyo);
        Spawn().With(new SphereTrigger(), new Probe());
        Owner.NewSequence().Wait(0.1).Call(() => { }).Looped();
        // A first run lets one-time allocations happen before the measured one.
        Run(2);

        Assert.Equal(0, Allocations.Of(() => Run(5)));
    }
}
