namespace Tromboll.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the window and is at least 1920 by 1080 units: 1920x1440 at 4:3, 2520x1080 at 21:9.
/// </summary>
public sealed class Canvas : Widget, IScreenPainter
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <param name="order">Higher canvases are painted later and pointed at first. Cameras paint at 0.</param>
    public Canvas(string name = "", int order = 10) : base(name)
    {
        (DrawOrder, Floats) = (order, true);
        Add(new WidgetHooks { Shown = () => World.UI.Add(this), Hidden = () => World.UI.Remove(this) });
    }

    public int DrawOrder { get; }

    /// <summary>Whether a direction key finds a control here when nothing has the focus: true of a menu, not of a HUD.</summary>
    public bool OffersFocus { get; set; }

    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => MathF.Min(Pixels.X / ReferenceSize.X, Pixels.Y / ReferenceSize.Y);

    private Vector2 Pixels => Vector2.Max(World.Graphics.ScreenSize, Vector2.One);

    public void LayOut() => Arrange(Pixels / Scale, Matrix3x2.CreateScale(Scale));

    void IScreenPainter.Paint(DrawList list)
    {
        if (Alpha <= 0) return;

        LayOut();
        PaintTree(new Painter(list, Scale));
    }
}
