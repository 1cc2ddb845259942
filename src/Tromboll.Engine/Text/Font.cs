using SkiaSharp;

namespace Tromboll.Engine.Text;

/// <summary>The game's rounded face, and the installed families that are tried first for the characters it lacks.</summary>
public sealed class Font(params string[] fallbacks)
{
    public static readonly Font Default = new();

    private static readonly string[] RoundedFamilies = ["Comfortaa", "Arial Rounded MT Bold", "SF Pro Rounded", "Segoe UI"];

    private static readonly string[] ScriptFamilies =
        ["Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Thai", "Noto Sans Devanagari", "Noto Sans CJK JP"];

    private static readonly Lazy<SKTypeface> RoundedFace = new(() =>
        Installed(RoundedFamilies).FirstOrDefault() ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));

    private readonly Lazy<SKFont[]> _fallbacks =
        new(() => [.. Installed([.. fallbacks, .. ScriptFamilies]).Select(face => face.ToFont())]);

    internal static SKTypeface Rounded => RoundedFace.Value;

    /// <summary>The face for a character that the rounded one lacks; null when nothing installed has it.</summary>
    internal SKTypeface? FallbackFor(int character) =>
        _fallbacks.Value.FirstOrDefault(font => font.ContainsGlyph(character))?.Typeface
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character);

    private static IEnumerable<SKTypeface> Installed(string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>();
}
