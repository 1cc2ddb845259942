/*
 * Checks when triggers report contacts: in fast passes, on re-entry, by rotated outline, and when
 * a shape grows or is switched on or off. Each test sets up objects, runs simulated time and
 * compares Trace, which the probe from Listening fills in order. Entries read listener>other, so a
 * plain Spawn never stands on the left.
 */
namespace Tromboll.Engine.Tests.Triggers;

public sealed class TriggerTests : BareWorld
{
    [Fact]
    public void A_trigger_moving_a_cell_in_a_fifth_of_a_second_misses_nothing_at_ten_frames_a_second()
    {
        var thin = new Vector3(0.3f, 1, 0.05f);
        for (var cell = 1; cell <= 20; cell++) Spawn(tag: $"{cell}").At(0, 0, cell + 0.13f).Add(new BoxTrigger { Size = thin });
        // The runner covers half a unit per frame, while two slabs overlap only within 0.05 of
        // each other. No frame ends nearer than 0.13 to a post, so comparing end positions alone
        // would find nothing.
        Listening("runner").With(new BoxTrigger { Size = thin }).TweenMove(new Vector3(0, 0, 21), 21 * 0.2).Eased(Ease.Linear);

        Run(5, framesPerSecond: 10);

        Assert.Equal(Enumerable.Range(1, 20).Select(cell => $"runner>{cell}"), Trace);
    }

    [Fact]
    public void A_trigger_that_leaves_and_comes_back_meets_again_each_time_however_far_it_jumps()
    {
        Spawn(tag: "post").Add(new BoxTrigger());
        var runner = Listening("runner").At(-3, 0, 0);
        runner.With(new BoxTrigger()).TweenMove(new Vector3(3, 0, 0), 1).Eased(Ease.Linear).Looped(3, LoopType.Yoyo);
        // Three yoyo passes give three contacts; the jumps in at 3.5 and 3.7 seconds add two.
        Owner.After(3.5, () => runner.Position = Vector3.Zero).Wait(0.1).Call(() => runner.Position = new Vector3(50, 0, 0))
            .Wait(0.1).Call(() => runner.Position = Vector3.Zero);

        Run(4);

        AssertTrace("runner>post runner>post runner>post runner>post runner>post");
    }

    /// <summary>
    /// Scaled, the first box is one unit wide; at 45 degrees its corner reaches 0.707 along x. So
    /// 1.15 is beyond 0.5 + 0.5 but within 0.707 + 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1.15f, 0, 0, false), InlineData(false, 1.15f, 0, 45, true), InlineData(false, 0.9f, 0.9f, 45, false)]
    [InlineData(true, 0.95f, 0, 0, true), InlineData(true, 0.9f, 0.9f, 0, false), InlineData(true, 1.15f, 0, 45, true)]
    public void Shapes_meet_by_their_true_outline(bool sphere, float x, float z, float yaw, bool meets)
    {
        Listening("box").Turned(y: yaw).Scaled(4).Add(new BoxTrigger { Size = new Vector3(0.25f) });
        Spawn().At(x, 0, z).Add<Trigger>(sphere ? new SphereTrigger() : new BoxTrigger());

        Run(0.1);

        Assert.Equal(meets ? 1 : 0, Trace.Count);
    }

    [Fact]
    public void Growing_and_enabling_raise_one_contact_on_each_side()
    {
        var sphere = Listening("a").Add(new SphereTrigger());
        var box = Listening("b").At(3, 0, 0).Add(new BoxTrigger());
        Owner.TweenValue(0.5f, 5, 1, radius => sphere.Radius = radius);
        Owner.After(2, () => box.Enabled = false).Wait(0.1).Call(() => box.Enabled = true);

        Run(3);

        AssertTrace("a>b b>a b>a a>b");
    }

    [Fact]
    public void Disabling_a_trigger_drops_its_pending_contacts()
    {
        var item = new BoxTrigger { Size = new Vector3(9) };
        // The box overlaps both spheres at once, so the first contact switches it off while the
        // second is still waiting.
        Listening("item").With(item, new Probe(hook => item.Enabled &= !hook.StartsWith("contact", StringComparison.Ordinal)));
        Spawn(tag: "first").At(-3, 0, 0).Add(new SphereTrigger());
        Spawn(tag: "second").At(3, 0, 0).Add(new SphereTrigger());

        Run(0.1);

        AssertTrace("item>first");
    }

    private SceneObject Listening(string tag) => Spawn(tag: tag).With(new Probe(hook =>
    {
        if (hook.Split(':') is [_, var other]) Trace.Add($"{tag}>{other}");
    }));
}
