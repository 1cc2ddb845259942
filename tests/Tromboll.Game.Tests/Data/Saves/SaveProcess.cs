using System.Diagnostics;
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>The test assembly's entry point: the game in a process of its own, for what one process cannot show.</summary>
internal static class SaveProcess
{
    public const string PlayALittle = "play", SaveForEver = "save-for-ever";

    public static Process Start(string job, SaveFolder folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SaveProcess).Assembly.Location, job, folder.Folder.Root])
        {
            RedirectStandardOutput = true,
        })!;

    private static void Main(string[] arguments)
    {
        using var game = HeadlessGame.Start(new() { DataFolder = new DataFolder(arguments[1]) });
        if (arguments[0] == PlayALittle)
        {
            SaveSamples.PlayALittle();
            SaveSamples.Describe(PlayerStatus.CurrentProgress).ForEach(Console.WriteLine);
            return;
        }

        // "For ever" is a minute, in case the test that should kill it dies first.
        for (var running = Stopwatch.StartNew(); running.Elapsed.TotalMinutes < 1;)
        {
            PlayerStatus.CurrentProgress.Coins++;
            PlayerStatus.PersistCurrentProgress(forced: true);
            Console.WriteLine(PlayerStatus.CurrentProgress.Coins);
        }
    }
}
