using Tromboll.Desktop.Windowing;
using static SDL.SDL3;

namespace Tromboll.Desktop.Devices;

/// <summary>The desktop's clipboard, which only the main thread may touch.</summary>
public sealed class SdlClipboard(MainThread mainThread) : IClipboard
{
    public string Text
    {
        get => mainThread.Ask(SDL_GetClipboardText) ?? "";
        set => mainThread.Post(() => SDL_SetClipboardText(value));
    }
}
