namespace Tromboll.Engine.Hosting;

/// <summary>Keeps the log of a headless run. It may be written from any thread.</summary>
public sealed class CollectedLog
{
    private readonly Lock _lock = new();
    private readonly List<(LogLevel Level, string Message)> _lines = [];
    private readonly List<string> _expected = [];
    private readonly Queue<string> _surprises = new();

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<string> Lines => Select(level: null);

    public IReadOnlyList<string> Warnings => Select(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Select(LogLevel.Error);

    /// <summary>From now on, errors that contain this text do not fail the run. They are still listed.</summary>
    public void Allow(string errorText)
    {
        lock (_lock) _expected.Add(errorText);
    }

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            _lines.Add((level, message));
            if (level == LogLevel.Error && !_expected.Exists(message.Contains)) _surprises.Enqueue(message);
        }
    }

    /// <summary>Throws for the errors that were not allowed, once for each.</summary>
    public void ThrowOnNewErrors()
    {
        lock (_lock)
        {
            if (_surprises.Count == 0) return;

            var errors = string.Join(Environment.NewLine, _surprises);
            _surprises.Clear();
            throw new HeadlessRunException($"The game logged an error: {errors}");
        }
    }

    private string[] Select(LogLevel? level)
    {
        lock (_lock) return [.. _lines.Where(line => line.Level == (level ?? line.Level)).Select(line => line.Message)];
    }
}
