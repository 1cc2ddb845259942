/*
 * Checks RunLog against a real temporary folder: where a crash is written with and without a log
 * file, and which old logs are deleted. xUnit creates the class anew for each test, so each has a
 * folder of its own, which Dispose removes.
 */
using Tromboll.Desktop.Launch;

namespace Tromboll.Desktop.Tests.Launch;

public sealed class RunLogTests : IDisposable
{
    private readonly DataFolder _folder = new(Directory.CreateTempSubdirectory("tromboll-").FullName);

    public void Dispose() => Directory.Delete(_folder.Root, recursive: true);

    [Fact]
    public void A_crash_leaves_its_stack_in_the_file_and_one_line_on_the_terminal()
    {
        var terminal = new StringWriter();
        using var log = new RunLog(_folder, terminal);

        log.WriteCrash(Assert.Throws<FormatException>(() => int.Parse("tuba")));
        // Closes the file before it is read. The using disposes the log a second time, so RunLog
        // has to bear that.
        log.Dispose();

        Assert.Contains("   at System.", File.ReadAllText(log.FilePath!));
        Assert.Equal($"Tromboll has crashed; the details are in {log.FilePath}.", terminal.ToString().Trim());
    }

    [Fact]
    public void Without_a_log_file_a_crash_still_shows_one_line_and_no_stack()
    {
        File.WriteAllText(_folder.PathOf("logs"), "a file where the folder of logs would go");
        var terminal = new StringWriter();
        using var log = new RunLog(_folder, terminal);

        log.WriteCrash(Assert.Throws<FormatException>(() => int.Parse("tuba")));

        Assert.Null(log.FilePath);
        // Only the last line has to be the crash, so other lines may come before it.
        var crash = terminal.ToString().Trim().Split('\n')[^1];
        Assert.StartsWith("Tromboll has crashed: FormatException: ", crash);
        Assert.DoesNotContain("   at ", terminal.ToString());
    }

    [Fact]
    public void Only_the_last_few_runs_are_kept()
    {
        Directory.CreateDirectory(_folder.PathOf("logs"));
        for (var day = 1; day <= 9; day++) File.WriteAllText(_folder.PathOf("logs", $"2020010{day}-120000-000-1.log"), "");

        using var log = new RunLog(_folder, TextWriter.Null);

        var kept = Directory.GetFiles(_folder.PathOf("logs")).Order().ToArray();
        Assert.Equal(RunLog.KeptRuns, kept.Length);
        // The names sort by date. The new log and those of days 6 to 9 make five, so days 1 to 5
        // are gone.
        Assert.Contains("20200106", kept[0]);
        Assert.Equal(log.FilePath, kept[^1]);
    }
}
