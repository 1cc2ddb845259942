namespace Tromboll.Desktop.Windowing;

/// <summary>Why the last SDL call on this thread failed.</summary>
internal static class SdlError
{
    /// <summary>The reason on one line and without a full stop, ready to stand inside a sentence.</summary>
    public static string Last => SDL.SDL3.SDL_GetError() is { Length: > 0 } text
        ? text.ReplaceLineEndings(" ").TrimEnd('.', ' ')
        : "no reason given";
}
