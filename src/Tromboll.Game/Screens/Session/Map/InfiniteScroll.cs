namespace Tromboll.Game.Screens.Session.Map;

/// <summary>Scrolls a line that is wider than its window back and forth. A line that fits stands still.</summary>
public sealed class InfiniteScroll : Component
{
    /// <summary>Seconds for which the line rests at either end, so that it can be read.</summary>
    private const float Rest = 1.2f;

    public required Widget infiniteScrolled;

    /// <summary>The window.</summary>
    public required Widget content;

    /// <summary>Canvas units a second.</summary>
    public float scrollSpeed = 50;

    private double _startedAt;
    private float? _overhang;

    /// <summary>Starts over, after the text has changed.</summary>
    public void StartScrolling() => (_startedAt, _overhang) = (Time.Now, null);

    protected override void OnEnabled() => StartScrolling();

    protected override void OnFrame()
    {
        var overhang = _overhang ??= MathF.Max(0, infiniteScrolled.ActualSize.X - content.ActualSize.X);
        var leg = Rest + overhang / scrollSpeed;
        var seconds = (float)((Time.Now - _startedAt) % (2 * leg));
        var travelled = MathF.Max(0, seconds % leg - Rest) * scrollSpeed;
        infiniteScrolled.LocalPosition = new(seconds < leg ? -travelled : travelled - overhang, 0, 0);
    }
}
