using System.Diagnostics;

namespace Tromboll.Desktop.Tests.RealWindow;

/// <summary>The real executable, started as a player would start it, on a computer without sound.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _error;
    private readonly string _dataFolder;

    /// <param name="display">Null for a computer without one.</param>
    /// <param name="variable">One more variable for its environment.</param>
    public GameProcess(string? display, string dataFolder, string arguments = "", (string Name, string Value)? variable = null)
    {
        _dataFolder = dataFolder;
        string[] command = [Path.Combine(AppContext.BaseDirectory, "Tromboll.dll"), "--data-dir", dataFolder];
        var start = new ProcessStartInfo("dotnet", [.. command, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? null : "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["WAYLAND_DISPLAY"] = null;
        if (variable is var (name, value)) start.Environment[name] = value;

        _process = Process.Start(start)!;
        (_output, _error) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    /// <summary>What it has written to its log file so far.</summary>
    public string LogText
    {
        get
        {
            var logs = Path.Combine(_dataFolder, "logs");
            var own = Directory.Exists(logs) ? Directory.GetFiles(logs, $"*-{_process.Id}.log") : [];
            return own is [var log] ? File.ReadAllText(log) : "";
        }
    }

    public void WaitForLog(string text) =>
        Patience.WaitFor(() => LogText.Contains(text) || FailIfEnded(), $"\"{text}\" in the log");

    /// <summary>Waits for its window to be shown and returns the window's id.</summary>
    public string WaitForWindow(VirtualScreen screen)
    {
        var window = "";
        var search = $"search --all --onlyvisible --pid {_process.Id} --name Tromboll";
        Patience.WaitFor(() => (window = screen.Do(search)) != "" || FailIfEnded());
        return window;
    }

    /// <summary>False, for a wait to go on, as long as the game runs.</summary>
    public bool FailIfEnded() =>
        _process.HasExited ? throw new InvalidOperationException($"The game has ended: {_error.Result}") : false;

    public void Terminate() => _process.Terminate();

    /// <summary>Waits for it to end by itself; the lines are all it printed.</summary>
    public (int ExitCode, string[] Lines) WaitForExit()
    {
        Patience.WaitFor(() => _process.HasExited);
        return (_process.ExitCode, (_output.Result + _error.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
