using Tromboll.Content.Frame;

namespace Tromboll.Playtest.Shots;

/// <summary>Collects the faults of the texts in the pictures taken.</summary>
public sealed class Proofreader
{
    public SortedSet<string> MissingKeys { get; } = new(StringComparer.Ordinal);
    public SortedSet<string> MissingGlyphs { get; } = new(StringComparer.Ordinal);

    /// <summary>Each as the picture's name, a colon and the text.</summary>
    public SortedSet<string> OverflowingLabels { get; } = new(StringComparer.Ordinal);

    /// <summary>Each as the picture's name, a colon, the notice and what it covers.</summary>
    public SortedSet<string> CoveringNotices { get; } = new(StringComparer.Ordinal);

    public void Read(World world, string picture)
    {
        MissingKeys.UnionWith(I18n.MissingKeys);
        foreach (var label in world.Scenes.AllObjects().OfType<Label>())
        {
            if (label is not { ActiveInHierarchy: true, Opacity: > 0, Canvas: not null, Text.Length: > 0 }) continue;

            MissingGlyphs.UnionWith(label.Shaped.MissingGlyphs.EnumerateRunes().Select(glyph => glyph.ToString()));
            if (label.Shaped.Overflows) OverflowingLabels.Add($"{picture}: {label.Text}");
        }

        CoveringNotices.UnionWith(NoticeFaults(world).Select(fault => $"{picture}: {fault}"));
    }

    /// <summary>What each notice that is shown covers of what it must leave in view.</summary>
    public static IEnumerable<string> NoticeFaults(World world) =>
        from notice in NoticeRoom.ShownNotices(world)
        from kept in NoticeRoom.KeptClear(world, notice)
        where !kept.Pixels.Intersect(notice.ScreenRect).IsEmpty
        select $"{notice.Canvas!.Name} covers {kept.What}";
}
