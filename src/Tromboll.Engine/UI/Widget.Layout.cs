namespace Tromboll.Engine.UI;

// Measuring and placing. A canvas is laid out only when it is painted, pointed at or asked, so a headless frame costs nothing.
public partial class Widget
{
    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>In canvas units. A side of 0 is as large as what the widget holds; a stretched side ignores it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Room kept free around it.</summary>
    public Insets Margin { get; set; }

    /// <summary>Room kept free around its children.</summary>
    public Insets Padding { get; set; }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>
    /// Keeps it out of its parent's layout, size and padding, to follow only its anchor: a badge, a background.
    /// </summary>
    public bool Floats { get; set; }

    /// <summary>The point it turns and scales about, from (0, 0) at its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether it and all in it are mirrored in right-to-left languages; null follows the widget it lies in.</summary>
    public bool? Mirrors { get; set; }

    /// <summary>
    /// Mirrors this widget's own arrangement, or not, whatever the language; null leaves it to <see cref="Mirrors"/>.
    /// </summary>
    public bool? Reversed { get; set; }

    public bool IsReversed => Reversed ?? (World.UI.RightToLeft && FollowsLanguage);

    /// <summary>The size that the layout gives it now, in canvas units.</summary>
    public Vector2 ActualSize => LaidOut().Extent;

    /// <summary>The pixels it covers now, from the window's top left.</summary>
    public Rect ScreenRect => LaidOut().PlacedOnScreen;

    /// <summary>Its size at the last layout.</summary>
    protected internal Vector2 Extent { get; private set; }

    /// <summary>From its own units (origin top left, y down) to pixels, at the last layout.</summary>
    internal Matrix3x2 ToScreen { get; private set; }

    internal Rect PlacedOnScreen => new Rect(Vector2.Zero, Extent).Transformed(ToScreen);

    /// <summary>The children that its layout places.</summary>
    protected ShownChildren Flowing => new(this, withFloating: false);

    private bool FollowsLanguage => Mirrors ?? Container?.FollowsLanguage ?? false;

    /// <summary>A pixel in its own units; far away while it is scaled to nothing.</summary>
    internal Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(-1e6f);

    internal float OuterWidth() => Margin.Horizontal + (Size.X > 0 ? Size.X : ContentWidth() + Padding.Horizontal);

    internal float OuterHeight(float room, bool stretched = false) =>
        Margin.Vertical + HeightAt(WidthIn(room - Margin.Horizontal, stretched && Size.X <= 0));

    /// <summary>
    /// Whether the layout under way leaves out what lies in a widget faded to nothing, as the one for painting does: nothing in
    /// it is painted, and whatever asks for its place or size lays the whole canvas out first.
    /// </summary>
    private bool _leavesOutUnseen;

    internal void Arrange(Vector2 size, in Matrix3x2 toScreen, bool leavesOutUnseen = false)
    {
        (Extent, ToScreen, _leavesOutUnseen) = (size, toScreen, leavesOutUnseen);
        var whole = new Rect(Vector2.Zero, size);
        if (!ChildSpan.IsEmpty) PlaceChildren(Padding.Shrink(whole));
        foreach (var child in Shown)
        {
            if (child.Floats) Place(child, whole);
        }

        OnArranged();
    }

    protected virtual float ContentWidth()
    {
        var width = 0f;
        foreach (var child in Flowing) width = MathF.Max(width, child.OuterWidth());
        return width;
    }

    protected virtual float ContentHeight(float width)
    {
        var height = 0f;
        foreach (var child in Flowing) height = MathF.Max(height, child.OuterHeight(width));
        return height;
    }

    protected virtual void PlaceChildren(Rect room)
    {
        foreach (var child in Flowing) Place(child, room);
    }

    protected virtual void OnArranged() { }

    /// <summary>Puts a child into a slot of this widget (y down), by its anchor or filling the slot on either axis.</summary>
    protected void Place(Widget child, Rect slot, bool fillsX = false, bool fillsY = false)
    {
        if (child is UI.Canvas) return;

        slot = child.Margin.Shrink(slot);
        var (min, max) = (child.Anchor.Min, child.Anchor.Max);
        var width = child.WidthIn(slot.Width, fillsX);
        var height = fillsY ? slot.Height : child.Anchor.StretchesY ? slot.Height * (max.Y - min.Y) : child.HeightAt(width);
        if (child.Size.Y <= 0 && !child.Floats) height = MathF.Min(height, MathF.Max(slot.Height, 0));

        var across = fillsX ? 0 : min.X * (slot.Width - (child.Anchor.StretchesX ? 0 : width));
        var down = fillsY ? 0 : (1 - max.Y) * (slot.Height - (child.Anchor.StretchesY ? 0 : height));
        var (x, y) = (slot.X + across + child.LocalPosition.X, slot.Y + down - child.LocalPosition.Y);
        var size = new Vector2(width, height);
        var placed = child.Pose(new(IsReversed ? Extent.X - x - width : x, y), size) * ToScreen;
        if (child.Alpha <= 0 && _leavesOutUnseen) (child.Extent, child.ToScreen) = (size, placed);
        else child.Arrange(size, placed, _leavesOutUnseen);
    }

    private float WidthIn(float room, bool fills)
    {
        if (fills || Anchor.StretchesX) return MathF.Max(room, 0) * (fills ? 1 : Anchor.Max.X - Anchor.Min.X);
        return Size.X > 0 ? Size.X : MathF.Min(ContentWidth() + Padding.Horizontal, Floats ? float.MaxValue : MathF.Max(room, 0));
    }

    private float HeightAt(float width) => Size.Y > 0 ? Size.Y : ContentHeight(width - Padding.Horizontal) + Padding.Vertical;

    /// <summary>
    /// The 3D rotation seen from the front, so that a yaw flips a card; y is negated because the screen's runs down.
    /// </summary>
    private Matrix3x2 Pose(Vector2 corner, Vector2 size)
    {
        var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
        var (scale, pivot) = (LocalScale, size * new Vector2(Pivot.X, 1 - Pivot.Y));
        var pose = new Matrix3x2(scale.X * turn.M11, -scale.X * turn.M12, -scale.Y * turn.M21, scale.Y * turn.M22, 0, 0);
        pose.Translation = corner + pivot - Vector2.TransformNormal(pivot, pose);
        return pose;
    }

    private Widget LaidOut()
    {
        Canvas?.LayOut();
        return this;
    }
}
