using System.Globalization;

namespace Tromboll.Desktop.Launch;

/// <summary>
/// The log of this run, in a file of its own beside those of the last few. The terminal gets one line for each problem, and
/// never a stack.
/// </summary>
public sealed class RunLog : IDisposable
{
    public const int KeptRuns = 5;

    // An error that comes back every frame writes 60 stacks a second; it must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private readonly Lock _lock = new();
    private readonly TextWriter _terminal;
    private StreamWriter? _file;
    private string? _lastShown;

    public RunLog(DataFolder folder, TextWriter terminal)
    {
        _terminal = terminal;
        try
        {
            var logs = Directory.CreateDirectory(folder.PathOf("logs"));
            var path = Path.Combine(logs.FullName, FormattableString.Invariant(
                $"{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}-{Environment.ProcessId}.log"));
            _file = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { AutoFlush = true };
            FilePath = path;
            DeleteOldRuns(logs);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Write(LogLevel.Warning, $"The data folder {folder.Root} cannot be written to, so your progress will not be saved.");
        }
    }

    /// <summary>Null when no file could be made.</summary>
    public string? FilePath { get; }

    /// <summary>Warnings matter to the player while the game starts; after that they are for developers.</summary>
    public bool ShowsWarnings { get; set; } = true;

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            if (_file?.BaseStream.Position < MaxBytes) Append(level.ToString(), message);
            if (level == LogLevel.Error || (level == LogLevel.Warning && ShowsWarnings))
                Show(message.Split('\n', 2)[0].TrimEnd());
        }
    }

    /// <summary>Keeps the stack of the exception that ends the game, and tells the player where.</summary>
    public void WriteCrash(object exception)
    {
        lock (_lock)
        {
            Append("Crash", $"{exception}");
            var what = exception is Exception crash ? $"{crash.GetType().Name}: {crash.Message}" : $"{exception}";
            Show(_file is null ? $"Tromboll has crashed: {what.Split('\n', 2)[0].TrimEnd()}" : $"Tromboll has crashed; the details are in {FilePath}.");
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void DeleteOldRuns(DirectoryInfo logs)
    {
        foreach (var old in logs.GetFiles("*.log").OrderByDescending(file => file.Name, StringComparer.Ordinal).Skip(KeptRuns))
        {
            try
            {
                old.Delete();
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                // Another copy of the game is still writing it; a later run will take it away.
            }
        }
    }

    private void Append(string kind, string message)
    {
        try
        {
            _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:HH:mm:ss.fff} {kind}: {message}"));
        }
        catch (IOException exception)
        {
            _file = null;
            Show($"The log cannot be written any more. {exception.Message}");
        }
    }

    private void Show(string line)
    {
        if (line != _lastShown) _terminal.WriteLine(_lastShown = line);
    }
}
