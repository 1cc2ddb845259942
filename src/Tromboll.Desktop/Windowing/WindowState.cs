namespace Tromboll.Desktop.Windowing;

/// <summary>The window as the main thread last saw it, for the game's thread to read.</summary>
/// <param name="RefreshRate">The display's pictures a second, or 0 when it does not say.</param>
public sealed record WindowState(WindowSize PixelSize, float RefreshRate, bool IsMinimized);
