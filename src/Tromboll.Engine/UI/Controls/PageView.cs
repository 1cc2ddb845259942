namespace Tromboll.Engine.UI.Controls;

/// <summary>
/// Its children side by side as pages, always settling with one in the middle. Pages run left to right in every language.
/// </summary>
public sealed class PageView : Widget
{
    /// <summary>A drag turns the page once it has covered this share of one.</summary>
    private const float TurningShare = 0.15f;

    /// <summary>A rate per second: at 12, nine tenths of the way are covered in 0.19 s.</summary>
    private const float Catching = 12;

    private bool _isDragging;

    public PageView(string name = "") : base(name)
    {
        (Clips, BlocksPointer, Reversed) = (true, true, false);
        Add(new WidgetHooks { Frame = Glide, Shown = () => Scroll = Page });
    }

    /// <summary>From one page to the next, in canvas units; 0 is the view's width. Less lets the neighbours show.</summary>
    public float Pitch { get; set; }

    /// <summary>The size of pages that are not in the middle.</summary>
    public float NeighbourScale { get; set; } = 1;

    public bool TurnsByWheel { get; set; } = true;

    public int Page { get; private set; }
    public int PageCount => Flowing.Count;

    /// <summary>The page in the middle, with the fraction that it is on its way.</summary>
    public float Scroll { get; private set; }

    public Widget? CurrentPage => PageAt(Page);

    public Signal<int> PageChanged { get; } = new();

    /// <summary>A page's own toggle, such as its dot, was clicked. With a subscriber, the view does not turn by itself.</summary>
    public Signal<int> PageToggled { get; } = new();

    private float Stride => Pitch > 0 ? Pitch : Extent.X;

    public Widget? PageAt(int index)
    {
        foreach (var page in Flowing)
        {
            if (index-- == 0) return page;
        }

        return null;
    }

    /// <summary>The page that a widget is or lies in, or -1.</summary>
    public int PageOf(Widget widget)
    {
        var index = 0;
        foreach (var page in Flowing)
        {
            if (widget.IsWithin(page)) return index;
            index++;
        }

        return -1;
    }

    /// <summary>
    /// Turns to a page, or the nearest there is; <see cref="PageChanged"/> is raised at once if that is another.
    /// </summary>
    public void GoTo(int page, bool atOnce = false, bool notify = true)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (atOnce) Scroll = Page;
        if (notify && Page != before) PageChanged.Raise(Page);
    }

    public void Turn(int pages) => GoTo(Page + pages);

    /// <summary>What a page's toggle does: turns to that page, unless <see cref="PageToggled"/> is heard.</summary>
    public void TogglePage(int page)
    {
        if (PageToggled.HasSubscribers) PageToggled.Raise(page);
        else GoTo(page);
    }

    public override void Reveal(Widget target)
    {
        if (PageOf(target) is >= 0 and var page) GoTo(page);
    }

    protected override void PlaceChildren(Rect room)
    {
        var distance = -Scroll;
        foreach (var page in Flowing)
        {
            if (NeighbourScale != 1)
                page.LocalScale = new Vector3(float.Lerp(1, NeighbourScale, MathF.Min(MathF.Abs(distance), 1)));
            var slot = Rect.Around(room.Center + new Vector2(distance++ * Stride, 0),
                room.Size with { X = Stride - Padding.Horizontal });
            Place(page, slot, page.Size.X <= 0, page.Size.Y <= 0);
        }
    }

    protected internal override bool TakesWheel(float notches)
    {
        if (TurnsByWheel) Turn(MathF.Sign(notches));
        return TurnsByWheel;
    }

    protected internal override bool TakesDrag(Vector2 moved) => _isDragging = MathF.Abs(moved.X) > MathF.Abs(moved.Y);

    protected internal override void Drag(Vector2 moved) =>
        Scroll = Math.Clamp(Scroll - moved.X / Stride, -0.3f, PageCount - 0.7f);

    protected internal override void EndDrag()
    {
        _isDragging = false;
        Turn(MathF.Sign(Scroll - Page) * (int)(MathF.Abs(Scroll - Page) + 1 - TurningShare));
    }

    private void Glide(float seconds)
    {
        if (!_isDragging) Scroll = float.Lerp(Page, Scroll, MathF.Exp(-Catching * seconds));
    }
}
