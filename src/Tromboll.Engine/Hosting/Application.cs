using System.Reflection;

namespace Tromboll.Engine.Hosting;

/// <summary>The program around a world: what its host tells the game, and what the game asks of its host.</summary>
public sealed class Application
{
    /// <summary>For instance "1.0.0".</summary>
    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>
    /// Whether the developers' keys and short cuts are on. Only the executable of a debug build says yes by itself.
    /// </summary>
    public bool IsDebugBuild { get; init; }

    /// <summary>The graphics interface in use.</summary>
    public string GraphicsName { get; init; } = "Null";

    /// <summary>The system's language as a tag such as "pt-BR" or "ja".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The link that the game was opened with, if any.</summary>
    public string? LaunchAddress { get; init; }

    public IClipboard Clipboard { get; init; } = new PrivateClipboard();

    /// <summary>The picture's size in pixels; the host keeps it up to date.</summary>
    public WindowSize WindowSize { get; set; } = WindowSize.Default;

    /// <summary>The frames a second that the game asks for.</summary>
    public int TargetFrameRate { get; set => field = Math.Max(value, 1); } = 60;

    /// <summary>On while a text field is being typed in. At other times an input method would swallow the game's keys.</summary>
    public bool AcceptsText { get; set; }

    /// <summary>
    /// True while the window is minimised or another has the focus. Frames go on: what to stop is up to the game.
    /// </summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the game or the player has asked to close; the host does so after the frame.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Raised with the new value of <see cref="IsPaused"/>.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    /// <summary>Raised by a host that is handed a link while the game is running.</summary>
    public Signal<string> LinkOpened { get; } = new();

    /// <summary>Raised once after the last frame, while every object is still alive: the last chance to save.</summary>
    public Signal Closing { get; } = new();

    public void Quit() => IsQuitting = true;

    internal void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;

        IsPaused = paused;
        PauseChanged.Raise(paused);
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
