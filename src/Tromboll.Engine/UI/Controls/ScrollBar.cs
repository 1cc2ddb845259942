namespace Tromboll.Engine.UI.Controls;

/// <summary>
/// Shows how far a vertical <see cref="ScrollView"/> is scrolled and scrolls it when dragged. Unseen while all fits.
/// </summary>
public sealed class ScrollBar : Control
{
    private const float SmallestThumb = 0.08f;

    private readonly ScrollView _view;
    private readonly Widget _thumb;

    /// <param name="thumb">A child of the bar, whose anchor the bar sets.</param>
    public ScrollBar(ScrollView view, Widget thumb) : base("Scroll bar") => (_view, _thumb, Focusable) = (view, thumb, false);

    internal override bool KeepsPointer => true;

    private float ThumbShare => MathF.Max(_view.ViewShare, SmallestThumb);

    internal override void PointerMoved(Vector2 pixel)
    {
        if (_view.Range > 0) _view.Offset = _view.Range * (FromScreen(pixel).Y / Extent.Y - ThumbShare / 2) / (1 - ThumbShare);
    }

    protected override void PlaceChildren(Rect room)
    {
        Alpha = _view.Range > 0 ? 1 : 0;
        var top = _view.Range > 0 ? 1 - (1 - ThumbShare) * Math.Clamp(_view.Offset / _view.Range, 0, 1) : 1;
        _thumb.Anchor = Anchor.Between(0, top - ThumbShare, 1, top);
        base.PlaceChildren(room);
    }
}
