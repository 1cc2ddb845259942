/*
 * Starts the real game under bad conditions and checks its exit code and printed lines: it either
 * ends with one sentence, or warns and goes on until it is told to stop. The tests share one
 * virtual screen, but each has its own data folder. The game is disposed at the end of the test
 * method, before Dispose deletes that folder.
 */
namespace Tromboll.Desktop.Tests.RealWindow;

public sealed class LaunchTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("tromboll-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(false, "", null, "no display")]
    [InlineData(true, "", "2.1", "OpenGL 3.3")]
    [InlineData(true, "--scene Nowhere", null, "no scene named \"Nowhere\"")]
    [InlineData(true, "--loud", null, "no option --loud")]
    public void What_keeps_the_game_from_starting_is_said_in_one_sentence(
        bool display, string arguments, string? openGl, string says)
    {
        (string, string)? driver = openGl is null ? null : ("MESA_GL_VERSION_OVERRIDE", openGl);
        // The variable makes Mesa report OpenGL 2.1, which is below the 3.3 named in the expected
        // sentence.
        using var game = new GameProcess(display ? screen.Display : null, _data, arguments, driver);

        var (exitCode, lines) = game.WaitForExit();

        // An unhandled exception would give 134 on Linux, outside this range.
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(says, Assert.Single(lines));
    }

    [Fact]
    public void Without_sound_and_with_damaged_preferences_the_game_says_so_goes_on_and_stops_on_a_signal()
    {
        File.WriteAllText(Path.Combine(_data, "preferences.json"), "{ \"SoundLatency\": ");
        using var game = new GameProcess(screen.Display, _data);
        // The signal is sent only after a save, so the data file checked at the end exists by
        // then.
        game.WaitForLog("[Save] Success");

        game.Terminate();
        var (exitCode, lines) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        // Exactly two lines, in this order; WaitForExit puts standard output before standard
        // error, whichever was printed first.
        Assert.Collection(lines,
            line => Assert.Contains("defaults are used", line), line => Assert.Contains("without sound", line));
        Assert.True(File.Exists(Path.Combine(_data, "players", "local", "data")));
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_the_game_says_so_and_goes_on()
    {
        // A file in the way stops even a user whom permissions do not.
        var obstacle = Path.Combine(_data, "obstacle");
        File.WriteAllText(obstacle, "");
        using var game = new GameProcess(screen.Display, Path.Combine(obstacle, "saves"));
        game.WaitForWindow(screen);
        // With no logs folder LogText stays empty, so the test watches the screen instead.
        Patience.WaitFor(screen.ShowsAPicture);

        game.Terminate();
        var (exitCode, lines) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Contains("cannot be written", lines[0]);
        Assert.DoesNotContain(lines, line => line.Contains("Exception") || line.StartsWith("   at "));
    }
}
