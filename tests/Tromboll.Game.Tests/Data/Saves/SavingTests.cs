/*
 * Checks when progress is written, what the player sees of it, and how a failed write or an
 * unreadable timestamp is handled. Each test gets a fresh simulated game whose save holds 7 coins,
 * changes the live progress to 8 where a write is under test, and reads the stored bytes back to
 * see which number won.
 */
using Tromboll.Game.Data.Saves;
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Tests.Platform;

namespace Tromboll.Game.Tests.Data.Saves;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// The short answer timeout lets a write that is never answered fail well within the 3
    /// simulated seconds a test runs.
    /// </summary>
    private readonly SimulatedGame _rig = SimulatedGame.WithSave(coins: 7, answerTimeoutSeconds: 0.05);

    public SavingTests() => _rig.Game.WaitUntilReady();

    private static SaveNotificationScript Badge => GameManager.Instance.SaveNotificationScript;

    private int SavedCoins => SaveFormat.Read(_rig.Save!).Coins;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(false, false, true), InlineData(true, false, false), InlineData(true, true, true)]
    public void During_a_level_only_a_forced_save_happens_and_a_save_shows_the_badge_for_a_real_second(
        bool inLevel, bool forced, bool saves)
    {
        // An object with this tag in the active scene is what makes the game count as being in a
        // level.
        if (inLevel) _rig.Game.World.Scenes.Active.Add(new SceneObject(tag: Tags.InGameController));
        // With game time stopped, the badge can only disappear if it counts real time.
        _rig.Game.World.Time.Scale = 0;
        PlayerStatus.CurrentProgress.Coins = 8;

        PlayerStatus.PersistCurrentProgress(forced);

        Assert.Equal(saves ? 8 : 7, SavedCoins);
        Assert.Equal(saves ? _rig.Game.Clock.GetUtcNow().LocalDateTime : null, SaveHelper.GetLocalSyncTimestamp());
        // The two checks fall at 0.9 and 1.1 seconds, either side of the one second.
        _rig.Game.RunFor(0.9);
        Assert.Equal(saves, Badge.SaveContainer.Active);
        _rig.Game.RunFor(0.2);
        Assert.False(Badge.SaveContainer.Active);
    }

    [Theory]
    [InlineData("error"), InlineData("silence"), InlineData("exception")]
    public void A_failed_save_tells_the_player_and_does_not_stop_the_next(string failure)
    {
        var progress = PlayerStatus.CurrentProgress;
        progress.Coins = 8;
        if (failure == "error") _rig.Platform.FailNext("writeBlob", ErrorCodes.Common.Network);
        if (failure == "silence") _rig.Platform.IgnoreNext("writeBlob");
        // This one fails while the save is being built, before the platform is asked to write.
        if (failure == "exception") progress.currentSessionValues = new() { RowsDone = new Unsavable() };
        _rig.Game.Logged.Allow("Exception");

        PlayerStatus.PersistCurrentProgress(forced: true);
        _rig.Game.RunFor(3);
        Assert.Equal((7, null), (SavedCoins, SaveHelper.GetLocalSyncTimestamp()));
        Assert.Contains(_rig.Game.World.UI.ShownLabels(), label => label.Text == I18nManager.t("SaveFailedKey"));

        // Takes the unsavable list out again; otherwise the second save would fail in the same
        // way.
        progress.currentSessionValues = null;
        PlayerStatus.PersistCurrentProgress(forced: true);
        Assert.Equal((8, false), (SavedCoins, Badge.Failed));
    }

    /// <summary>
    /// The first value is no number; the second is one, but lies above DateTime.MaxValue.Ticks.
    /// </summary>
    [Theory]
    [InlineData("yesterday"), InlineData("4611686018427387903")]
    public void A_stored_time_that_cannot_be_read_counts_as_absent(string stored)
    {
        _rig.Game.World.Preferences.SetString("LocalSyncTimestamp-player-1", stored);
        Assert.Null(SaveHelper.GetLocalSyncTimestamp());
    }

    [Fact]
    public void The_developer_file_holds_a_save()
    {
        var (written, coins) = (false, 0);
        new LocalSaveController().DevToolsSave(PlayerStatus.CurrentProgress, success => written = success);
        LocalSaveController.LoadProgressFile(_rig.Game.World.DataFolder!.PathOf("data_DevTools"), read => coins = read!.Coins);
        Assert.Equal((true, 7), (written, coins));
    }

    /// <summary>
    /// A list type of the tests' own, which the save writer refuses although it holds plain
    /// numbers.
    /// </summary>
    private sealed class Unsavable : List<int>;
}
