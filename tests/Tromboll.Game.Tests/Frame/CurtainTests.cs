/*
 * Tests the curtain that covers the screen during a change: overlapping requests, blocked input,
 * the choice of curtain and recovery when a change fails. TransitionIn covers the screen and then
 * calls back, and TransitionOut uncovers it and does the same. The tests step game time between
 * such calls and record callbacks and button presses in the inherited Heard list, whose order and
 * content show which requests took effect.
 */
using static Tromboll.Game.Frame.TransitionsController;

namespace Tromboll.Game.Tests.Frame;

public sealed class CurtainTests : FrameRig
{
    [Fact]
    public void A_covering_runs_on_real_time_and_a_second_one_meanwhile_is_dropped()
    {
        Game.World.Time.Scale = 0;

        TransitionIn(() => Heard.Add("first"));
        Game.RunFor(0.35);
        // At 0.35 s the first covering is still under way, so this request and the uncovering
        // after it are both dropped, callbacks included.
        TransitionIn(() => Heard.Add("second"));
        TransitionOut(() => Heard.Add("uncovered"));
        Assert.Empty(Heard);
        Game.RunFor(2);

        Assert.Equal(["first"], Heard);
        Assert.True(Curtain.IsShut);
    }

    [Fact]
    public void Nothing_under_the_curtain_can_be_pressed_until_it_has_opened()
    {
        Game.Press(Key.Tab);
        // With the focus on this button, Enter would press it if keys got through the curtain.
        Upper.Focus();
        TransitionIn(() => { });
        Game.RunFor(1);
        Click(Lower);
        Game.Press(Key.Enter);
        TransitionOut(() => Heard.Add("open"));
        // The curtain has only begun to open, so this click must be lost too. Only the one half a
        // second later counts.
        Click(Lower);
        Game.RunFor(0.5);
        Click(Lower);

        Assert.Equal(["open", "lower"], Heard);
    }

    [Theory]
    [InlineData(new[] { 1, 2 }, "121212"), InlineData(new[] { 3 }, "333333"), InlineData(new[] { 2, 2 }, "222222")]
    public void The_same_curtain_comes_twice_running_only_when_there_is_no_other(int[] pool, string expected)
    {
        var shown = "";
        // The first covering has a single curtain to choose from, which fixes the start of the
        // sequence. From then on the whole pool applies: 1 and 2 must alternate, while 2 and 2
        // offer no real alternative and repeat.
        Curtain.TransitionsId = [pool[0]];
        for (var i = 0; i < expected.Length; i++)
        {
            TransitionIn(() => shown += Curtain.NewTransitionAnimator.CurrentState![^1]);
            Curtain.TransitionsId = pool;
            Game.RunFor(0.5);
        }

        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// The newer covering comes either at the same instant as the uncovering or 0.2 s into it.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(0.2)]
    public void A_stale_uncovering_does_not_undo_a_newer_covering(double secondsBetween)
    {
        TransitionIn(() => { });
        Game.RunFor(0.5);

        TransitionOut();
        Game.RunFor(secondsBetween);
        TransitionIn(() => { });
        Game.RunFor(0.3);
        // The second covering is still running after 0.3 s, so this one must be dropped. If its
        // callback were heard, the curtain would have been taken as shut too soon.
        TransitionIn(() => Heard.Add("a third covering, let in too early"));
        Game.RunFor(3);
        Click(Upper);

        Assert.Empty(Heard);
        Assert.StartsWith("NewTransitionIn", Curtain.NewTransitionAnimator.CurrentState);
    }

    [Fact]
    public void Uncovering_an_open_screen_calls_back_without_showing_the_curtain()
    {
        TransitionOut(() => Heard.Add("open"));
        Game.RunFor(0.5);

        // The callback must come even though there is nothing to open, or a caller waiting for it
        // would never go on.
        Assert.Equal(["open"], Heard);
        Assert.Equal(DefaultState, Curtain.NewTransitionAnimator.CurrentState);
    }

    [Theory]
    [InlineData("missing scene"), InlineData("broken scene"), InlineData("broken callback"), InlineData("broken set-up")]
    [InlineData("dropped load"), InlineData("dropped unload")]
    public void A_screen_change_that_goes_wrong_gives_the_old_screen_back(string mishap)
    {
        var scenes = Hub.SceneController;
        Game.Logged.Allow("Mishap");
        Game.World.Assets.RegisterScene("Broken", _ => Break());

        // Each mishap happens in the callback, when the screen is already covered. In the last
        // case the uncovering hangs on an unload that is dropped, so its own callback cannot be
        // relied on to lift the curtain.
        TransitionIn(mishap switch
        {
            "missing scene" => () => scenes.LoadScene("Mishap"),
            "broken scene" => () => scenes.LoadScene("Broken"),
            "broken callback" => Break,
            "broken set-up" => () => scenes.LoadAdditiveScene(Overlay, _ => Break(), active: true),
            "dropped load" => () => DuringAnotherLoad(() => scenes.LoadScene(NextScreen)),
            _ => () => DuringAnotherLoad(() => scenes.UnloadAdditiveScene(null, () => TransitionOut())),
        });
        Game.RunFor(1);
        Click(Upper);

        Assert.Equal(["upper"], Heard);
        // A second, sound change must go through, which shows that the failure left neither the
        // curtain nor the scene loading stuck.
        TransitionIn(() => Hub.SceneController.LoadScene(NextScreen));
        Game.WaitForScene(NextScreen);

        static void Break() => throw new InvalidOperationException("Mishap");

        void DuringAnotherLoad(Action request)
        {
            // The load begun here is still in progress when the request follows at once, which is
            // why the request is dropped.
            scenes.LoadAdditiveScene(Overlay, null, active: false);
            request();
        }
    }
}
