using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tromboll.Desktop.Devices;

/// <summary>The language that the player has set the desktop to.</summary>
public static unsafe class SystemLanguage
{
    /// <summary>A tag such as "pt-BR" or "ja"; "en" when the system names none.</summary>
    public static string Read()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "en";

        var language = Marshal.PtrToStringUTF8((nint)locales[0].language);
        var country = Marshal.PtrToStringUTF8((nint)locales[0].country);
        return language is null or "C" or "POSIX" ? "en" : country is null ? language : $"{language}-{country}";
    }
}
