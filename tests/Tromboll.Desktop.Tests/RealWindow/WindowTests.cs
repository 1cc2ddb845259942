using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tromboll.Content.Art;

namespace Tromboll.Desktop.Tests.RealWindow;

public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("tromboll-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(""), InlineData("--one-thread")]
    public void The_window_shows_the_game_and_answers_once_to_each_real_click_and_key_under_a_window_manager(string option)
    {
        using var game = new GameProcess(screen.Display, _data, $"--scene WindowTest --size 640x360 {option}");
        var window = game.WaitForWindow(screen);
        game.WaitForLog("size 640x360");

        screen.Do($"windowactivate --sync {window} key F11");
        game.WaitForLog($"size {VirtualScreen.Size}");

        // The button's middle is at (640, 630); its colour is looked at beside its caption. The click is a press and a
        // release at once, as a touchpad's tap gives.
        Patience.WaitFor(() => IsAt(490, 630, Palette.Berry) && screen.ShowsAPicture());
        screen.Do("mousemove 640 630 click 1");
        Patience.WaitFor(() => IsAt(490, 630, Palette.Mint));

        screen.Do($"windowminimize {window}");
        game.WaitForLog("in the background");
        screen.Do($"windowactivate --sync {window}");
        game.WaitForLog("back in front");

        // In a window with a frame the window manager has a hand in each click too. After the mouse, Enter presses the one
        // button at once. Events come in order, so once the key S is heard, a second copy of anything would have been too.
        screen.Do("key F11");
        Patience.WaitFor(() => Regex.Count(game.LogText, "size 640x360") == 2);
        screen.Do($"mousemove --window {window} 320 315 click 1");
        screen.Do("key Return");
        screen.Do("key s");
        game.WaitForLog("key S");
        Assert.Equal(3, Regex.Count(game.LogText, "button pressed"));
        screen.Do("key alt+F4");

        var (exitCode, lines) = game.WaitForExit();
        Assert.True(exitCode == 0, $"The game ended with {exitCode}, saying: {string.Join(" / ", lines)}");
        Assert.DoesNotContain("Error:", game.LogText);
        Assert.Equal(option != "", game.LogText.Contains("runs on the main thread"));
    }

    [Fact]
    public void Keys_that_fall_into_one_frame_keep_their_own_times()
    {
        File.WriteAllText(Path.Combine(_data, "preferences.json"), """{ "CurrentFrameRate": 30 }""");
        using var game = new GameProcess(screen.Display, _data, "--scene WindowTest --size 640x360");
        var window = game.WaitForWindow(screen);
        game.WaitForLog("size 640x360");

        screen.Do($"windowactivate --sync {window} type --delay 20 abcdefghijklmnopqrstuvwxyz");
        game.WaitForLog("key Z");

        var presses = Regex.Matches(game.LogText, @"key \w in frame (\d+) at ([\d.]+)")
            .Select(match => (Frame: match.Groups[1].Value,
                Time: double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.Equal(26, presses.Count);

        // Dated by their frame they would be 0 ms apart; a busy machine may still bunch a few.
        var gaps = presses.Zip(presses.Skip(1)).Where(pair => pair.First.Frame == pair.Second.Frame)
            .Select(pair => pair.Second.Time - pair.First.Time).Order().ToList();
        Assert.NotEmpty(gaps);
        Assert.True(gaps[gaps.Count / 2] > 0.005, $"Gaps within a frame: {string.Join(", ", gaps)}");
    }

    [Fact]
    public void Arabic_chosen_by_keys_in_the_options_brings_them_back_with_the_first_tab_on_the_right()
    {
        using var game = new GameProcess(screen.Display, _data, "--scene Options");
        var window = game.WaitForWindow(screen);
        game.WaitForLog("Scene Options opens.");

        // The tab that is on is lit in sun yellow: on the left in English, and on the right once mirrored. The window fills
        // the screen below its title bar.
        Patience.WaitFor(() => IsLit(210, 145) && !IsLit(990, 145));
        screen.Do($"windowactivate --sync {window} key --delay 400 e e e Right Return");
        game.WaitForLog("Language code: ar");
        Patience.WaitFor(() => IsLit(990, 145) && !IsLit(210, 145));

        screen.Do("key alt+F4");
        var (exitCode, lines) = game.WaitForExit();
        Assert.True(exitCode == 0, $"The game ended with {exitCode}, saying: {string.Join(" / ", lines)}");
    }

    private bool IsLit(int x, int y)
    {
        using var picture = screen.Photograph();
        var seen = (SKColorF)picture.GetPixel(x, y);
        return seen is { Red: > 0.9f, Green: > 0.7f, Blue: < 0.45f };
    }

    private bool IsAt(int x, int y, Color color)
    {
        using var picture = screen.Photograph();
        var seen = (SKColorF)picture.GetPixel(x, y);
        return Vector3.Distance(new(seen.Red, seen.Green, seen.Blue), new(color.R, color.G, color.B)) < 0.05f;
    }
}
