namespace Tromboll.Content.Screens.Map;

/// <summary>Flies the map's camera between the whole board and the current cell, and makes room for the level card.</summary>
public sealed class MapCamera : Component
{
    private const float Pitch = 40, FieldOfView = 22;

    /// <summary>How much of the world 1080 canvas units span, close up and with the whole board in view.</summary>
    private const float CloseSpan = 10.6f, FarSpan = 26;

    /// <summary>In canvas units: half of what the card covers.</summary>
    private const float CardRoom = 320;

    public required SceneObject closeSpot;

    /// <summary>From 0 to 1: how far out the opening flight and the player's zoom have it, and how far the card is in.</summary>
    public float Entry = 1, Zoom, Card;

    /// <summary>Widgets to keep over a point of the board.</summary>
    public List<(Widget Widget, Vector3 Point)> Pins { get; } = [];

    protected override void OnCreated()
    {
        var camera = Get<Camera>();
        (camera.FieldOfView, camera.Near) = (FieldOfView, 5);
        camera.PostProcessing = Settings.UsesPostProcessing;
    }

    protected override void OnLateFrame()
    {
        var pixels = Vector2.Max(World.Graphics.ScreenSize, Vector2.One);
        var scale = MathF.Min(pixels.X / Canvas.ReferenceSize.X, pixels.Y / Canvas.ReferenceSize.Y);
        var far = Smooth(MathF.Max(Entry, Zoom));
        var span = float.Lerp(CloseSpan, FarSpan, far);
        var aside = Smooth(Card) * CardRoom * span / Canvas.ReferenceSize.Y * (World.UI.RightToLeft ? -1 : 1);
        var height = span * pixels.Y / scale / Canvas.ReferenceSize.Y;

        Object.Turned(x: Pitch);
        Object.Position = Vector3.Lerp(closeSpot.Position, MapLayout.Middle - Vector3.UnitZ * 1.3f, far) + Vector3.UnitX * aside
            - Object.Forward * height / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

        var camera = Get<Camera>();
        foreach (var (widget, point) in Pins)
        {
            var offset = (camera.WorldToScreen(point).AsVector2() - pixels / 2) / scale;
            widget.At(offset.X, -offset.Y).Scaled(float.Lerp(1, 0.58f, far));
        }
    }

    private static float Smooth(float amount) => amount * amount * (3 - 2 * amount);
}
