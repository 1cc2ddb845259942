/*
 * Checks the desktop platform from its blob files up to whole runs of the game. The blob tests
 * write through Store and look at the same folder through Disk, while the others start games that
 * save, close and start again. A game has to be closed before its save is read or the next run
 * begins.
 */
using Tromboll.Game.Platform;
using Tromboll.Game.Platform.Desktop;
using Tromboll.Game.Platform.Messaging;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Tests.Data.Saves;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Platform;

public sealed class DesktopPlatformTests : OnDisk
{
    /// <summary>
    /// A new store at each use, so what a test reads back has to come from the disk and not from a
    /// store's memory.
    /// </summary>
    private FileBlobStore Store => new(Path.GetDirectoryName(Disk.SavePath)!, new() { AsideFolder = Disk.Folder.PathOf("aside") });

    [Fact]
    public async Task A_blob_is_a_file_with_its_previous_bytes_beside_it_until_it_is_deleted()
    {
        // The third write repeats the bytes of the second and must not push them into the backup,
        // which therefore still holds 1.
        foreach (var value in new byte[] { 1, 2, 2 }) await Store.WritePlayerBlob("data", new([value]));
        // The leftover must not be listed as a blob of its own.
        File.WriteAllText(Disk.SavePath + ".tmp", "left by a crash");

        Assert.Equal(["data"], (await Store.GetPlayerBlobs()).Data);
        Assert.Equal([2], (await Store.ReadPlayerBlob("data")).Data!.BlobContainer!.Blob);
        Assert.Equal([1], Disk.Backup);

        await Store.DeletePlayerBlob("data");
        Assert.Empty((await Store.GetPlayerBlobs()).Data!);
        Assert.Equal(ErrorCodes.BlobStore.BlobNameNotFound, (await Store.ReadPlayerBlob("data")).Error?.code);
    }

    /// <summary>
    /// The cases are an empty name, a way out of the folder, an absolute path, a name with an
    /// extension, and a trailing line break, which a pattern ending in $ would let through.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("../escape"), InlineData("/tmp/escape"), InlineData("data.bak"), InlineData("data\n")]
    public async Task A_name_that_could_mean_another_file_is_refused(string name)
    {
        Assert.Equal(ErrorCodes.BlobStore.BlobNameInvalid, (await Store.WritePlayerBlob(name, new([1]))).Error?.code);
        Assert.Empty(Directory.GetFileSystemEntries(Disk.Folder.Root));
    }

    [Theory]
    [InlineData(true, "ja"), InlineData(false, "no")]
    public void The_desktop_keeps_saves_and_speaks_the_systems_language_and_the_no_op_platform_does_neither(
        bool desktop, string language)
    {
        // Both runs share one data folder. The coins are compared before they are raised, so the
        // desktop shows 0 and then 1, while the no-op platform starts from 0 each time.
        for (var run = 0; run < 2; run++)
        {
            using var game = HeadlessGame.Start(new()
            {
                DataFolder = Disk.Folder,
                SystemLanguage = "ja",
                Platform = folder => desktop ? new DesktopSdk(folder) : new PlatformSdk(),
            });
            Assert.Equal(desktop ? run : 0, PlayerStatus.CurrentProgress.Coins++);
            Assert.Equal(desktop, VanteloGamesSdk.Instance.IsBlobStoreFeatureSupported());
            Assert.StartsWith(language, PlayerStatus.CurrentProgress.Settings.CurrentLanguage);
            game.Close();
        }
    }

    [Fact]
    public void Two_runs_with_one_seed_log_the_same_lines_and_save_the_same_bytes()
    {
        var (first, second) = (Run(), Run());
        Assert.Equal(first.Log, second.Log);
        Assert.Equal(first.Save, second.Save);

        // Each run has a folder of its own, so the second cannot start from the first one's save.
        // The save is read after closing but before the folder is disposed of.
        static (IReadOnlyList<string> Log, byte[] Save) Run()
        {
            using var folder = new SaveFolder();
            using var game = folder.Launch();
            game.WaitUntilReady();
            SaveSamples.PlayALittle();
            game.RunFor(1);
            game.Close();
            return (game.Logged.Lines, folder.Save);
        }
    }

    /// <summary>
    /// Without a link the handler holds the text "[none]" rather than null, and a link that arrives
    /// later replaces whatever was recorded.
    /// </summary>
    [Theory]
    [InlineData(null, "[none]"), InlineData("tromboll://map", "tromboll://map")]
    public void The_link_that_opened_the_game_is_recorded(string? launchAddress, string recorded)
    {
        using var game = HeadlessGame.Start(new() { LaunchAddress = launchAddress });
        Assert.Equal(recorded, game.Get<VanteloDeepLinkHandler>().deeplinkURL);

        game.OpenLink("tromboll://later");
        Assert.Equal("tromboll://later", game.Get<VanteloDeepLinkHandler>().deeplinkURL);
    }
}
