/*
 * Drives the notification pop-up inside a simulated game and checks who hears the player's input,
 * the pop-up or the screen beneath it. Ask opens a yes/no question whose buttons lead to Answer,
 * which adds the answer to Heard and closes the pop-up. Heard also takes what the screen beneath
 * receives, so comparing it as a whole shows both a missing answer and an input that leaked
 * through. The pop-up is a scene of its own that needs time to load, so tests let the game run
 * between asking and reading Shown.
 */
namespace Tromboll.Game.Tests.Frame;

public sealed class PopUpTests : FrameRig
{
    private static NotificationPopUpController PopUp => Hub.NotificationPopUpController;

    private static PlayerInputActions Actions => Hub.InputController.playerInputActions;

    /// <summary>
    /// Looked up at each use rather than kept, since the pop-up's scene comes and goes within a
    /// test.
    /// </summary>
    private NotificationPopUpScript Shown => Game.Get<NotificationPopUpScript>();

    /// <summary>
    /// Enter alone gives "no", so No has the focus at first, and Right moves it to Yes. The second
    /// Escape or Enter comes after the answer and must neither answer again nor reach the screen
    /// beneath.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Enter }, "no")]
    [InlineData(new[] { Key.Escape, Key.Escape }, "no")]
    [InlineData(new[] { Key.Up, Key.Down, Key.Right, Key.Enter, Key.Enter }, "yes")]
    public void Keys_work_the_pop_up_alone_and_afterwards_the_focus_is_back_where_it_was(Key[] keys, string answer)
    {
        Game.Press(Key.Tab);
        Lower.Focus();
        Ask();
        Game.RunFor(0.5);

        // Not even a screen that takes up its input only now may hear anything.
        Actions.UI.Enable();
        // Each UI action adds its own name to Heard, so one leaked press would show up beside the
        // answer.
        foreach (var action in Actions.UI.Get().Actions) action.Performed.Subscribe(Upper, _ => Heard.Add(action.Name));
        Game.Press(GamepadButton.North);
        foreach (var key in keys) Game.Press(key);
        Game.RunFor(0.5);

        Assert.Equal([answer], Heard);
        Assert.Same(Lower, Game.World.UI.Focus);
        // The same kind of press is heard once the pop-up is gone, which proves that the
        // subscriptions work and that the silence before was the pop-up's doing.
        Game.Press(GamepadButton.East);
        Assert.Equal([answer, "Cancel"], Heard);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_cancel_key_shows_its_cap_on_no_only_where_it_answers(bool cancelAnswers)
    {
        Game.Press(Key.Tab);
        PopUp.ShowGenericNotification("Question", "Really?", "Yes", "No", () => Answer("yes"), () => Answer("no"),
            cancelAnswers: cancelAnswers);
        Game.RunFor(0.5);
        // The label may sit on the button or anywhere below it; Single fails if there is none or
        // more than one.
        var cap = Shown.genericNegativeActionButton.SelfAndDescendants().Select(node => node.Find<ControllerLabelController>())
            .Single(label => label is not null)!;
        Assert.Equal(cancelAnswers, cap.GetLabelActive());

        Game.Press(Key.Escape);
        Game.RunFor(0.5);

        Assert.Equal(cancelAnswers ? ["no"] : [], Heard);
    }

    [Fact]
    public void The_pointer_and_the_gamepad_work_the_pop_up_alone()
    {
        Ask();
        Game.RunFor(0.5);
        // Upper adds "upper" when it hears a click, so its absence from the final list shows that
        // the pop-up kept this click from it.
        Click(Upper);
        Click(Shown.genericPositiveActionButton);
        Game.RunFor(0.5);

        Ask();
        Game.RunFor(0.5);
        Game.Press(GamepadButton.East);

        Assert.Equal(["yes", "no"], Heard);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_keys_of_a_run_are_off_while_it_shows_and_then_as_they_were(bool wereOn)
    {
        // Both starting states are tried because a pop-up that simply enabled the map on closing
        // would pass with true and fail with false.
        if (wereOn) Actions.Player.Enable();

        Ask();
        Game.RunFor(0.5);
        Assert.False(Actions.Player.enabled);
        PopUp.HideNotificationPopUp();
        Game.RunFor(0.5);

        Assert.Equal(wereOn, Actions.Player.enabled);
    }

    [Theory]
    [InlineData(0), InlineData(0.1), InlineData(1)]
    public void It_closes_whether_it_is_loading_opening_or_open_and_in_a_pause(double secondsAfterAsking)
    {
        // With the time scale at zero, loading and closing must not wait for scaled time. With 0
        // seconds, the closing is asked for before a frame has run since the question.
        Game.World.Time.Scale = 0;
        Ask();
        Game.RunFor(secondsAfterAsking);
        PopUp.HideNotificationPopUp();
        Game.RunFor(1);

        Assert.Equal(["Screen"], Game.Scenes);
    }

    [Fact]
    public void It_closes_although_other_scenes_keep_loading()
    {
        Ask();
        Game.RunFor(0.5);

        PopUp.HideNotificationPopUp();
        for (var frame = 0; frame < 30; frame++)
        {
            // A new load is asked for in each frame, so a closing that waited for a moment without
            // loads would still be waiting after the 30 frames.
            Hub.SceneController.LoadAdditiveScene(Overlay, null, active: false);
            Game.RunFrame();
        }

        Assert.DoesNotContain(SceneNames.NotificationPopUp, Game.Scenes);
    }

    [Fact]
    public void Closed_behind_the_curtain_it_lifts_the_curtain()
    {
        Ask();
        Game.RunFor(0.5);

        // The closing runs as the curtain's own callback and nothing else here lifts the curtain,
        // so the click reaches Upper only if the closing did.
        TransitionsController.TransitionIn(PopUp.HideNotificationPopUp);
        Game.RunFor(1.5);
        Click(Upper);

        Assert.Equal(["upper"], Heard);
    }

    [Fact]
    public void Its_closing_does_not_lift_a_curtain_that_fell_afterwards()
    {
        Ask();
        Game.RunFor(0.5);

        PopUp.HideNotificationPopUp();
        // The empty callback leaves the curtain down on purpose: if it is open at the end, the
        // earlier closing lifted it.
        TransitionsController.TransitionIn(() => { });
        Game.Stall(0.5);
        Game.RunFor(1);

        Assert.True(Curtain.IsShut);
    }

    [Fact]
    public void A_second_question_is_dropped_but_a_notice_waits_until_the_player_is_free()
    {
        Ask("First");
        Ask("Too soon");
        Game.RunFor(0.5);
        Ask("While open");
        // Two requests with the same content lead to one notice, as the expected list holds
        // "Notice" once.
        for (var i = 0; i < 2; i++) PopUp.ShowWhenFree(new PopUpRequest("", "Notice", "OK", PopUp.HideNotificationPopUp));

        List<string> messages = [];
        // A second passes before each look at IsOpen, which gives the waiting notice time to
        // appear after Escape has closed the question.
        for (Game.RunFor(1); PopUp.IsOpen; Game.RunFor(1))
        {
            messages.Add(Shown.genericMessage.Text);
            Game.Press(Key.Escape);
        }

        Assert.Equal(["First", "Notice"], messages);
    }

    [Fact]
    public void In_a_right_to_left_language_the_buttons_change_sides()
    {
        Ask();
        Game.RunFor(0.5);
        Assert.True(YesIsOnTheRight());

        // No frame runs between the switch and the next reading, so the positions have to follow
        // at once.
        Game.World.UI.RightToLeft = true;
        Assert.False(YesIsOnTheRight());

        bool YesIsOnTheRight() => Shown.genericPositiveActionButton.ScreenRect.X > Shown.genericNegativeActionButton.ScreenRect.X;
    }

    private void Ask(string message = "Really?") =>
        PopUp.ShowGenericNotification("Question", message, "Yes", "No", () => Answer("yes"), () => Answer("no"));

    /// <summary>
    /// The buttons only call back; without the call to hide here the pop-up would stay open after
    /// an answer.
    /// </summary>
    private void Answer(string answer)
    {
        Heard.Add(answer);
        PopUp.HideNotificationPopUp();
    }
}
