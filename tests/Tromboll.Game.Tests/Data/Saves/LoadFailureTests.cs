/*
 * Covers loads that cannot finish: platform errors and silence, a fault while the save is made
 * live, and saves with or without a usable backup. Tests of the platform use a SimulatedGame,
 * those of files the Disk that OnDisk provides. In each, Answer checks that the game has not
 * started and which question is shown, then clicks the positive or negative button. What follows
 * is checked through the live progress, the files or the platform's calls, above all that nothing
 * is overwritten before the player decides.
 */
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Tests.Platform;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

public sealed class LoadFailureTests : OnDisk
{
    /// <summary>
    /// The first 200 bytes of a valid save: it begins correctly but breaks off.
    /// </summary>
    private static readonly byte[] Damaged = SaveSamples.WithCoins(9)[..200];

    [Theory]
    [InlineData("getBlobs", false), InlineData("getBlobs", true), InlineData("readBlob", false), InlineData("readBlob", true)]
    public void An_error_or_silence_asks_to_retry_as_often_as_needed_and_writes_nothing(string request, bool silence)
    {
        // The short timeout makes an unanswered request count as failed soon, well within the time
        // that Answer lets pass.
        using var rig = SimulatedGame.WithSave(coins: 7, answerTimeoutSeconds: 0.05);
        // Two failures are queued, so the first load and the first retry fail and the second retry
        // gets through.
        for (var i = 0; i < 2; i++)
        {
            if (silence) rig.Platform.IgnoreNext(request);
            else rig.Platform.FailNext(request, ErrorCodes.Common.Network);
        }

        Answer(rig.Game, "LoadFailedMessageKey", goOn: true);
        Answer(rig.Game, "LoadFailedMessageKey", goOn: true);

        Assert.Equal(7, PlayerStatus.CurrentProgress.Coins);
        Assert.DoesNotContain(rig.Platform.Calls, call => call.Method == "writeBlob");
    }

    [Fact]
    public void A_fault_while_the_save_is_made_live_asks_to_retry_too()
    {
        Disk.Save = SaveSamples.WithCoins(7);
        using var game = Disk.Launch();
        game.WaitUntilReady();
        game.Logged.Allow(nameof(NullReferenceException));
        game.Logged.Allow(nameof(ArgumentNullException));
        var hub = GameManager.Instance;
        var songs = hub.ModelData.Songs;

        // Loading needs the songs, so it fails while they are null. They are put back before
        // Answer clicks, so that the retry can succeed.
        hub.ModelData.Songs = null!;
        hub.ResetGame(() => hub.SaveHelper.InitialSaveGameLoading(newLogin: false));
        hub.ModelData.Songs = songs;
        Answer(game, "LoadFailedMessageKey", goOn: true);

        Assert.Equal((true, 7), (PlayerStatus.Ready, PlayerStatus.CurrentProgress.Coins));
    }

    [Fact]
    public void A_folder_in_place_of_the_backup_is_no_good_copy_and_quitting_leaves_both_as_they_are()
    {
        Disk.Save = Damaged;
        // A directory at the backup's path exists but cannot be read as a file, so it must count
        // as having no backup.
        Directory.CreateDirectory(Disk.Folder.PathOf("players", "local", "data.bak"));
        using var game = Disk.Launch();

        Answer(game, "SaveLostMessageKey", goOn: false);

        Assert.True(game.World.Application.IsQuitting);
        Assert.Equal(Damaged, Disk.Save);
        Assert.True(Directory.Exists(Disk.SavePath + ".bak"));
    }

    [Theory]
    [InlineData("damaged"), InlineData("empty"), InlineData("gone")]
    public void A_damaged_save_falls_back_to_the_last_good_copy_which_the_next_save_does_not_spoil(string state)
    {
        Disk.Backup = SaveSamples.WithCoins(8);
        if (state != "gone") Disk.Save = state == "empty" ? [] : Damaged;
        using var game = Disk.Launch();

        Answer(game, "SaveBackupMessageKey", goOn: true);
        PlayerStatus.CurrentProgress.Coins++;
        PlayerStatus.PersistCurrentProgress(forced: true);

        // The backup's 8 coins were carried on from and one was added, so the save holds 9 while
        // the backup still holds 8.
        Assert.Equal((9, 8), (SaveFormat.Read(Disk.Save).Coins, SaveFormat.Read(Disk.Backup).Coins));
        // An empty or missing save has no bytes worth keeping, so only the damaged one is set
        // aside.
        Assert.Equal(state == "damaged" ? [Damaged] : [], KeptBytes());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Without_a_good_copy_only_the_players_choice_starts_afresh_and_the_damaged_bytes_are_kept(bool startAfresh)
    {
        (Disk.Save, Disk.Backup) = (Damaged, [1, 2, 3]);
        using var game = Disk.Launch();

        Answer(game, "SaveLostMessageKey", startAfresh);

        Assert.Equal(startAfresh, PlayerStatus.Ready);
        if (startAfresh) Assert.Equal(0, SaveFormat.Read(Disk.Save).Coins);
        else Assert.Equal(Damaged, Disk.Save);
        // Starting afresh sets both unusable files aside, the 3 bytes sorted before the 200.
        // Quitting moves nothing.
        Assert.Equal(startAfresh ? [[1, 2, 3], Damaged] : [], KeptBytes());
    }

    /// <summary>Waits for the question, with the game not started, and clicks one of its buttons.</summary>
    private static void Answer(HeadlessGame game, string messageKey, bool goOn)
    {
        game.RunFor(5);
        var popUp = game.Get<NotificationPopUpScript>();
        Assert.False(PlayerStatus.Ready);
        Assert.Equal(I18nManager.t(messageKey), popUp.genericMessage.Text);
        game.Click((goOn ? popUp.genericPositiveActionButton : popUp.genericNegativeActionButton).ScreenRect.Center);
    }

    /// <summary>
    /// A missing folder counts as nothing kept. Sorting by length gives a fixed order, which a
    /// directory listing does not promise.
    /// </summary>
    private byte[][] KeptBytes() => Disk.Folder.PathOf("damaged-saves") is var kept && Directory.Exists(kept)
        ? [.. Directory.GetFiles(kept).Select(File.ReadAllBytes).OrderBy(bytes => bytes.Length)]
        : [];
}
