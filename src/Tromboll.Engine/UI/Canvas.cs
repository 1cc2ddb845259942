namespace Tromboll.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the window and is at least 1920 by 1080 units: 1920x1440 at 4:3, 2520x1080 at 21:9.
/// </summary>
public sealed class Canvas : Widget, IScreenPainter
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>The hold in which it was last laid out; see <see cref="UserInterface.HoldLayout"/>.</summary>
    private int _laidOutInHold;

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
    public float Scale => ScaleFor(Pixels);

    /// <summary>The pixels for each canvas unit on a screen of that size.</summary>
    public static float ScaleFor(Vector2 pixels) => MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);

    /// <summary>
    /// The pixels for each canvas unit at which a picture stays sharp: up to twice the screen's, which keeps edges crisp between
    /// pixels and when punched larger. It goes in sixths, so that resizing the window seldom repaints: 1.33 at 720p, 2 at
    /// 1080p, 2.5 at 2160p.
    /// </summary>
    public static float SharpDensity(float scale) =>
        MathF.Ceiling(MathF.Min(scale * 2, MathF.Max(scale * 1.25f, 2)) * 6 - 0.01f) / 6;

    private Vector2 Pixels => Vector2.Max(World.Graphics.ScreenSize, Vector2.One);

    public void LayOut()
    {
        if (!World.UI.IsHeld(ref _laidOutInHold)) Arrange(Pixels / Scale, Matrix3x2.CreateScale(Scale));
    }

    void IScreenPainter.Paint(DrawList list)
    {
        if (Alpha <= 0) return;

        Arrange(Pixels / Scale, Matrix3x2.CreateScale(Scale), leavesOutUnseen: true);
        PaintTree(new Painter(list, Scale));
    }
}
