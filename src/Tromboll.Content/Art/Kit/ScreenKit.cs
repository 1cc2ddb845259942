namespace Tromboll.Content.Art.Kit;

/// <summary>
/// The words that screens are written in, taken with <c>using static</c>; see docs/screens.md. Here: layout, text, pictures.
/// </summary>
public static partial class ScreenKit
{
    private const float DefaultSpacing = 20;

    /// <summary>The outline of text that stands on colour, in font sizes.</summary>
    private const float TextOutline = 0.13f;

    public static Stack Row(params IEnumerable<SceneObject> children) =>
        new Stack(Axis.Horizontal).Spaced(DefaultSpacing).WithChildren(children);

    public static Stack Column(params IEnumerable<SceneObject> children) =>
        new Stack(Axis.Vertical).Spaced(DefaultSpacing).WithChildren(children);

    /// <summary>A column of rows that are all as wide as it, from the top.</summary>
    public static Stack Rows(params IEnumerable<SceneObject> children) =>
        Column(children).Spaced(14).Stretched().Justified(Justify.Start);

    public static Grid Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        new Grid(columns, new(cellWidth, cellHeight)) { Spacing = new(DefaultSpacing) }.WithChildren(children);

    /// <summary>Fills its parent, with its children over one another, each by its anchor.</summary>
    public static Widget Group(params IEnumerable<SceneObject> children) => new Widget().Filling().WithChildren(children);

    /// <summary>As <see cref="Group"/>, with a size of its own; a side of 0 fits the children.</summary>
    public static Widget Box(float width, float height, params IEnumerable<SceneObject> children) =>
        new Widget().Sized(width, height).WithChildren(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Growing();

    /// <summary>
    /// The largest text: cream with an outline. Like all labels it follows its key; without one, a script fills it.
    /// </summary>
    public static Label Title(string? key = null) => Outlined(key, 84);

    public static Label Heading(string? key = null) => Outlined(key, 56);

    /// <summary>Text that stands on colour or on the scene: cream with an outline.</summary>
    public static Label Caption(string? key = null, float size = 40) => Outlined(key, size);

    /// <summary>A line of ink, for cards.</summary>
    public static Label Text(string? key = null, float size = 38) => Translated(key, size).Tinted(Palette.Ink);

    /// <summary>The heading of a card.</summary>
    public static Label Subheading(string? key = null) => Translated(key, 50).Tinted(Palette.Grape);

    /// <summary>Ink that wraps at the width it is given.</summary>
    public static Label Paragraph(string? key = null, float size = 36) => Text(key, size).Wrapped();

    /// <summary>Small print, for cards.</summary>
    public static Label Note(string? key = null) => Translated(key, 29).Tinted(Palette.Grape).Wrapped();

    /// <summary>Gives a label a text that is not translated: a name, a number.</summary>
    public static Label Saying(this Label label, string text) => label.Set(self => self.Text = text);

    public static Image Icon(Sprite? sprite = null, float size = 72) => new Image(sprite).Sized(size);

    /// <summary>A sprite that keeps its shape within a box.</summary>
    public static Image Picture(float width, float height, Sprite? sprite = null) => new Image(sprite).Sized(width, height);

    /// <summary>Plain colour over its whole parent.</summary>
    public static Image Wash(Color color) => new Image { IsPlain = true }.Tinted(color).Behind();

    public static Image Glow(float size, Color? color = null) =>
        Icon(Skins.Glow, size).Tinted(color ?? Palette.Cream.WithAlpha(0.7f)).Pinned(Anchor.Centre);

    /// <summary>Turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        Icon(Trimmings.Rays, size).Tinted(color ?? Palette.Cream.WithAlpha(0.75f)).Pinned(Anchor.Centre).Spinning();

    /// <summary>Live 3D models; more can be put under its <see cref="ModelView.Stand"/> later.</summary>
    public static ModelView Model(float width, float height, params IEnumerable<SceneObject> models) =>
        new ModelView().Sized(width, height).Set(view => view.Stand.WithChildren(models));

    private static Label Outlined(string? key, float size) =>
        Translated(key, size)
            .Set(label => (label.Color, label.Outline, label.OutlineColor) = (Palette.Cream, TextOutline, Palette.Ink));

    private static Label Translated(string? key, float size)
    {
        var label = new Label(name: key ?? "") { FontSize = size }.With(new LocalizationFixer());
        return key is null ? label : label.With(new StringTextScript { StringKey = key });
    }
}
