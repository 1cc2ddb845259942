/*
 * Checks what mouse, touch and wheel do to buttons, lists, pages, sliders and toggles, and which
 * clicks are left to the game. Each test shows controls on a fresh Desk, sends input at screen
 * positions taken from ScreenRect, and compares Heard or the control's own value. Movements that
 * settle over time, such as scrolling and snapping, get some simulated time before they are read.
 * Input the UI has taken must not also turn up in Heard as "game Click".
 */
namespace Tromboll.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly Desk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void A_click_goes_to_the_topmost_button_alone_and_elsewhere_to_the_game()
    {
        _desk.Show(_desk.Button("Under"));
        // Both buttons share one place, and the one shown later lies on top. Its label covers the
        // point that is clicked but must not take the click from it.
        var over = _desk.Show(_desk.Button("Over").WithChildren(new Label("Hello")));
        _desk.Click(over);
        Assert.True(over.IsHovered);
        _desk.Tap(over.ScreenRect.Center);
        _desk.Click(new Vector2(5));
        Assert.Equal(["Over", "Over", "game Click"], _desk.Heard);
        Assert.Equal((true, false), (_desk.World.UI.Blocks(over.ScreenRect.Center), _desk.World.UI.Blocks(new(5))));
    }

    [Theory]
    [InlineData("disabled"), InlineData("faded"), InlineData("ignored"), InlineData("clipped"), InlineData("covered"),
        InlineData("modal")]
    public void A_button_that_cannot_be_used_does_not_click(string how)
    {
        // The button stands outside its group, which is only 100 wide, so clipping alone is enough
        // to put it out of reach.
        var button = _desk.Button("Play", 300);
        var group = _desk.Show(new Widget().Sized(100).WithChildren(button));
        (group.Interactable, group.Alpha) = (how != "disabled", how == "faded" ? 0 : 1);
        (group.IgnoresPointer, group.Clips) = (how == "ignored", how == "clipped");
        // The cover is there in each case, but only blocks the pointer in its own.
        _desk.Show(new Widget { BlocksPointer = how == "covered" }.Filling());
        _desk.Show(new Widget { IsModal = how == "modal" });
        _desk.Click(button);
        Assert.DoesNotContain("Play", _desk.Heard);
    }

    [Fact]
    public void A_press_that_leaves_does_not_click_and_a_hold_ends_when_its_button_goes()
    {
        var button = _desk.Show(_desk.Button("Play"));
        button.Released.Subscribe(button, () => _desk.Heard.Add("released"));
        // The button reaches 100 to each side, so the pointer is let go far outside: that raises
        // Released but no click.
        _desk.Drag(button.ScreenRect.Center, new(400, 0));

        button.ActsOnPress = true;
        // No end of the touch is ever sent, so the last "released" can only come from the button
        // being switched off.
        _desk.Send(InputEvent.ForTouch(0, TouchPhase.Began, button.ScreenRect.Center));
        button.Active = false;
        _desk.RunFrame();
        Assert.Equal(["released", "Play", "released"], _desk.Heard);
    }

    [Fact]
    public void A_drag_that_outlasts_its_screen_moves_nothing()
    {
        var pages = _desk.Show(new PageView().Sized(400, 200).WithChildren(new Widget(), new Widget()));
        var middle = pages.ScreenRect.Center;
        _desk.Send(InputEvent.ForMouseButton(0, MouseButton.Left, isDown: true, middle));
        _desk.Send(InputEvent.ForMouseMove(0, middle - new Vector2(50, 0)));
        var scroll = pages.Scroll;

        pages.Destroy();
        _desk.RunFrame();
        _desk.Send(InputEvent.ForMouseMove(0, middle - new Vector2(100, 0)));
        // Shows that the drag had taken hold before the pages went; otherwise an unchanged scroll
        // would prove nothing.
        Assert.True(scroll > 0);
        Assert.Equal(scroll, pages.Scroll);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        var rows = new Stack(Axis.Vertical).WithChildren(Enumerable.Range(0, 10).Select(i => _desk.Button($"Row {i}")));
        var list = _desk.Show(new ScrollView(rows).Sized(200, 300));
        var middle = list.ScreenRect.Center;

        // Ten rows of 100 in a view of 300. Dragging up by 200 puts the view's middle at 200 + 150
        // = 350, inside Row 3, and the drag itself clicks no row.
        _desk.Drag(middle, new(0, -200));
        _desk.RunFor(1);
        _desk.Click(middle);
        Assert.Equal(["Row 3"], _desk.Heard);

        _desk.Send(InputEvent.ForWheel(0, new(0, -50), middle));
        _desk.RunFor(1);
        // The wheel asks for far more than there is; the offset stops at 1000 - 300.
        Assert.Equal(700, list.Offset, 0.1);
    }

    /// <summary>
    /// From page 1 of 0 to 2, a drag of 30 is too short to turn the page, while 120 out of 400 is
    /// enough in either direction. A drag of 900 still ends on the last page.
    /// </summary>
    [Theory]
    [InlineData(-30, 1), InlineData(-120, 2), InlineData(120, 0), InlineData(-900, 2)]
    public void Dragged_pages_snap(float by, int page)
    {
        var pages = _desk.Show(new PageView().Sized(400, 200).WithChildren(new Widget(), new Widget(), new Widget()));
        pages.GoTo(1, atOnce: true);
        _desk.Drag(pages.ScreenRect.Center, new(by, 0));
        _desk.RunFor(1.5);
        Assert.Equal(page, pages.Page);
        Assert.Equal(pages.ScreenRect.X, pages.CurrentPage!.ScreenRect.X, 0.1);
    }

    [Theory]
    [InlineData(false, 0.75f, 0.8f), InlineData(true, 0.25f, 0.2f)]
    public void A_slider_follows_pointer_and_keys_in_its_reading_direction(bool rightToLeft, float dragged, float stepped)
    {
        _desk.World.UI.RightToLeft = rightToLeft;
        var slider = _desk.Show(new Slider().Sized(400, 50).FocusedFirst());
        // From the middle, 100 of 400 units is a quarter of the range, added or taken away by
        // reading direction. The 200 downwards leave the slider's height, yet the drag goes on.
        // The one effective key press then moves it by 0.05.
        _desk.Drag(slider.ScreenRect.Center, new(100, 200));
        Assert.Equal(dragged, slider.Value, 0.001);
        _desk.Press(Key.Right, Key.Right); // The first only shows the focus.
        Assert.Equal(stepped, slider.Value, 0.001);
    }

    /// <summary>A touchpad's tap, a finger's tap and a quick real click all fall into one frame, release and all.</summary>
    [Theory]
    [InlineData("mouse"), InlineData("touch")]
    public void A_press_and_release_in_one_frame_act_once_on_each_kind_of_control(string device)
    {
        var onBeat = _desk.Button("Step", -600, 300);
        onBeat.ActsOnPress = true; // As the buttons of a run.
        var toggle = new Toggle("Toggle").Sized(100).At(-300, 300);
        toggle.Changed.Subscribe(toggle, on => _desk.Heard.Add($"Toggle {on}"));
        var slider = new Slider("Slider").Sized(400, 50).At(300, 300);
        slider.Changed.Subscribe(slider, _ => _desk.Heard.Add("Slider"));
        // Two cards of 200 overflow the view of 300, so a press on a card could also be the start
        // of a scroll.
        var cards = new Stack(Axis.Horizontal).WithChildren(_desk.Button("Card 1"), _desk.Button("Card 2"));
        _desk.Show(new Widget().Filling().WithChildren(_desk.Button("Button", -600, -300), onBeat, toggle, slider,
            new ScrollView(cards, Axis.Horizontal).Sized(300, 100).At(300, -300)));

        foreach (var name in (string[])["Button", "Step", "Toggle", "Slider", "Card 1"])
        {
            var middle = _desk.World.Scenes.AllObjects().OfType<Control>().Single(one => one.Name == name).ScreenRect.Center;
            var now = _desk.Now;
            // Press and release are both sent before the next frame runs, so no frame sees the
            // button held down.
            if (device == "mouse") _desk.ClickAt(now, middle, length: 0.001);
            else _desk.TapAt(now, middle, length: 0.001);
            _desk.RunFrame();
        }

        // Leaves time for a late second action to show itself.
        _desk.RunFor(0.5);
        Assert.Equal(["Button", "Step", "Toggle True", "Slider", "Card 1"], _desk.Heard);
    }

    [Fact]
    public void In_a_group_off_comes_before_on_and_the_chosen_one_stays_on()
    {
        var group = new ToggleGroup();
        Toggle first = _desk.Show(new Toggle("A") { IsOn = true, Group = group }.Sized(100));
        Toggle second = _desk.Show(new Toggle("B") { Group = group }.Sized(100).At(200, 0));
        // Subscribed only after the group is set up, so the first toggle's initial state is not
        // heard.
        foreach (var toggle in new[] { first, second })
            toggle.Changed.Subscribe(toggle, on => _desk.Heard.Add($"{toggle.Name} {on}"));
        _desk.Click(second);
        // Clicking the chosen toggle again changes nothing and must raise no event.
        _desk.Click(second);
        Assert.Equal(["A False", "B True"], _desk.Heard);
    }
}
