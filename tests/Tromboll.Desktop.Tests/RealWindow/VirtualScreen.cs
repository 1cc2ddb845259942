using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tromboll.Desktop.Tests.RealWindow;

/// <summary>An X server that shows nothing, with a window manager, a hand on its keyboard and mouse, and a camera.</summary>
public sealed class VirtualScreen : IDisposable
{
    public static readonly WindowSize Size = new(1280, 720);

    private readonly string _folder = Directory.CreateTempSubdirectory("tromboll-screen-").FullName;
    private readonly Process _server;
    private readonly Process _windowManager;

    public VirtualScreen()
    {
        // The server picks a free display and prints its number once it is listening.
        _server = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{Size}x24", "-fbdir", _folder, "-nolisten", "tcp", "-noreset");
        Display = ":" + _server.StandardOutput.ReadLine();

        var managing = Path.Combine(_folder, "managing");
        _windowManager = Start("openbox", "--sm-disable", "--startup", $"touch {managing}");
        Patience.WaitFor(() => File.Exists(managing));
    }

    public string Display { get; } = "";

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        using var hand = Start("xdotool", command.Split(' '));
        var output = hand.StandardOutput.ReadToEndAsync();
        if (hand.WaitForExit(Patience.Limit)) return output.Result.Trim();

        hand.Kill();
        throw new TimeoutException($"xdotool {command} did not return.");
    }

    /// <summary>The screen as it is now. The server keeps it in a file: a header, a colour table, then the pixels.</summary>
    public SKBitmap Photograph()
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var headerBytes = BinaryPrimitives.ReadInt32BigEndian(dump);
        var colours = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(headerBytes + colours * 12, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>Whether there are more colours on the screen than a window's frame has.</summary>
    public bool ShowsAPicture()
    {
        using var picture = Photograph();
        return picture.Pixels.Distinct().Count() > 1000;
    }

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket away with it.
        foreach (var process in (Process[])[_windowManager, _server])
        {
            process.Terminate();
            if (!process.WaitForExit(Patience.Limit)) process.Kill();
            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        var process = Process.Start(start)!;
        process.BeginErrorReadLine();
        return process;
    }
}
