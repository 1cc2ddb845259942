namespace Tromboll.Content.Frame;

/// <summary>
/// Puts a notice, whenever it appears, at the first of its places where it covers nothing that must stay in view (see
/// <see cref="NoticeRoom"/>), or else where it covers least.
/// </summary>
public sealed class NoticePlaces(Widget notice, params IReadOnlyList<NoticePlaces.Place> places) : Component
{
    /// <summary>An anchor on the screen, the offset from it in canvas units (y up) and the notice's size there.</summary>
    public readonly record struct Place(Anchor Anchor, float X, float Y, float Scale = 1);

    /// <summary>Where the notice rests at the place chosen last.</summary>
    public Vector3 Rest { get; private set; }

    protected override void OnEnabled() => PixelsAt(NoticeRoom.Choose(notice, places, PixelsAt));

    private Rect PixelsAt(Place place)
    {
        (notice.Anchor, notice.LocalPosition) = (place.Anchor, Rest = new Vector3(place.X, place.Y, 0));
        notice.LocalScale = new Vector3(place.Scale);
        return notice.ScreenRect;
    }
}
