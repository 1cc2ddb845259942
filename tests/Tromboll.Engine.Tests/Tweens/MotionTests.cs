/*
 * Checks the values that tweens write, alone, in sequences and along paths. Most tests cross
 * several loops or parts in a single long frame, so a result is right only if the engine works out
 * each moment inside that frame. Callbacks timed by Owner.After or loop ends sample the state
 * midway, and the asserts after the frame check the end state.
 */
namespace Tromboll.Engine.Tests.Tweens;

public sealed class MotionTests : BareWorld
{
    /// <summary>
    /// At 1.25 seconds the second loop is a quarter done: Restart gives 2.5, Yoyo 10 - 2.5 and
    /// Incremental 10 + 2.5. At 9 seconds both loops are long over, and the value rests exactly on
    /// the end of the second.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 2.5), InlineData(LoopType.Yoyo, 1.25, 7.5), InlineData(LoopType.Incremental, 1.25, 12.5)]
    [InlineData(LoopType.Restart, 9, 10), InlineData(LoopType.Yoyo, 9, 0), InlineData(LoopType.Incremental, 9, 20)]
    public void Loops_carry_their_remainder_and_end_exactly(LoopType type, double seconds, float expected)
    {
        var value = float.NaN;
        Owner.TweenValue(0, 10, 1, written => value = written).Eased(Ease.Linear).Looped(2, type);

        World.RunFrame(seconds);

        Assert.Equal(expected, value, 4);
    }

    [Fact]
    public void A_part_of_a_sequence_starts_from_where_the_one_before_ended_and_the_later_writer_wins()
    {
        var (mover, seen) = (Spawn(), Vector3.Zero);
        Owner.NewSequence()
            .Append(mover.TweenLocalMoveX(4, 1)).Join(mover.TweenLocalMoveY(1, 0.5))
            .Append(mover.TweenLocalMoveX(8, 1));
        mover.TweenLocalMoveY(-2, 0.5);
        Owner.After(1.5, () => seen = mover.Position);

        World.RunFrame(5);

        Assert.Equal(new Vector3(7, -2, 0), seen); // Out-quad is three quarters along at half time.
    }

    [Fact]
    public void A_tween_deep_in_sequences_of_waits_and_callbacks_is_shown_on_every_frame_it_plays()
    {
        var mover = Spawn();
        var moving = new Sequence(Owner).Append(mover.TweenLocalMoveX(4, 1).Eased(Ease.Linear));
        // The waits add up to 0.75 seconds, so at 1.25 the innermost tween is half done, at 2 of
        // 4.
        Owner.NewSequence().Call(() => { }).Wait(0.5).Append(new Sequence(Owner).Wait(0.25).Append(moving));

        Run(1.25);

        Assert.Equal(2, mover.Position.X, 4);
    }

    [Fact]
    public void A_callback_sees_every_tween_at_its_own_time_among_loops_that_end_unseen()
    {
        var (mover, swayer) = (Spawn(), Spawn());
        mover.TweenLocalMoveX(10, 1).Eased(Ease.Linear);
        swayer.TweenLocalMoveY(1, 0.3).Eased(Ease.Linear).Looped(10, LoopType.Yoyo); // Its loops end at 0.3, 0.6 and 0.9.
        var (atTimer, atLoopEnd) = (new List<float>(), new List<float>());
        // The whole second is one frame, so the mover must be written up to 0.45 before this
        // callback runs; otherwise it would read a frame's start or end, 0 or 10.
        Owner.After(0.45, () => atTimer.Add(mover.Position.X));
        Owner.TweenValue(0, 1, 0.4, _ => { }).Looped(2, LoopType.Restart).OnLoopEnd(() => atLoopEnd.Add(mover.Position.X));

        World.RunFrame(1);

        Assert.Equal([4.5f], atTimer.Select(x => MathF.Round(x, 4)));
        Assert.Equal([4, 8], atLoopEnd.Select(x => MathF.Round(x, 4)));
        Assert.Equal(new Vector3(10, 0, 0), mover.Position);
        Assert.Equal(2 / 3f, swayer.Position.Y, 4); // A third of the way down again, in its fourth loop.
    }

    [Fact]
    public void A_path_keeps_its_speed_reports_every_waypoint_and_can_rest_at_one()
    {
        var walker = Spawn();
        var walk = walker.TweenPath([new(0, 0, 1), new(3, 0, 1)], 2).LookingAhead(0.1f).Delayed(1).OnComplete(Note("end"));
        // The path is 1 + 3 units long in 2 seconds, so point 1 comes 0.5 seconds after the delay.
        // The pause there lasts until 2.5, and the other 3 units take 1.5 seconds more. The pause
        // asked for at the last point does not hold back completion, which is noted at 4 too.
        walk.OnWaypoint(index =>
        {
            Note($"{index}")();
            if (index == 0) return;
            walk.Pause();
            Owner.After(1, walk.Resume);
        });

        World.RunFrame(6);

        AssertTrace("0@1 1@1.5 2@4 end@4");
        Assert.Equal(90, walker.Rotation.ToEuler().Y, 2);
    }

    [Fact]
    public void A_whole_turn_does_not_collapse_and_wobbles_come_back_to_rest()
    {
        var mover = Spawn().At(1, 2, 3);
        // Start and end are the same orientation, so turning the shortest way would not move at
        // all; a quarter of the way must face along x.
        mover.TweenLocalRotateBy(new Vector3(0, 360, 0), 1).Eased(Ease.Linear);
        mover.TweenPunchScale(Vector3.One, 0.5);
        mover.TweenShakePosition(Vector3.One, 0.5);

        World.RunFrame(0.25);
        Assert.Equal(1, mover.Forward.X, 4);
        Assert.NotEqual(Vector3.One, mover.LocalScale);

        World.RunFrame(1);
        Assert.Equal((new Vector3(1, 2, 3), Vector3.One), (mover.LocalPosition, mover.LocalScale));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A step of 1/2000 may change the value by less than 0.04, which lets steep curves
            // pass but catches a break between two pieces of a curve.
            var steps = Enumerable.Range(0, 2000).Select(i => Math.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)));
            Assert.True(steps.Max() < 0.04f, $"{ease} jumps by {steps.Max()}.");
        }
    }
}
