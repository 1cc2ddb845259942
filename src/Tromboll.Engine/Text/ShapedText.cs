using SkiaSharp;

namespace Tromboll.Engine.Text;

/// <summary>A text turned into placed glyphs, with the origin at its top left and y down. Immutable.</summary>
public sealed class ShapedText
{
    public required Vector2 Size { get; init; }

    /// <summary>The size the text was set in, after shrinking.</summary>
    public required float FontSize { get; init; }

    public required int LineCount { get; init; }

    /// <summary>Whether the text leaves its box even at its smallest.</summary>
    public required bool Overflows { get; init; }

    /// <summary>The characters that no installed font has.</summary>
    public required string MissingGlyphs { get; init; }

    internal IReadOnlyList<GlyphRun> Runs { get; init; } = [];

    internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions);
}
