/*
 * Checks how keys, gamepad and mouse move the focus between controls, and whether a press is used
 * by the UI or reaches the game. Each test gets a fresh Desk, shows widgets on its canvas, sends
 * presses and compares Focused and Heard. Much rests on one rule: while the focus is not showing,
 * the first direction only shows it and does not move it. That is why many key lists begin with
 * one press more than the moves they make.
 */
namespace Tromboll.Engine.Tests.UI;

public sealed class FocusTests : IDisposable
{
    private readonly Desk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void Directions_skip_what_is_disabled_hidden_or_off_the_screen_and_follow_links()
    {
        var first = _desk.Show(_desk.Button("First", 0, 400));
        _desk.Show(_desk.Button("Disabled", 0, 250)).Interactable = false;
        _desk.Show(_desk.Button("Faded", 0, 100).Faded(0));
        _desk.Show(_desk.Button("Aside", 500, 0));
        _desk.Show(_desk.Button("Gone", 0, -900));
        _desk.Show(_desk.Button("Last", 0, -300)).OnLeft = first;

        // The first Down shows First, the second passes over the disabled and the faded button to
        // Last, and the third stays, as Gone lies below the 1080 pixel window. D and S go to Aside
        // and back, and Left follows the link. The presses happen only when ToList runs the query.
        var visited = new[] { Key.Down, Key.Down, Key.Down, Key.D, Key.S, Key.Left }.Select(key =>
        {
            _desk.Press(key);
            return _desk.Focused;
        });
        Assert.Equal(["First", "Last", "Last", "Aside", "Last", "First"], visited.ToList());
    }

    [Fact]
    public void One_press_acts_once_and_only_a_direction_is_spent_on_showing_the_focus()
    {
        var next = _desk.Show(_desk.Button("Next", 300));
        _desk.Show(_desk.Button("Play").FocusedFirst().OnClick(next.Focus));
        // The click moves the focus to Next while Enter is still down, so a press that repeated,
        // or acted again on the new focus, would add a second name.
        _desk.Press(Key.Enter, length: 2);
        _desk.Press(GamepadButton.South);
        Assert.Equal(["Play", "Next"], _desk.Heard);

        // After the mouse, submit presses the button that has the focus at once; a direction only shows where it is.
        _desk.Click(new Vector2(5));
        _desk.Press(Key.Space);
        _desk.Click(new Vector2(5));
        _desk.Press(Key.Left);
        Assert.Equal(["Play", "Next", "Next"], _desk.Heard.Where(name => !name.StartsWith("game", StringComparison.Ordinal)));
        Assert.Equal("Next", _desk.Focused);
    }

    [Fact]
    public void A_modal_widget_keeps_the_focus_and_hands_it_back()
    {
        _desk.Show(_desk.Button("Top", 0, 300));
        _desk.Show(_desk.Button("Options", 0, 100));
        // One press shows the focus on Top, the other moves it to Options.
        _desk.Press(Key.Down, Key.Down);

        var dialog = _desk.Show(new Widget().Modal().WithChildren(_desk.Button("No", 0, -200).FocusedFirst()));
        _desk.Press(Key.Up);
        Assert.Equal("No", _desk.Focused);
        dialog.Destroy();
        Assert.Equal("Options", _desk.Focused);
    }

    [Fact]
    public void The_default_control_has_the_focus_whenever_it_can_take_it_and_no_longer()
    {
        var later = _desk.Show(_desk.Button("Later").FocusedFirst().Inactive());
        _desk.Press(Key.Q);
        var seen = new List<string?> { _desk.Focused };
        // Reads the focus straight after the change with no frame between, so it must be right at
        // once.
        void Then(Action change)
        {
            change();
            seen.Add(_desk.Focused);
        }

        Then(() => later.Active = true);
        Then(() => later.Interactable = false);
        Then(() => later.Interactable = true);
        Then(() => later.Focusable = false);
        Then(() => later.Focusable = true);
        var cover = _desk.Show(new Widget());
        Then(() => cover.IsModal = true);
        Then(cover.Destroy);
        // The cover has been destroyed by now, so moving the button under it takes the button out
        // of use.
        Then(() => later.SetParent(cover, keepWorldPose: false));
        Assert.Equal([null, "Later", null, "Later", null, "Later", null, "Later", null], seen);
    }

    [Fact]
    public void Keys_never_wander_onto_a_canvas_that_does_not_offer_the_focus()
    {
        _desk.Canvas.OffersFocus = false;
        _desk.Show(_desk.Button("Pause"));
        _desk.Press(Key.Down, Key.Space);
        // The direction finds nothing to focus, so Space is left to the game as its Submit.
        Assert.Equal(["game Submit"], _desk.Heard);
    }

    [Fact]
    public void A_held_stick_runs_down_a_list_which_scrolls_after_it()
    {
        var rows = new Stack(Axis.Vertical).WithChildren(Enumerable.Range(0, 8).Select(i => _desk.Button($"Row {i}")));
        var list = _desk.Show(new ScrollView(rows).Sized(200, 300));
        _desk.Send(InputEvent.ForGamepadAxis(0, GamepadAxis.LeftY, -1));
        // The push has only shown the focus so far; holding it must not step on within this time.
        _desk.RunFor(0.3);
        Assert.Equal("Row 0", _desk.Focused);

        _desk.RunFor(2);
        Assert.Equal("Row 7", _desk.Focused);
        // Eight rows of 100 need 800 in a view of 300, so the last row touches the lower edge only
        // if the list has scrolled.
        Assert.Equal(list.ScreenRect.Bottom, _desk.World.UI.Focus!.ScreenRect.Bottom, 0.5);
    }

    [Fact]
    public void A_dropdown_is_chosen_from_by_keys_and_cancel_closes_only_the_list()
    {
        var dropdown = _desk.Show(new Dropdown("Songs")
        {
            Caption = new Label(),
            MakeOption = text => new Button(text).Sized(200, 60),
            MakeList = options => new Stack(Axis.Vertical).WithChildren(options),
            Options = ["Disco", "Funk", "Ska"],
        }.Sized(200, 60));

        // The keys show the focus, open the list, move to Funk and choose it; then they open it
        // again, move on and cancel. Value 1 must survive that, and neither Submit nor Cancel may
        // reach the game.
        _desk.Press(Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Enter, Key.Down, Key.Escape);
        Assert.Equal((1, "Funk", false, "Songs"), (dropdown.Value, dropdown.Caption.Text, dropdown.IsOpen, _desk.Focused));
        Assert.Empty(_desk.Heard);
    }

    [Fact]
    public void Typing_in_a_field_works_no_other_control_or_action()
    {
        var field = _desk.Show(new TextField { Caption = new Label(), MaxLength = 4 }.Sized(200, 60));
        _desk.Show(_desk.Button("Go", 0, -200));
        _desk.Click(field);
        _desk.Press(Key.S, Key.Space);
        // The emoji takes two UTF-16 units and so fills the field to its four, which turns the "x"
        // away. Backspace then removes the emoji whole, leaving "s ".
        foreach (var typed in new[] { "s", " ", "😀", "x" }) _desk.Send(InputEvent.ForText(0, typed));
        _desk.Press(Key.Backspace, Key.Enter);
        Assert.Equal(("s ", false, true), (field.Text, field.IsEditing, field.IsFocused));
        Assert.Empty(_desk.Heard);
    }
}
