using System.Collections.Frozen;

namespace Tromboll.Game.Services.Localization;

/// <summary>
/// The installed families to try first for a language's script, on Linux, Windows and macOS. Chinese, Japanese and Korean
/// share characters but draw them differently, so each has its own.
/// </summary>
internal static class ScriptFonts
{
    private static readonly FrozenDictionary<string, Font> ByLocale = new Dictionary<string, Font>
    {
        ["Arabic"] = new("Noto Sans Arabic", "Segoe UI", "Geeza Pro"),
        ["Hebrew"] = new("Noto Sans Hebrew", "Segoe UI", "Arial Hebrew"),
        ["Thai"] = new("Noto Sans Thai", "Leelawadee UI", "Thonburi"),
        ["Hindi"] = new("Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"),
        ["Chinese (Simplified)"] = new("Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"),
        ["Chinese (Traditional)"] = new("Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"),
        ["Japanese"] = new("Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Maru Gothic ProN"),
        ["Korean"] = new("Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"),
    }.ToFrozenDictionary();

    /// <summary>Null for the languages that the game's own face covers: those in Latin, Greek or Cyrillic letters.</summary>
    public static Font? For(string locale) => ByLocale.GetValueOrDefault(locale);
}
