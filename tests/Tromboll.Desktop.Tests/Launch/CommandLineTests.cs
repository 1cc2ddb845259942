using Tromboll.Desktop.Launch;

namespace Tromboll.Desktop.Tests.Launch;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_reaches_the_game()
    {
        var run = Run(
            "--data-dir saves --size 800x600 --fullscreen --scene DevTools --platform none --one-thread tromboll://map");

        var expected = new LaunchOptions
        {
            DataDirectory = "saves",
            Size = new WindowSize(800, 600),
            Fullscreen = true,
            Scene = "DevTools",
            UsesDesktopPlatform = false,
            OneThread = true,
            LaunchAddress = "tromboll://map",
        };
        Assert.Equal(expected, run.Played);
        // Without arguments the game still starts, with the defaults. Both comparisons are between
        // separate instances, so they rely on LaunchOptions being equal by value.
        Assert.Equal(new LaunchOptions(), Run("").Played);
    }

    [Theory]
    [InlineData("--fulscreen", "--fulscreen")]
    [InlineData("--size 800", "WxH"), InlineData("--size 0x0", "WxH"), InlineData("--size 99999999999x1", "WxH")]
    [InlineData("--size", "--size"), InlineData("--data-dir", "--data-dir")]
    [InlineData("--platform toaster", "toaster")]
    [InlineData("one two", "two")]
    public void A_bad_option_is_answered_with_one_sentence(string arguments, string mentions)
    {
        var run = Run(arguments);

        Assert.Equal((CommandLine.BadOptionExitCode, null), (run.ExitCode, run.Played));
        // Run passes one writer for both outputs, so Assert.Single counts their lines together: a
        // second line on either would fail.
        Assert.Contains(mentions, Assert.Single(run.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static (int ExitCode, LaunchOptions? Played, string Text) Run(string arguments)
    {
        LaunchOptions? played = null;
        var text = new StringWriter();
        var exitCode = CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), Play, text, text);
        return (exitCode, played, text.ToString());

        int Play(LaunchOptions options)
        {
            played = options;
            return 0;
        }
    }
}
