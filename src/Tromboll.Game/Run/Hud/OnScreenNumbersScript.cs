namespace Tromboll.Game.Run.Hud;

/// <summary>Floats the points just won over the place on the track where they were won. Its widget fills the screen.</summary>
public sealed class OnScreenNumbersScript : Component
{
    private const float SmallestZoom = 0.6f;
    private const double GrowSeconds = 0.5, LifeSeconds = 3;

    /// <summary>One floating number, with an <see cref="XpPositionScript"/>.</summary>
    public required Template XPPositionPrefab { get; init; }

    /// <summary>More points, a larger number: 1 point is shown at 0.635, 20 at 1.3, and 40 or more at 1.5.</summary>
    public void ShowPoints(Vector3 position, int xpPoints, float extraZoom)
    {
        var (text, growth) = xpPoints switch
        {
            > 0 => (FormattableString.Invariant($"+{xpPoints}"),
                MathF.Min(0.025f * xpPoints, 0.5f) + MathF.Min(0.01f * xpPoints, 0.4f) + extraZoom),
            0 => ("0", 0),
            _ => ("", 0),
        };
        ShowText(position, text, Color.White, SmallestZoom + growth);
    }

    public void ShowText(Vector3 position, string text, Color textColor, float zoom)
    {
        if (World.Scenes.FindTagged<Camera>(Tags.DefaultCamera)?.WorldToViewport(position) is not { Z: > 0 } point) return;

        var widget = (Widget)XPPositionPrefab.Create(Object);
        var number = widget.Get<XpPositionScript>();
        (number.Points.Text, number.Points.Color) = (text, textColor);
        number.XpAnimatedRectTransform.TweenScale(zoom, GrowSeconds).Eased(Ease.OutBack);
        widget.Anchor = Anchor.At(point.X, 1 - point.Y); // The viewport's y runs down.
        number.After(LifeSeconds, widget.Destroy);
    }

    protected override void OnFirstFrame() => World.Scenes.FindTagged<GlowmerController>(Tags.InGameController)?.PointsWon
        .Subscribe(this, won => ShowPoints(won.Position, won.Points, extraZoom: 0));
}
