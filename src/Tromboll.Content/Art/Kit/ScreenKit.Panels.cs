namespace Tromboll.Content.Art.Kit;

// Cards, bars, badges and counters.
public static partial class ScreenKit
{
    private static readonly Insets CardPadding = new(40, 34, 40, 34 + Skins.Lip);

    /// <summary>The floor of a <see cref="Well"/>, for what must blend into it.</summary>
    internal static readonly Color HollowColor = Palette.Cream.Mix(Palette.Lilac, 0.24f);

    /// <summary>A cream card around a column of its children. It fits them unless it is given a size.</summary>
    public static Stack Card(params IEnumerable<SceneObject> children) => Card(Palette.Cream, children);

    public static Stack Card(Color color, params IEnumerable<SceneObject> children) =>
        Column([Shadow(), new Image(Skins.Panel(color)).Behind(), .. children]).Padded(CardPadding).Blocking();

    /// <summary>A row in a shallow hollow, to set it off within a card.</summary>
    public static Stack Well(params IEnumerable<SceneObject> children) =>
        Row([new Image(Skins.Hollow(HollowColor)).Behind(), .. children]).Padded(28, 14);

    /// <summary>A row on see-through ink, to keep captions readable over anything.</summary>
    public static Stack Pill(params IEnumerable<SceneObject> children) =>
        Row([new Image(Skins.Round).Tinted(Palette.Ink.WithAlpha(0.6f)).Behind(), .. children]).Spaced(12).Padded(28, 10);

    /// <summary>A banner around a label; as wide as that needs.</summary>
    public static Widget Ribbon(Label label, Color? color = null) =>
        Box(0, 130, new Image(Skins.Ribbon(color ?? Palette.Berry)).Behind(), label).Padded(new Insets(120, 10, 120, 36));

    /// <summary>A short word or number on a small coloured pill.</summary>
    public static Widget Chip(Label label, Color color) =>
        Box(0, 58, new Image(Skins.Edged).Tinted(color).Behind(), label.Set(text => text.FontSize = 30)).Padded(24, 0);

    /// <summary>
    /// A progress bar; set the <see cref="Image.FillAmount"/> and the colour of its fill. Children lie over it.
    /// </summary>
    public static Widget Bar(out Image fill, Color? color = null, float width = 360, float height = 44,
        params IEnumerable<SceneObject> over)
    {
        var edge = MathF.Min(Skins.Edge, height / 6);
        return Box(width, height,
        [
            new Image(Skins.Round).Tinted(Palette.Ink).Behind(),
            new Image(Skins.Round).Tinted(Palette.Grape.Shade(0.5f)).Behind(edge),
            fill = new Image(Skins.Filling) { Flips = true }.Tinted(color ?? Palette.Mint).Behind(edge),
            .. over,
        ]);
    }

    /// <summary>A progress bar with a text on it, such as "3/10".</summary>
    public static Widget Bar(out Image fill, out Label text, Color? color = null, float width = 360) =>
        Bar(out fill, color, width, 50, text = Caption(size: 30).Filling(new Insets(16, 0)));

    /// <summary>The pulsing "!" that says there is something to collect, pinned to its parent's top corner.</summary>
    public static Widget AlertBadge() => Box(64, 64, new Image(Skins.Edged).Tinted(Palette.Berry).Behind(), Icon(Icons.Alert, 42))
        .Pinned(Anchor.TopRight, 18, 20).Pulsing(0.09f);

    /// <summary>A number on a star, as for a rank.</summary>
    public static Image StarBadge(out Label number, float size = 104) =>
        Icon(Icons.Star, size).WithChildren(number = Caption(size: size * 0.36f).Wide(size * 0.55f).At(0, -size * 0.04f));

    /// <summary>A face or an icon on a round plate; the plate can be tinted.</summary>
    public static Widget Medallion(out Image picture, out Image plate, float size = 120) => Box(size, size,
        new Image(Skins.Dot).Tinted(Palette.Ink).Behind(),
        new Image(Skins.Dot).Tinted(Palette.Cream).Behind(size * 0.045f),
        plate = new Image(Skins.Dot).Tinted(Palette.Sky).Behind(size * 0.09f),
        picture = new Image().Behind(size * 0.1f));

    /// <summary>An amount on a dark pill, with its icon over the pill's start.</summary>
    public static Widget Counter(Sprite icon, out Label amount, float width = 280) => Box(width, 92,
        new Image(Skins.Edged).Tinted(Palette.Grape.Shade(0.35f)).Behind(new Insets(30, 10, 0, 10)),
        Icon(icon, 96).Anchored(Anchor.Left, -4),
        amount = Caption(size: 42).Saying("0").Filling(new Insets(96, 0, 26, 2)));

    public static Widget CoinCounter(out Label coins) => Counter(Icons.Coin, out coins);

    private static Image Shadow() => new Image(Skins.Shadow).Behind(-Skins.Halo).At(0, -10);
}
