/*
 * Opens Preferences on damaged, odd, absent or unwritable files and checks the values and the
 * remarks that result. A change is written at once, so the tests verify it by opening a second
 * Preferences on the same path. Remarks collects the messages, and asserting a single one also
 * shows that the later steps added none.
 */
using System.Diagnostics;

namespace Tromboll.Engine.Tests.Storage;

public sealed class PreferencesTests : BareWorld
{
    private readonly string _path = Path.GetTempFileName();

    /// <summary>
    /// The cases are an empty file, a truncated object, an array instead of an object, and a
    /// repeated key.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"Rate\": 3"), InlineData("[30]"), InlineData("{\"Rate\": 1, \"Rate\": 2}")]
    public void A_damaged_file_gives_a_message_and_defaults_and_is_mended_by_the_next_change(string content)
    {
        File.WriteAllText(_path, content);

        var preferences = new Preferences(_path);
        Assert.Equal(60, preferences.GetInt("Rate", 60));
        Assert.Contains("defaults are used", Assert.Single(Remarks));

        preferences.SetInt("Rate", 30);
        preferences.SetFloat("Latency", 0.12f);
        var reread = new Preferences(_path);
        // Rate is stored as a number, so reading it as a string gives the fallback.
        Assert.Equal((30, 0.12f, "none"), (reread.GetInt("Rate"), reread.GetFloat("Latency"), reread.GetString("Rate", "none")));
        File.Delete(_path);
    }

    [Theory]
    [InlineData("folder"), InlineData("huge"), InlineData("endless"), InlineData("pipe")]
    public void What_no_game_wrote_gives_the_defaults_at_once_and_is_replaced_by_the_next_change(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("tromboll-").FullName;
        var path = Path.Combine(folder, "preferences.json");
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(path); break;
            // Setting the length alone makes a file of over a gigabyte without writing its
            // content.
            case "huge": new FileStream(path, FileMode.CreateNew).SetLength(1_100_000_000); break;
            // This source never ends, and its reported length does not tell how much could be
            // read.
            case "endless": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Opening a pipe for reading normally blocks until something writes to it, so reading
            // it like a plain file would hang.
            case "pipe": Process.Start("mkfifo", path).WaitForExit(); break;
        }

        var preferences = new Preferences(path);
        Assert.Equal(60, preferences.GetInt("Rate", 60));
        Assert.Contains("defaults are used", Assert.Single(Remarks));

        if (kind != "folder")
        {
            preferences.SetInt("Rate", 30);
            // For the link and the pipe this holds only if the change puts a regular file in their
            // place instead of writing into them.
            Assert.Equal(30, new Preferences(path).GetInt("Rate"));
            Assert.Single(Remarks);
        }

        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(1e9f, 0.4f), InlineData(-3f, 0f), InlineData(0.25f, 0.25f)]
    public void A_value_is_read_within_the_bounds_the_caller_accepts(float stored, float read)
    {
        // Without a path the values live in memory only.
        var preferences = new Preferences(null);
        preferences.SetFloat("Latency", stored);
        preferences.SetInt("Rate", (int)stored);

        // The arguments after the name are the fallback, the lower and the upper bound. Values
        // outside are clamped, not replaced by the fallback.
        Assert.Equal(read, preferences.GetFloat("Latency", 0, 0, 0.4f));
        Assert.InRange(preferences.GetInt("Rate", 60, 30, 60), 30, 60);
    }

    [Fact]
    public void Values_that_cannot_be_written_still_hold_while_the_game_runs()
    {
        // A path below a regular file cannot be created, whatever rights the user has.
        var preferences = new Preferences(Path.Combine(_path, "under-a-file.json"));

        preferences.SetString("Name", "kept");

        Assert.Equal("kept", preferences.GetString("Name"));
        Assert.Contains("cannot be written", Assert.Single(Remarks));
        File.Delete(_path);
    }
}
