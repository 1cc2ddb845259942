/*
 * Uses real processes on one shared data folder to show what outlives a process: a session saved
 * by a child and loaded here, and the files left when a child is killed in mid-save. The children
 * are started through SaveProcess and report over standard output.
 */
using Tromboll.Game.Data.Saves.Format;
using Tromboll.Game.Platform.Desktop;

namespace Tromboll.Game.Tests.Data.Saves;

public sealed class SecondProcessTests : OnDisk
{
    [Fact]
    public void Coins_team_lives_rows_settings_and_drawn_challenges_survive_into_a_second_process()
    {
        using var first = SaveProcess.Start(SaveProcess.PlayALittle, Disk);
        // Reading to the end comes before waiting, since a child blocked on a full pipe would
        // never exit.
        var saved = LinesOf(first.StandardOutput.ReadToEnd());
        first.WaitForExit();

        using var game = Disk.Launch();
        game.WaitUntilReady();
        var progress = PlayerStatus.CurrentProgress;
        Assert.Equal(saved, SaveSamples.Describe(progress));

        var session = GameManager.Instance.SessionController;
        session.LoadCurrentSession();
        var team = session.SelectedTeam!.TeamCharacters;
        Assert.Equal((321, 0.25f), (progress.Coins, progress.Settings.musicVolume));
        Assert.Equal([3, 1, 2], team.Select(member => member.CharacterId));
        Assert.Equal([1, 0, 0], team.Select(member => member.CurrentRank.LivePoints - member.CurrentLivePoints));
        Assert.Equal([1], session.RowsDone);
        Assert.Contains(progress.NewChallengesProgresses,
            c => c.ChallengeIsActive && c.currentLevel == progress.GetLevelProgress(101));
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_save_or_the_new_and_no_lock()
    {
        for (var round = 0; round < 8; round++)
        {
            using var saver = SaveProcess.Start(SaveProcess.SaveForEver, Disk);
            // The first line proves that a save is finished and the folder is held. ReadLine drops
            // the line break, so it is put back for splitting.
            var output = saver.StandardOutput.ReadLine() + Environment.NewLine;
            var secondGame = Record.Exception(() => new DesktopSdk(Disk.Folder).Dispose());
            // Waits from 0 to 21 ms, so that the kills land at different points of a save.
            Thread.Sleep(round * 3);
            saver.Kill();
            saver.WaitForExit();

            var lastFinished = int.Parse(LinesOf(output + saver.StandardOutput.ReadToEnd())[^1]);
            Assert.IsType<DataFolderInUseException>(secondGame);
            // A number is printed after its save, so after a last line of 40 the file may hold 40
            // or 41, and the backup 39 or 40.
            Assert.InRange(SaveFormat.Read(Disk.Save).Coins, lastFinished, lastFinished + 1);
            Assert.InRange(SaveFormat.Read(Disk.Backup).Coins, lastFinished - 1, lastFinished);
        }
    }

    private static string[] LinesOf(string text) => text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
