/*
 * Runs whole games on a data folder that was tampered with before launch or is pulled away while
 * the game runs. Most tests write bytes through Disk, launch, let Answer accept the pop-up that
 * must appear, and then compare the files with SaveSamples.Real. Files have to be in place before
 * the launch, because the save is read on the way to that pop-up. Damaged bytes that the game sets
 * aside are looked for in the damaged-saves folder.
 */
using System.Diagnostics;
using System.Text;
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform.Desktop;
using Tromboll.Game.Services.Calibration;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>Damage of every kind to a real save, with a good backup beside it: the backup must win, and nothing be lost.</summary>
public sealed class DamagedSaveTests : OnDisk
{
    private const string KeptFolder = "damaged-saves";

    /// <summary>
    /// Each replacement is as long as what it replaces, so the stream keeps its structure and only
    /// a name in it is wrong. The \b is byte 8, the length prefix of the eight-letter Unlocked,
    /// which ties the match to the member that directly follows.
    /// </summary>
    [Theory]
    [InlineData("Padlocks\bUnlocked", "Padlocks\bU0locked")] // Every character, starters too, would be locked.
    [InlineData("SongShortName\bUnlocked", "SongShortName\bU0locked")] // Every song would be locked.
    [InlineData("MigratedVersion", "MigratedVer{ion")] // Every migration would run again.
    [InlineData("Pomella", "Pomellb")] // A cosmetic or character that the tables do not know.
    public void A_byte_that_breaks_a_rule_of_the_game_is_damage_and_the_backup_is_carried_on_from(string from, string to)
    {
        var damaged = Replace(SaveSamples.Real, from, to);
        (Disk.Save, Disk.Backup) = (damaged, SaveSamples.Real);
        using var game = Disk.Launch();

        Answer(game, "SaveBackupMessageKey");
        PlayerStatus.PersistCurrentProgress(forced: true);

        // A forced save has just taken place, and it must not have pushed the damaged bytes over
        // the good backup.
        Assert.Equal(SaveSamples.Real, Disk.Backup);
        // The save was written anew from the loaded progress, so it is compared by content and not
        // byte for byte.
        Assert.Equal(SaveSamples.Describe(SaveFormat.Read(SaveSamples.Real)), SaveSamples.Describe(SaveFormat.Read(Disk.Save)));
        Assert.Equal([damaged], Kept());
        Assert.Equal(4, PlayerStatus.CurrentProgress.GetUnlockedCharacters().Length);
    }

    [Theory]
    [InlineData("folder"), InlineData("huge"), InlineData("pipe"), InlineData("blocked")]
    public void Whatever_stands_in_the_saves_place_the_backup_is_offered_and_the_odd_thing_is_kept(string kind)
    {
        Disk.Backup = SaveSamples.Real;
        switch (kind)
        {
            case "folder": File.WriteAllText(Path.Combine(Directory.CreateDirectory(Disk.SavePath).FullName, "x"), "x"); break;
            // Setting the length gives a file of 500 MB without writing its content.
            case "huge": new FileStream(Disk.SavePath, FileMode.CreateNew).SetLength(500_000_000); break;
            // Opening a named pipe for reading blocks until something writes to it, so a loader
            // that simply opened the path would hang here.
            case "pipe": Process.Start("mkfifo", Disk.SavePath).WaitForExit(); break;
            case "blocked":
                Disk.Save = SaveSamples.Real[..300];
                // A plain file takes the name of the folder that damaged saves are moved to, so
                // that folder cannot simply be created.
                File.WriteAllText(Disk.Folder.PathOf(KeptFolder), "someone's own file");
                break;
        }

        using var game = Disk.Launch();
        Answer(game, "SaveBackupMessageKey");

        // No save was forced here: accepting the backup alone puts its exact bytes in the save's
        // place.
        Assert.Equal(SaveSamples.Real, Disk.Save);
        var folder = Disk.Folder.PathOf(KeptFolder);
        var kept = Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder) : [];
        // A pipe leaves nothing in the folder. In the blocked case there are two entries, the
        // cut-off save and the file that stood in the folder's way; otherwise there is just the
        // odd thing itself.
        Assert.Equal(kind == "pipe" ? 0 : kind == "blocked" ? 2 : 1, kept.Length);
        if (kind == "blocked") Assert.Contains(kept, path => File.ReadAllText(path) == "someone's own file");
    }

    [Fact]
    public void An_empty_save_where_this_device_has_saved_before_is_a_loss_to_be_told_not_a_new_player()
    {
        Disk.Save = [];
        var lastSave = DateTime.Now.AddDays(-1).ToBinary();
        // This stored timestamp is the only sign that the device has saved before, and it turns an
        // empty save into a loss to report.
        AtomicFile.Write(Disk.Folder.PathOf("preferences.json"), Encoding.UTF8.GetBytes($"{{\"LocalSyncTimestamp-local\": \"{lastSave}\"}}"));
        using var game = Disk.Launch();

        Answer(game, "SaveLostMessageKey");

        Assert.Equal(0, PlayerStatus.CurrentProgress.Coins);
    }

    [Fact]
    public void No_link_at_a_temporary_path_makes_the_game_write_outside_its_folder()
    {
        var outside = Directory.CreateTempSubdirectory("tromboll-outside-").FullName;
        try
        {
            var damaged = SaveSamples.Real[..300];
            (Disk.Save, Disk.Backup) = (damaged, SaveSamples.Real);
            // These are the files that the game writes by way of a temporary neighbour. The name
            // of the copy set aside can be worked out from the damaged bytes, so a link can be
            // waiting there too.
            string[] temporaries =
            [
                Disk.SavePath, Disk.SavePath + ".bak", Disk.Folder.PathOf("preferences.json"),
                Disk.Folder.PathOf(KeptFolder, FileBlobStore.AsideName("data", damaged)),
            ];
            // This link points at a file that does not exist, so following it would create one
            // outside; the count of files below would then be one too high.
            File.CreateSymbolicLink(Disk.Folder.PathOf("lock"), Path.Combine(outside, "lock"));
            for (var i = 0; i < temporaries.Length; i++)
            {
                var target = Path.Combine(outside, $"target-{i}");
                File.WriteAllText(target, "not the game's");
                Directory.CreateDirectory(Path.GetDirectoryName(temporaries[i])!);
                File.CreateSymbolicLink(temporaries[i] + AtomicFile.TemporarySuffix, target);
            }

            using (var game = Disk.Launch())
            {
                // Between them, the recovery, the forced save and the changed preference make the
                // game write to its folder in all the ways prepared above.
                Answer(game, "SaveBackupMessageKey");
                PlayerStatus.CurrentProgress.Coins++;
                PlayerStatus.PersistCurrentProgress(forced: true);
                game.World.Preferences.SetInt(Settings.FrameRatePreference, Constants.LowFramerate);
            }

            Assert.All(Directory.GetFiles(outside), target => Assert.Equal("not the game's", File.ReadAllText(target)));
            Assert.Equal(temporaries.Length, Directory.GetFiles(outside).Length);
            Assert.Equal(SaveSamples.Real, Disk.Backup);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// The rows go above the range, below it and, for the latency of 0.1, within it, where the
    /// value must pass unchanged. Frame rates of 0 and -60 both end at the low rate, 600 at the
    /// high one.
    /// </summary>
    [Theory]
    [InlineData(1e9f, 0, CalibrateSoundLatency.MaxLatency, Constants.LowFramerate)]
    [InlineData(-1f, -60, 0f, Constants.LowFramerate)]
    [InlineData(0.1f, 600, 0.1f, Constants.HighFramerate)]
    public void Absurd_preferences_are_taken_as_the_nearest_that_the_game_accepts(
        float latency, int frameRate, float usedLatency, int usedFrameRate)
    {
        var preferences = $"{{\"SoundLatency\": {latency:R}, \"CurrentFrameRate\": {frameRate}}}";
        AtomicFile.Write(Disk.Folder.PathOf("preferences.json"), Encoding.UTF8.GetBytes(preferences));
        using var game = HeadlessGame.Start(new() { DataFolder = Disk.Folder });

        Assert.Equal((usedLatency, usedFrameRate), (CalibrateSoundLatency.StoredLatency, game.World.Application.TargetFrameRate));
    }

    [Fact]
    public void A_folder_deleted_under_the_game_is_taken_again_so_that_a_second_game_is_refused()
    {
        using var game = Disk.Launch();
        game.WaitUntilReady();

        Directory.Delete(Disk.Folder.Root, recursive: true);
        // Saving has to bring back the folder and also the claim on it; with the files alone
        // restored, the second SDK below would be let in.
        PlayerStatus.PersistCurrentProgress(forced: true);

        Assert.True(File.Exists(Disk.SavePath));
        Assert.Throws<DataFolderInUseException>(() => new DesktopSdk(Disk.Folder));
    }

    [Fact]
    public void A_game_whose_folder_a_second_game_has_taken_leaves_that_ones_save_alone_and_says_so()
    {
        using var game = Disk.Launch();
        game.WaitUntilReady();
        Directory.Delete(Disk.Folder.Root, recursive: true);
        // The second SDK can claim the folder because the first game's claim went with the deleted
        // directory. From here on the first game no longer owns it.
        using var second = new DesktopSdk(Disk.Folder);
        Disk.Save = SaveSamples.Real;

        PlayerStatus.CurrentProgress.Coins = 12345;
        PlayerStatus.PersistCurrentProgress(forced: true);

        Assert.Equal(SaveSamples.Real, Disk.Save);
        // The refused write must show in the log, or the player's 12345 coins would be lost
        // without a trace.
        Assert.Contains(game.Logged.Warnings, line => line.Contains("WritePlayerBlob: ERROR") && line.Contains("already running"));
    }

    /// <summary>Waits for the question, with the game not started, and takes the way on.</summary>
    private static void Answer(HeadlessGame game, string messageKey)
    {
        game.RunFor(5);
        var popUp = game.Get<NotificationPopUpScript>();
        Assert.False(PlayerStatus.Ready);
        Assert.Equal(I18nManager.t(messageKey), popUp.genericMessage.Text);
        game.Click(popUp.genericPositiveActionButton.ScreenRect.Center);
        game.WaitUntilReady();
    }

    /// <summary>
    /// Swaps the first occurrence only, and fails the test if there is none, since an unchanged
    /// save would make the damage tests meaningless.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string from, string to)
    {
        var (old, new_) = (Encoding.UTF8.GetBytes(from), Encoding.UTF8.GetBytes(to));
        var at = bytes.AsSpan().IndexOf(old);
        Assert.True(at >= 0, $"The save has no {from}.");
        return [.. bytes[..at], .. new_, .. bytes[(at + old.Length)..]];
    }

    /// <summary>
    /// Directory.GetFiles throws when the folder is missing, so this suits only tests in which
    /// something must have been kept.
    /// </summary>
    private byte[][] Kept() => Directory.GetFiles(Disk.Folder.PathOf(KeptFolder)).Select(File.ReadAllBytes).ToArray();
}
