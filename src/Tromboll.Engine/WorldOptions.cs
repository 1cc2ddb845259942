namespace Tromboll.Engine;

/// <summary>What a host gives a <see cref="World"/>: all that differs between a window and a headless run.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public LogSink LogSink { get; init; } = Log.ToConsole;

    public Application Application { get; init; } = new();

    public DataFolder? DataFolder { get; init; }

    /// <summary>The folder of the shipped tables, texts and sounds.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");
}
