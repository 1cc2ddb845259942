using System.Buffers;
using System.Globalization;

namespace Tromboll.Engine.UI;

/// <summary>A text in logical order. It is shaped only when it is measured or seen, and shrinks to fit its box.</summary>
public sealed class Label(string text = "", string name = "") : Graphic(name)
{
    /// <summary>
    /// A line of nothing but these is painted figure by figure from shared pictures, so a counter never repaints.
    /// </summary>
    private const string FigureSet = "0123456789+-x/:.,%";

    private static readonly SearchValues<char> Figures = SearchValues.Create(FigureSet);

    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    private readonly char[] _digits = new char[20];
    private int _digitCount;
    private string? _text = text;
    private Setting _natural, _wrapped, _fitted;
    private (ShapedText? Text, float Outline, float Density, TextPicture? Picture) _painted;

    // The figures that a counter has shown, held here once they are found: the shared caches serve every world in the
    // process and forget what others have not asked for lately, and a counter asks again every frame.
    private (ShapedText? Shape, TextPicture? Picture)[]? _figures;
    private (float Size, float Outline, float Density) _figuresAre;

    public string Text
    {
        get => _text ??= new string(_digits, 0, _digitCount);
        set => _text = value ?? "";
    }

    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 40;

    /// <summary>Left and right change places while the label is reversed.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Where the text sits in a box that is higher than it.</summary>
    public Justify VerticalAlign { get; set; } = Justify.Centre;

    public bool Wraps { get; set; }

    /// <summary>How far the text may shrink, as a share of its size.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>The outline's width, in font sizes.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it is set in its box now: whether it overflows, and which glyphs are missing.</summary>
    public ShapedText Shaped => Shape(ref _fitted, ActualSize, MinScale);

    /// <summary>The pixels that the letters take up now, which may be far fewer than the label's box.</summary>
    public Rect TextRect
    {
        get
        {
            var box = ScreenRect;
            if (Characters.IsEmpty) return new Rect(box.Center, Vector2.Zero);

            var size = IsCounter ? CounterSize() : Shaped.Size;
            return new Rect(CornerOf(size), size).Transformed(ToScreen);
        }
    }

    private ReadOnlySpan<char> Characters => _text is null ? _digits.AsSpan(0, _digitCount) : _text;

    private bool IsCounter => !Characters.ContainsAnyExcept(Figures);

    private TextAlign Side => IsReversed ? TextAlign.Right - (int)Align : Align;

    /// <summary>Shows a whole number without allocating.</summary>
    public void Show(long number)
    {
        number.TryFormat(_digits, out _digitCount, provider: CultureInfo.InvariantCulture);
        _text = null;
    }

    /// <summary>Shows a number in a format such as "00.00" or "+0" without allocating.</summary>
    public void Show(double number, ReadOnlySpan<char> format)
    {
        number.TryFormat(_digits, out _digitCount, format, CultureInfo.InvariantCulture);
        _text = null;
    }

    public override string ToString() => Name.Length > 0 ? Name : Text;

    protected override float ContentWidth() => IsCounter ? CounterWidth() : Shape(ref _natural, Unbounded, 1).Size.X;

    protected override float ContentHeight(float width) => Wraps && !IsCounter
        ? Shape(ref _wrapped, Unbounded with { X = width }, MinScale).Size.Y
        : FontSize * Typesetter.LineHeight * (Characters.Count('\n') + 1);

    protected override void Paint(in Painter painter)
    {
        if (Characters.IsEmpty || !painter.Shows(new Rect(Vector2.Zero, Vector2.Max(Extent, Vector2.One)))) return;

        var density = Canvas.SharpDensity(painter.CanvasScale);
        if (IsCounter)
        {
            if (Outline > 0) PaintCounter(painter, density, outline: true);
            PaintCounter(painter, density, outline: false);
            return;
        }

        var shaped = Shape(ref _fitted, Extent, MinScale);
        if (_painted.Text != shaped || _painted.Outline != Outline || _painted.Density != density)
            _painted = (shaped, Outline, density, TextPicture.Of(shaped, Outline, density));

        var place = Matrix3x2.CreateTranslation(CornerOf(shaped.Size));
        if (Outline > 0) PaintMask(painter, _painted.Picture!, place, outline: true);
        PaintMask(painter, _painted.Picture!, place, outline: false);
    }

    private void PaintCounter(in Painter painter, float density, bool outline)
    {
        var size = new Vector2(CounterWidth(), FontSize * Typesetter.LineHeight);
        var scale = CounterScale(size.X);
        var pen = CornerOf(size * scale);
        if (_figuresAre.Outline != Outline || _figuresAre.Density != density)
        {
            for (var i = 0; i < _figures!.Length; i++) _figures[i].Picture = null;
            _figuresAre = (FontSize, Outline, density);
        }

        foreach (var character in Characters)
        {
            ref var figure = ref FigureOf(character);
            figure.Picture ??= TextPicture.Of(figure.Shape!, Outline, density);
            PaintMask(painter, figure.Picture, new Matrix3x2(scale, 0, 0, scale, pen.X, pen.Y), outline);
            pen.X += figure.Shape!.Size.X * scale;
        }
    }

    private ref (ShapedText? Shape, TextPicture? Picture) FigureOf(char character)
    {
        _figures ??= new (ShapedText?, TextPicture?)[FigureSet.Length];
        if (_figuresAre.Size != FontSize)
        {
            Array.Clear(_figures);
            _figuresAre = (FontSize, Outline: 0, Density: 0);
        }

        ref var figure = ref _figures[FigureSet.IndexOf(character, StringComparison.Ordinal)];
        figure.Shape ??= Typesetter.Figure(character, FontSize);
        return ref figure;
    }

    private void PaintMask(in Painter painter, TextPicture picture, Matrix3x2 place, bool outline) =>
        painter.Add(new Quad(picture.Bounds, outline ? picture.Outline : picture.Letters)
        {
            Transform = place,
            Colors = outline ? OutlineColor.WithAlpha(OutlineColor.A * Color.A) : Color,
        });

    /// <summary>The size of a counter's figures as painted, after shrinking to fit.</summary>
    private Vector2 CounterSize()
    {
        var width = CounterWidth();
        return new Vector2(width, FontSize * Typesetter.LineHeight) * CounterScale(width);
    }

    private float CounterScale(float width) => Math.Clamp(MathF.Min(Extent.X / width, Extent.Y / FontSize), MinScale, 1);

    private float CounterWidth()
    {
        var width = 0f;
        foreach (var character in Characters) width += FigureOf(character).Shape!.Size.X;
        return width;
    }

    private Vector2 CornerOf(Vector2 size) => (Extent - size) * new Vector2((int)Side, (int)VerticalAlign) / 2;

    private ShapedText Shape(ref Setting last, Vector2 box, float minScale)
    {
        var request = new TextRequest(Text, Font, FontSize, box) { Align = Side, Wrap = Wraps, MinScale = minScale };
        if (last.Request != request) last = new Setting(request, Typesetter.Shape(request));
        return last.Result;
    }

    private readonly record struct Setting(TextRequest Request, ShapedText Result);
}
