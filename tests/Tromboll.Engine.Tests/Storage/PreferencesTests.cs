namespace Tromboll.Engine.Tests.Storage;

public sealed class PreferencesTests : BareWorld
{
    private readonly string _path = Path.GetTempFileName();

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
        Assert.Equal((30, 0.12f, "none"), (reread.GetInt("Rate"), reread.GetFloat("Latency"), reread.GetString("Rate", "none")));
        File.Delete(_path);
    }

    [Fact]
    public void Values_that_cannot_be_written_still_hold_while_the_game_runs()
    {
        var preferences = new Preferences(Path.Combine(_path, "under-a-file.json"));

        preferences.SetString("Name", "kept");

        Assert.Equal("kept", preferences.GetString("Name"));
        Assert.Contains("cannot be written", Assert.Single(Remarks));
        File.Delete(_path);
    }
}
