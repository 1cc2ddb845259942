namespace Tromboll.Content.Art.Kit;

// Whole screens and dialogs.
public static partial class ScreenKit
{
    /// <summary>Canvas orders. Cameras paint at 0, so a backdrop can stand behind a 3D scene.</summary>
    public const int BackdropOrder = -10, ScreenOrder = 10, OverlayOrder = 30, DialogOrder = 50;

    private const float HeaderHeight = 170, FooterHeight = 140, ScreenMargin = 48;

    /// <summary>A bare canvas for a menu: mirrored in right-to-left languages, and a direction key finds its controls.</summary>
    public static Canvas Menu(int order, params IEnumerable<SceneObject> children) =>
        new Canvas("Menu", order) { Mirrors = true, OffersFocus = true }.WithChildren(children);

    /// <summary>
    /// The standard screen: a backdrop, and over it a <c>Header</c>, a <see cref="Body"/>, a <see cref="Footer"/>.
    /// </summary>
    public static Canvas Screen(Colourway colours, params IEnumerable<SceneObject> children) =>
        Menu(ScreenOrder, [Wallpaper(colours), Bunting(), .. children]);

    /// <summary>A screen over a dimmed one, which it shuts off from pointer and focus.</summary>
    public static Canvas Overlay(params IEnumerable<SceneObject> children) => Menu(OverlayOrder, [Dimmer(), .. children]).Modal();

    /// <summary>A title on a ribbon between a back button and anything else, such as a <see cref="CoinCounter"/>.</summary>
    public static Widget Header(string? titleKey, out Button back, Widget? end = null, Color? color = null) =>
        Header(Heading(titleKey), back = BackButton(), end, color);

    public static Widget Header(Label title, Widget? start = null, Widget? end = null, Color? color = null)
    {
        var header = Box(0, HeaderHeight, Ribbon(title, color).At(0, -8).Set(ribbon => ribbon.Margin = new Insets(340, 0)));
        if (start is not null) header.AddChild(start.Anchored(Anchor.Left));
        if (end is not null) header.AddChild(end.Anchored(Anchor.Right));
        return header.Padded(ScreenMargin, 0).Anchored(Anchor.AcrossTop).SlidesIn(0, HeaderHeight);
    }

    /// <summary>The room between header and footer, at least 1824 by 760, with its children over one another.</summary>
    public static Widget Body(params IEnumerable<SceneObject> children) =>
        Group(children).Filling(new Insets(ScreenMargin, HeaderHeight, ScreenMargin, FooterHeight + 10)).PopsIn(0.08f);

    /// <summary>A scalloped band with a row of <see cref="ActionButton"/>s, the main one last.</summary>
    public static Widget Footer(params IEnumerable<SceneObject> actions)
    {
        const float scallops = 40, overshoot = 60;
        var edge = new Image(Trimmings.Scallops) { Fit = ImageFit.Tile, TileOffset = new(0, 1 / scallops) };
        return Box(0, FooterHeight,
            Wash(Trimmings.Band).Behind(new Insets(0, scallops - 4, 0, -overshoot)),
            edge.High(scallops - 2).Pinned(Anchor.AcrossTop),
            Row(actions).Spaced(36).Justified(Justify.End).Filling(new Insets(ScreenMargin, 0, ScreenMargin, 20)))
            .Anchored(Anchor.AcrossBottom).SlidesIn(0, -FooterHeight, 0.12f);
    }

    /// <summary>A line of help that takes a footer's spare room.</summary>
    public static Label FooterNote(string key) => Caption(key, 34).Aligned(TextAlign.Left).Growing();

    /// <summary>A gradient under a drifting pattern, over its whole parent.</summary>
    public static Widget Wallpaper(Colourway colours)
    {
        var pattern = new Image(colours.Pattern) { Fit = ImageFit.Tile }.Tinted(Color.White.WithAlpha(0.11f)).Behind();
        return Wash(Color.White).Set(wash => wash.Gradient = CornerColors.Vertical(colours.Top, colours.Bottom))
            .WithChildren(pattern.Moved((time, _) => pattern.TileOffset = new Vector2(-time, time) / 16));
    }

    /// <summary>A garland along the top of its parent.</summary>
    public static Image Bunting() =>
        new Image(Trimmings.Bunting) { Fit = ImageFit.Tile, DetailScale = 0.62f }.High(90).Pinned(Anchor.AcrossTop, 0, 6);

    /// <summary>Darkens everything behind it.</summary>
    public static Image Dimmer() => Wash(Palette.Grape.Shade(0.72f).WithAlpha(0.82f));

    /// <summary>
    /// A card under a ribbon, over a dimmed screen that it shuts off. Open and close it by <c>Active</c> or its animator.
    /// </summary>
    public static Dialog Dialog(Label title, params IEnumerable<SceneObject> children)
    {
        var card = Card([Ribbon(title).Pinned(Anchor.Top, 0, 66), .. children]).Spaced(44).Wide(1040)
            .Padded(new Insets(64, 112, 64, 68));
        return new Dialog(Dimmer(), card.At(0, -24));
    }
}
