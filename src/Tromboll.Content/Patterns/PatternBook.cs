namespace Tromboll.Content.Patterns;

/// <summary>Patterns of about the same difficulty.</summary>
public sealed class PatternBook
{
    /// <param name="minVisibilityRange">The cells ahead that the camera shows for them, and for the rests between them.</param>
    public PatternBook(int minVisibilityRange, params string[] sheets)
    {
        Drawings = [.. sheets.SelectMany(PatternDrawing.FromSheet)];
        Patterns =
        [
            .. Drawings.SelectMany(drawing => new[] { drawing, drawing.Mirrored() })
                .Select(drawing => PatternTemplates.From(drawing, minVisibilityRange)),
        ];
        Rest = PatternTemplates.From(PatternDrawing.Empty(nameof(Rest), beats: 4), minVisibilityRange);
    }

    public IReadOnlyList<PatternDrawing> Drawings { get; }

    /// <summary>Each drawing as it is and mirrored.</summary>
    public IReadOnlyList<Template> Patterns { get; }

    /// <summary>An empty bar, for a breather after one of them.</summary>
    public Template Rest { get; }

    public Template this[string name] => Patterns.First(pattern => pattern.Name == name);
}
