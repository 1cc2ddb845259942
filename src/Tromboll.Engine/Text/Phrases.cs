using System.Globalization;
using System.Text.RegularExpressions;

namespace Tromboll.Engine.Text;

/// <summary>What should stay on one line.</summary>
internal static partial class Phrases
{
    /// <summary>The word joiner: unseen, and no line breaks beside it.</summary>
    public const char Joiner = '\u2060';

    private const int FirstScriptWithoutWords = 0x2E80;
    private const string Stops = ".,!?。、，！？";
    private const string Hangul = @"\p{IsHangulSyllables}";
    private const string Hiragana = @"\p{IsHiragana}";
    private const string Letter = @"[\p{L}\d]";

    /// <summary>A Japanese phrase is a stem in kanji, katakana or figures, and its endings in hiragana. を ends one.</summary>
    private const string PhraseEnd = $"(?<=を)|(?<=[{Hiragana}-[おご]])(?![{Hiragana}ー])";

    /// <summary>
    /// Joins up Korean words and Japanese phrases. Unicode's rules would break them after any syllable, which suits a column
    /// of print but not two lines on a card.
    /// </summary>
    public static string Joined(string text) =>
        KoreanOrJapanese().IsMatch(text) ? InsidePhrase().Replace(text, Joiner.ToString()) : text;

    /// <summary>Whether a break between two code points would cut a word or a joined phrase, or strand its stop.</summary>
    public static bool BelongTogether(int before, int after) =>
        before == Joiner || after == Joiner
        || InWord(before) && InWord(after)
        || char.IsLetter((char)before) && Stops.Contains((char)after);

    private static bool InWord(int code) => code < FirstScriptWithoutWords && (char.IsLetterOrDigit((char)code)
        || char.GetUnicodeCategory((char)code) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark);

    [GeneratedRegex($"[{Hangul}{Hiragana}]")]
    private static partial Regex KoreanOrJapanese();

    [GeneratedRegex($"(?<={Letter})(?={Letter})(?!{PhraseEnd})")]
    private static partial Regex InsidePhrase();
}
