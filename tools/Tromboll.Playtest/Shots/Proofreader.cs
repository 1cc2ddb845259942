namespace Tromboll.Playtest.Shots;

/// <summary>Collects the faults of the texts in the pictures taken.</summary>
internal sealed class Proofreader
{
    public SortedSet<string> MissingKeys { get; } = new(StringComparer.Ordinal);
    public SortedSet<string> MissingGlyphs { get; } = new(StringComparer.Ordinal);

    /// <summary>Each as the picture's name, a colon and the text.</summary>
    public SortedSet<string> OverflowingLabels { get; } = new(StringComparer.Ordinal);

    public void Read(World world, string picture)
    {
        MissingKeys.UnionWith(I18n.MissingKeys);
        foreach (var label in world.Scenes.AllObjects().OfType<Label>())
        {
            if (label is not { ActiveInHierarchy: true, Opacity: > 0, Canvas: not null, Text.Length: > 0 }) continue;

            MissingGlyphs.UnionWith(label.Shaped.MissingGlyphs.EnumerateRunes().Select(glyph => glyph.ToString()));
            if (label.Shaped.Overflows) OverflowingLabels.Add($"{picture}: {label.Text}");
        }
    }
}
