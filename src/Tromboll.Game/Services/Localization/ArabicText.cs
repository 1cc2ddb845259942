namespace Tromboll.Game.Services.Localization;

/// <summary>What an Arabic text needs before a label shapes it.</summary>
internal static class ArabicText
{
    private const char FirstMark = '\u064B';
    private const char LastMark = '\u0652';
    private const char SuperscriptAlef = '\u0670';

    /// <summary>Drops the vowel marks, which a thick outline would turn into blots.</summary>
    public static string WithoutDiacritics(string text) =>
        string.Concat(text.Where(letter => letter is not (>= FirstMark and <= LastMark or SuperscriptAlef)));
}
