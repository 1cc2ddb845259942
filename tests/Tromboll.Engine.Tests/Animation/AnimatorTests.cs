/*
 * Checks when Animator fires events and changes state, by running a simulated world for given
 * seconds at a given frame rate. Callbacks write to a shared trace, which AssertTrace compares as
 * one string, so order and number count as well as content.
 */
namespace Tromboll.Engine.Tests.Animation;

public sealed class AnimatorTests : BareWorld
{
    [Theory]
    [InlineData(144), InlineData(30), InlineData(0.4)]
    public void Events_fire_once_a_loop_and_in_order_however_long_the_frames(double framesPerSecond)
    {
        var clip = new AnimationClip("Tick", 1) { Loops = true }.At(0.6f, () => Trace.Add("b")).At(0, () => Trace.Add("a"));
        Spawn().Add(new Animator().State("Ticking", clip));

        Run(2.5, framesPerSecond);

        // In 2.5 s a falls at 0, 1 and 2, and b at 0.6 and 1.6. At 0.4 frames per second one frame
        // spans all five.
        AssertTrace("a b a b a");
    }

    [Fact]
    public void A_panel_opens_and_closes_in_a_pause_and_starts_over_when_shown_again()
    {
        // The world's time stands still, so only an unscaled animator moves.
        World.Time.Scale = 0;
        var panel = Spawn();
        var animator = panel.Add(new Animator { Unscaled = true }
            .State("Opening", new AnimationClip("", 0.5f).AtEnd(Note("open")))
            .State("Closing", new AnimationClip("", 0.25f).AtEnd(Note("shut")).AtEnd(() => panel.Active = false))
            .OnBool("Close", true, "Closing", afterClip: true));

        animator.SetBool("Close", true);
        Run(1, 8);
        panel.Active = true;
        animator.SetBool("Close", false);
        Run(2, 8);

        // Close is set from the start, but afterClip holds it back until Opening ends at 0.5;
        // Closing then takes 0.25. Shown again at 1, the panel opens anew until 1.5.
        AssertTrace("open@0.5 shut@0.75 open@1.5");
    }

    [Fact]
    public void A_state_in_step_keeps_the_tempo_from_the_moment_it_was_set_through_a_pose_and_a_change_of_clip()
    {
        var shown = -1f;
        var animator = Spawn().Add(new Animator()
            .State("Dance", speed: "tempo", inStep: true).State("Trip", new AnimationClip("", 0.3f))
            .OnTrigger("trip", "Trip").Then("Trip", "Dance"));

        Owner.After(0.25, () => animator.SetFloat("tempo", 0.8f));
        Run(1, 10);
        animator.SetTrigger("trip");
        Run(0.1, 10);
        Assert.Equal("Trip", animator.CurrentState);
        animator.SetClip("Dance", new AnimationClip("", 1, time => shown = time) { Loops = true });
        Run(0.9, 10);

        // The tempo is set at 0.25, between two frames, and the run ends at 2. That gives 1.75 *
        // 0.8 = 1.4 loops, so the clip stands at 0.4; the time spent in Trip counts too.
        Assert.Equal(1.75 * 0.8 % 1, shown, 1e-5);
    }

    [Fact]
    public void A_switch_turns_round_where_it_is_and_reports_only_the_end_it_reaches()
    {
        var highest = 0f;
        var animator = Spawn()
            .Add(new Animator().Switch("isOn", 1, amount => highest = Math.Max(highest, amount), Note("on"), Note("off")));
        Run(1, 4);

        animator.SetBool("isOn", true);
        Run(0.5, 4);
        animator.SetBool("isOn", false);
        Run(2, 4);

        Assert.Equal(0.5f, highest);
        // There is no "on", as the switch turned back at 0.5, and no "off" from the first second,
        // when it merely rested there.
        AssertTrace("off@2.25");
    }

    [Fact]
    public void An_undeclared_parameter_or_state_is_an_error()
    {
        var animator = Spawn().Add(new Animator().Bools("Close"));

        animator.SetBool("close", true);
        animator.SetTrigger("Close");
        animator.Play("Opening");

        // Names are case-sensitive, Close is declared as a bool and not as a trigger, and no state
        // is called Opening: one error each.
        Assert.Equal(3, Errors.Count);
        Errors.Clear();
    }
}
