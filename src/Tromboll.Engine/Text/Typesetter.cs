using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tromboll.Engine.Text;

/// <summary>
/// Shapes, orders, wraps and shrinks text. Safe on any thread: the shaper is not, so it works on one text at a time.
/// </summary>
public static class Typesetter
{
    /// <summary>
    /// The distance between baselines, in font sizes. It is the same for every script, so layouts hold in every language.
    /// </summary>
    public const float LineHeight = 1.28f;

    /// <summary>
    /// The first baseline's distance from the top, in font sizes: it centres capitals and figures in their line.
    /// </summary>
    private const float Baseline = 1.01f;

    /// <summary>Room between letters, in font sizes, as they are painted fatter than drawn. Scripts that join get none.</summary>
    private const float Tracking = 0.025f;

    private const float ShrinkStep = 0.93f;
    private const float Tolerance = 0.5f;

    private static readonly RecentCache<TextRequest, ShapedText> Shaped = new(2048, Fit);

    private static readonly RecentCache<(char Character, float Size), ShapedText> Figures =
        new(1024, key => Shape(new TextRequest(key.Character.ToString(), Font.Default, key.Size, new(float.PositiveInfinity))));

    public static ShapedText Shape(TextRequest request) => Shaped[request];

    /// <summary>One character on its own, found without allocating.</summary>
    internal static ShapedText Figure(char character, float fontSize) => Figures[(character, fontSize)];

    /// <summary>Whether a text holds Hebrew or Arabic. An untranslated one keeps its own direction in those languages.</summary>
    private static bool ReadsRightToLeft(string text) =>
        text.AsSpan().ContainsAnyInRange('\u0590', '\u08FF') || text.AsSpan().ContainsAnyInRange('\uFB1D', '\uFEFC');

    private static ShapedText Fit(TextRequest request)
    {
        var smallest = request.FontSize * request.MinScale;
        for (var size = request.FontSize; ; size = MathF.Max(smallest, size * ShrinkStep))
        {
            var block = Set(request, size);
            var extent = new Vector2(block.Lines.Select(WidthOf).DefaultIfEmpty().Max(), block.LineCount * size * LineHeight);
            // The air above the first line and below the last may hang out of the box.
            var fits = extent.X <= request.Box.X + Tolerance && extent.Y - size * (LineHeight - 1) <= request.Box.Y + Tolerance;
            if (size > smallest && (!fits || SplitsAWord(block))) continue;

            return new ShapedText
            {
                Size = extent,
                FontSize = size,
                LineCount = block.LineCount,
                Overflows = !fits,
                MissingGlyphs = MissingIn(block),
                Runs = [.. block.Lines.SelectMany((line, index) => Place(line, index, request, size, extent.X))],
            };
        }
    }

    private static TextBlock Set(TextRequest request, float size)
    {
        var faces = new Faces(request.Font);
        FontFallback.CharacterMatcher = faces; // The shaper's own setting, safe to change while the cache is locked.
        var block = new TextBlock
        {
            FontMapper = faces,
            BaseDirection = ReadsRightToLeft(request.Text) ? TextDirection.RTL : TextDirection.LTR,
            MaxWidth = request.Wrap && float.IsFinite(request.Box.X) ? MathF.Max(request.Box.X + Tolerance, size) : null,
        };
        var tracking = request.Text.AsSpan().ContainsAnyInRange('\u0590', '\u1DFF') ? 0 : Tracking * size;
        block.AddText(request.Text,
            new Style { FontSize = size, FontWeight = (int)SKFontStyleWeight.Bold, LetterSpacing = tracking });
        block.Layout();
        return block;
    }

    private static IEnumerable<FontRun> InkedRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    private static float WidthOf(TextLine line) => InkedRuns(line).Sum(run => run.Width);

    /// <summary>Whether a line ends inside a word of an alphabet that separates words by blanks.</summary>
    private static bool SplitsAWord(TextBlock block)
    {
        const int firstScriptWithoutBlanks = 0x0E00;
        bool IsLetter(int index) =>
            block.CodePoints[index] is var code and < firstScriptWithoutBlanks && char.IsLetterOrDigit((char)code);
        return block.Lines.Skip(1).Any(line => line.Length > 0 && IsLetter(line.Start - 1) && IsLetter(line.Start));
    }

    private static IEnumerable<ShapedText.GlyphRun> Place(TextLine line, int index, TextRequest request, float size, float width)
    {
        var runs = InkedRuns(line).ToList();
        if (runs.Count == 0) return [];

        var left = (width - WidthOf(line)) * (int)request.Align / 2;
        var shift = new SKPoint(left - runs.Min(run => run.XCoord),
            size * (Baseline + index * LineHeight) - line.YCoord - line.BaseLine);
        return runs.Select(run => new ShapedText.GlyphRun(run.Typeface, [.. run.Glyphs],
            [.. run.GlyphPositions.Select(at => at + shift)]));
    }

    private static string MissingIn(TextBlock block) => string.Concat(
        from run in block.Lines.SelectMany(InkedRuns)
        from index in Enumerable.Range(0, run.Glyphs.Length)
        where run.Glyphs[index] == 0
        let character = Rune.TryCreate(block.CodePoints[run.Clusters[index]], out var rune) ? rune : Rune.ReplacementChar
        where !Rune.IsControl(character)
        select character.ToString());

    private sealed class Faces(Font font) : FontMapper, ICharacterMatcher
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Font.Rounded;

        public SKTypeface? MatchCharacter(string family, int weight, int width, SKFontStyleSlant slant, string[] tags,
            int character) =>
            font.FallbackFor(character);
    }
}
