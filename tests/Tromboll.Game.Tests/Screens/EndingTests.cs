/*
 * Plays the ending scenes and the credits in a headless game and checks when they can be skipped
 * and where they lead. xUnit builds a new instance for each case, so each starts with its own
 * game, and the constructor registers a clip before an ending opens. A test then opens a scene,
 * sends input, lets game time pass and looks at the scenes and scripts that result.
 */
using Tromboll.Game.Screens.Options;
using Tromboll.Game.Screens.Session.Endings;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Screens;

public sealed class EndingTests : IDisposable
{
    private const string ClipAddress = "Videos/Endings/EndingAAnimation";

    private readonly HeadlessGame _game = HeadlessGame.Start();

    public EndingTests() => _game.World.Assets.Register(ClipAddress, () => new VideoClip(5, () => new SceneObject()));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_first_ending_cannot_be_skipped_and_is_left_once(DeviceKind device)
    {
        var exits = 0;
        var ending = _game.Open(SceneNames.Ending("A")).RequireScript<EndingScript>();
        // Counting inside the callback, ahead of the transition, shows how often the ending was
        // left and not merely that the options came up.
        ending.SetupEnding(isEndingUnlockedAgain: false, () =>
        {
            exits++;
            TransitionsController.TransitionIn(SceneController.LoadOptions);
        });
        _game.RunUntil(() => ending.VideoPlayer.IsPlaying && HeadlessGame.IsSettled);
        Skip(device, ending);
        _game.Press(Key.Enter);
        // The skip control and Enter have both been tried by now: neither may have run the
        // callback or stopped the video.
        Assert.Equal((0, true), (exits, ending.VideoPlayer.IsPlaying));

        new Hands(_game, device).Use(ending.continueButton, times: 3);
        _game.WaitForScene(SceneNames.Options);
        Assert.Equal(1, exits);
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard), InlineData(DeviceKind.Mouse), InlineData(DeviceKind.Gamepad)]
    public void A_replay_from_the_options_can_be_skipped_and_returns_there(DeviceKind device)
    {
        // The ending has to be unlocked before the options open, because the replay is started
        // from its badge there.
        PlayerStatus.CurrentProgress.SetEndingState("A", true);
        _game.Open(SceneNames.Options);
        _game.WaitForScene(SceneNames.Options);
        new Hands(_game, device).Use(_game.Get<EndingBadgeScript>().endingButton);
        var ending = _game.WaitForScene(SceneNames.Ending("A")).RequireScript<EndingScript>();
        _game.RunFor(1);
        Skip(device, ending);
        _game.WaitForScene(SceneNames.Options, timeout: 3);
    }

    [Fact]
    public void Without_its_clip_an_ending_uncovers_and_offers_to_continue()
    {
        // Replaces the clip from the constructor with null, so the button has to become usable
        // without any video running to its end.
        _game.World.Assets.Register<VideoClip>(ClipAddress, () => null!);
        var ending = _game.Open(SceneNames.Ending("A")).RequireScript<EndingScript>();
        _game.RunUntil(() => HeadlessGame.IsSettled && ending.continueButton.IsUsable, timeout: 3);
    }

    [Theory]
    [InlineData(true, 3), InlineData(false, 40)]
    public void The_credits_return_to_the_options_on_cancel_or_by_themselves(bool cancels, double within)
    {
        _game.Open(SceneNames.Credits);
        _game.WaitForScene(SceneNames.Credits);
        _game.RunFor(5);
        // Rules out credits that bounce straight back: what follows is due to Escape (within 3) or
        // to the roll ending by itself (within 40).
        Assert.Equal([SceneNames.Credits], _game.Scenes);
        if (cancels) _game.Press(Key.Escape);
        _game.WaitForScene(SceneNames.Options, within);
    }

    [Fact]
    public void The_credits_keep_their_own_pace_under_a_dragging_finger()
    {
        _game.Open(SceneNames.Credits);
        _game.WaitForScene(SceneNames.Credits);
        _game.RunFor(1);
        var roll = _game.World.Scenes.AllObjects().OfType<ScrollView>().Single();
        var from = roll.ScreenRect.Center;

        _game.Send(InputEvent.ForMouseButton(0, MouseButton.Left, isDown: true, from));
        // Ten moves of 30 end 300 away from the start, and the release happens at that same point,
        // so it adds no movement.
        for (var step = 1; step <= 10; step++) _game.Send(InputEvent.ForMouseMove(0, from - new Vector2(0, 30 * step)));
        _game.Send(InputEvent.ForMouseButton(0, MouseButton.Left, isDown: false, from - new Vector2(0, 300)));
        _game.RunFor(0.5);

        // Without a range to scroll, an offset of 0 would prove nothing.
        Assert.True(roll.Range > 0);
        Assert.Equal(0, roll.Offset);
    }

    private void Skip(DeviceKind device, EndingScript ending)
    {
        if (device == DeviceKind.Keyboard) _game.Press(Key.F);
        else if (device == DeviceKind.Gamepad) _game.Press(GamepadButton.West);
        else _game.Click(ending.skipButton.ScreenRect.Center);
    }
}
