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

    /// <summary>Halvings in the search for the width that evens out the lines: to a 32nd of the box.</summary>
    private const int BalanceSteps = 4;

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
            var extent = ExtentOf(block, size);
            // The air above the first line and below the last may hang out of the box.
            var fits = extent.X <= request.Box.X + Tolerance && extent.Y - size * (LineHeight - 1) <= request.Box.Y + Tolerance;
            if (size > smallest && (!fits || SplitsAWord(block))) continue;

            if (fits && block.LineCount > 1 && request is { Wrap: true, Align: TextAlign.Centre })
            {
                block = Balanced(block, request, size);
                extent = ExtentOf(block, size);
            }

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

    /// <summary>The same number of lines in the least width, so that no word is left alone under a full line.</summary>
    private static TextBlock Balanced(TextBlock block, TextRequest request, float size)
    {
        var wide = ExtentOf(block, size).X;
        var narrow = wide / 2;
        for (var step = 0; step < BalanceSteps; step++)
        {
            var width = (narrow + wide) / 2;
            var trial = Set(request with { Box = request.Box with { X = width } }, size);
            if (trial.LineCount == block.LineCount && !SplitsAWord(trial)) (block, wide) = (trial, width);
            else narrow = width;
        }

        return block;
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
        var text = Phrases.Joined(request.Text.Replace("\t", "")); // The rounded face would draw a tab as a box.
        var joins = text.AsSpan().ContainsAnyInRange('\u0590', '\u1DFF') || text.Contains(Phrases.Joiner);
        block.AddText(text,
            new Style { FontSize = size, FontWeight = (int)SKFontStyleWeight.Bold, LetterSpacing = joins ? 0 : Tracking * size });
        block.Layout();
        return block;
    }

    private static IEnumerable<FontRun> InkedRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0);

    private static Vector2 ExtentOf(TextBlock block, float size) =>
        new(block.Lines.Select(WidthOf).DefaultIfEmpty().Max(), block.LineCount * size * LineHeight);

    private static float WidthOf(TextLine line) => InkedRuns(line).Sum(run => run.Width);

    private static bool SplitsAWord(TextBlock block) => block.Lines.Skip(1).Any(line =>
        line.Length > 0 && Phrases.BelongTogether(block.CodePoints[line.Start - 1], block.CodePoints[line.Start]));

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
