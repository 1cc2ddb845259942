/*
 * Checks how text is fitted to a box, both through a Label shown on a Desk and directly through
 * Typesetter.Shape. Expected widths are not fixed numbers: WidthOf shapes the same words at size
 * 40 on an unbounded line, and the tests make boxes 10 units narrower than that or compare a
 * wrapped line with it. The last test runs the frames of a desk to watch a text being typed out.
 */
namespace Tromboll.Engine.Tests.UI;

public sealed class TextTests
{
    private const string Sentence = "Step on the beat and dodge the minions";

    [Theory]
    [InlineData(2000, 60, false, false, false, false)]
    [InlineData(600, 60, false, true, false, false)]
    [InlineData(600, 200, true, false, true, false)]
    [InlineData(200, 60, false, true, false, true)]
    public void A_label_wraps_then_shrinks_then_overflows(float width, float height, bool wraps, bool shrunk, bool broken,
        bool overflows)
    {
        using var desk = new Desk();
        var shaped = desk.Show(new Label(Sentence) { Wraps = wraps }.Sized(width, height)).Shaped;
        // A font size below 40 counts as shrunk. At 600 by 60 the sentence shrinks on one line, at
        // 600 by 200 it wraps at full size, and at 200 by 60 it shrinks and still overflows.
        Assert.Equal((shrunk, broken, overflows), (shaped.FontSize < 40, shaped.LineCount > 1, shaped.Overflows));
    }

    /// <summary>
    /// Wrap is on and the box is 10 units too narrow, so a single line shows that the shaper used
    /// the room MinScale gives before it broke the word.
    /// </summary>
    [Theory]
    [InlineData("Herausforderungen"), InlineData("遊んでくれてありがとう！"), InlineData("클리어하기"), InlineData("ความคืบหน้า")]
    public void A_long_word_shrinks_rather_than_breaks(string word) =>
        Assert.Equal(1,
            Typesetter.Shape(new(word, Font.Default, 40, new(WidthOf(word) - 10, 400)) { Wrap = true, MinScale = 0.5f })
            .LineCount);

    [Theory]
    [InlineData("one two three four five", TextAlign.Left, "one two three four")]
    [InlineData("one two three four five", TextAlign.Centre, "one two three")]
    [InlineData("画面のボタンを使おう。", TextAlign.Left, "画面のボタンを")]
    [InlineData("박자마다 누르세요", TextAlign.Left, "박자마다")]
    public void A_text_a_little_too_long_breaks_between_phrases_and_evenly_if_centred(string text, TextAlign align, string widest)
    {
        var wrapped = Typesetter.Shape(new(text, Font.Default, 40, new(WidthOf(text) - 10, 400)) { Wrap = true, Align = align });
        Assert.Equal(2, wrapped.LineCount);
        // The width of the widest line tells where the break fell. Aligned left, the first line is
        // filled and leaves only "five"; centred, the text divides into "one two three" and "four
        // five".
        Assert.Equal(WidthOf(widest), wrapped.Size.X, tolerance: 2);
    }

    [Fact]
    public void A_tab_draws_nothing() => Assert.Equal(WidthOf("Bahasa"), WidthOf("Bahasa\t"), tolerance: 2);

    /// <summary>
    /// U+0378 is an unassigned code point, so it alone is reported; the line break in the first
    /// text must not be.
    /// </summary>
    [Theory]
    [InlineData("Tiếng Việt Ελληνικά Русский\nالعربية עברית हिन्दी ไทย 日本語 한국어", ""), InlineData("a\u0378-", "\u0378")]
    public void Only_characters_that_no_font_has_are_reported_missing(string text, string missing) =>
        Assert.Equal(missing, Unwrapped(text).MissingGlyphs);

    [Fact]
    public void Typing_out_a_text_keeps_accents_with_their_letters()
    {
        using var desk = new Desk();
        var label = desk.Show(new Label());
        // Ordinal order puts a prefix before the longer text, so the set reads in typing order
        // without the repeats of later frames. A lone "e" in it would mean that the accent was
        // split off.
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        label.TweenText("e\u0301a", 1);
        desk.FrameEnded += () => seen.Add(label.Text);
        desk.RunFor(1.1);
        Assert.Equal(["", "e\u0301", "e\u0301a"], seen);
    }

    /// <summary>
    /// An infinite width leaves no cause to wrap or shrink, so this gives the natural size.
    /// </summary>
    private static ShapedText Unwrapped(string text) =>
        Typesetter.Shape(new(text, Font.Default, 40, new(float.PositiveInfinity)));

    private static float WidthOf(string text) => Unwrapped(text).Size.X;
}
