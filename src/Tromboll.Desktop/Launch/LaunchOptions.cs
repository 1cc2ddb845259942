namespace Tromboll.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where saves, preferences and logs go; null for the user's own folder.</summary>
    public string? DataDirectory { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;

    public bool Fullscreen { get; init; }

    /// <summary>The scene to open once the player's data is ready, in place of the usual way in.</summary>
    public string? Scene { get; init; }

    /// <summary>False for <c>--platform none</c>: no player's folder, and nothing is saved.</summary>
    public bool UsesDesktopPlatform { get; init; } = true;

    /// <summary>
    /// Pump events and run the game on one thread, which some systems insist on. Presses are then timed less finely.
    /// </summary>
    public bool OneThread { get; init; }

    /// <summary>The link that the game was opened with.</summary>
    public string? LaunchAddress { get; init; }
}
