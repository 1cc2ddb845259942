/*
 * Plays out a disagreement between the device's save of 7 coins and a cloud copy of 50, up to the
 * player's choice on the DataSave screen. StageConflict plants the cloud copy, the next load or
 * save runs into it, and WaitForScreen hands over the script that asks. The tests then choose by
 * click, key or raised event, confirm, and check the coins, the number of loads or the calls to
 * the platform. A conflict has to be staged before the load or save that is to meet it.
 */
using Tromboll.Game.Data.Saves;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Tests.Platform;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

public sealed class ConflictTests : IDisposable
{
    private const int DeviceCoins = 7, CloudCoins = 50;

    private readonly SimulatedGame _rig = SimulatedGame.WithSave(DeviceCoins);

    private HeadlessGame Game => _rig.Game;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(false, DeviceCoins), InlineData(true, CloudCoins)]
    public void A_conflict_at_start_up_is_settled_by_the_last_copy_chosen(bool keepCloud, int coins)
    {
        StageConflict();
        var screen = WaitForScreen();
        // Confirming before any copy is chosen must do nothing, so the game is still not ready.
        Game.Click(screen.ContinueButton.ScreenRect.Center);
        Assert.False(PlayerStatus.Ready);
        Assert.Equal("", screen.LocalDateTime.Text);
        Assert.Contains("2026", screen.CloudDateTime.Text);

        // The unwanted copy is clicked first, to show that a later click replaces the choice.
        Game.Click((keepCloud ? screen.LocalButton : screen.CloudButton).ScreenRect.Center);
        Game.Click((keepCloud ? screen.CloudButton : screen.LocalButton).ScreenRect.Center);
        Game.Click(screen.ContinueButton.ScreenRect.Center);

        Game.WaitForScene(SceneNames.Intro);
        Assert.Equal((coins, 1), (PlayerStatus.CurrentProgress.Coins, _rig.Loads));
    }

    [Fact]
    public void The_keyboard_alone_settles_it_and_a_refused_choice_can_be_confirmed_again()
    {
        StageConflict("no time at all");
        // Only the first attempt to resolve is refused, so the same choice can succeed on the
        // second.
        _rig.Platform.FailNext("resolveConflict", ErrorCodes.Common.Network);
        var screen = WaitForScreen();
        // A timestamp that cannot be parsed is shown as empty text and does not stop the screen.
        Assert.Equal("", screen.CloudDateTime.Text);

        // The first press only shows the focus.
        foreach (var key in new[] { Key.Right, Key.Right, Key.Enter, Key.Down, Key.Enter }) Game.Press(key);
        // By now the second Right has reached the cloud copy, Enter has chosen it, and Down and
        // Enter have pressed the continue button. The refusal keeps that focus, so one more Enter
        // is enough.
        Assert.Equal((false, true), (PlayerStatus.Ready, screen.FailureNote.Active));

        Game.Press(Key.Enter);
        Assert.Equal(CloudCoins, PlayerStatus.CurrentProgress.Coins);
    }

    [Fact]
    public void A_double_press_settles_it_once()
    {
        StageConflict();
        var screen = WaitForScreen();
        Game.Click(screen.CloudButton.ScreenRect.Center);

        // Raising the event directly puts two presses back to back, before the first can have
        // taken the screen away.
        screen.ContinueButton.Clicked.Raise();
        screen.ContinueButton.Clicked.Raise();

        Assert.Single(_rig.Platform.Calls, call => call.Method == "resolveConflict");
    }

    [Theory]
    [InlineData(SceneNames.NewLevelSelect, true), InlineData(SceneNames.Cabinet, false)]
    public void A_conflict_while_saving_counts_as_saved_and_interrupts_only_a_safe_screen(string scene, bool interrupts)
    {
        Game.WaitUntilReady();
        Game.Open(scene, _ => { });
        GameManager.Instance.InputController.playerInputActions.UI.Enable();
        StageConflict();
        PlayerStatus.CurrentProgress.Coins++;

        PlayerStatus.PersistCurrentProgress(forced: true);
        Game.RunFor(3);

        // The sync timestamp is set even though the cloud holds another copy: the save counts as
        // made.
        Assert.NotNull(SaveHelper.GetLocalSyncTimestamp());
        Assert.Equal([interrupts ? SceneNames.DataSave : scene], Game.Scenes);
        if (!interrupts) return;

        var screen = WaitForScreen();
        Assert.NotEmpty(screen.LocalDateTime.Text);
        Game.Click(screen.LocalButton.ScreenRect.Center);
        Game.Click(screen.ContinueButton.ScreenRect.Center);
        // The device's copy has the coin added before saving, 7 + 1 = 8. The two loads are the one
        // at start-up and the one after the choice.
        Assert.Equal((DeviceCoins + 1, 2), (PlayerStatus.CurrentProgress.Coins, _rig.Loads));
        Assert.True(GameManager.Instance.InputController.playerInputActions.UI.enabled);
    }

    private void StageConflict(string timestamp = "2026-01-03T18:30:00Z") =>
        _rig.Platform.Cloud.StageConflict(SimulatedGame.Player, "data", SaveSamples.WithCoins(CloudCoins), timestamp);

    private DataSaveScript WaitForScreen()
    {
        Game.WaitForScene(SceneNames.DataSave);
        Game.RunFor(1);
        return Game.Get<DataSaveScript>();
    }
}
