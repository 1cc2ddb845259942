namespace Tromboll.Content.Screens.MainMenu;

/// <summary>Scales a camera's picture as the canvas is scaled, so that the dancers keep their place among the buttons.</summary>
public sealed class MenuLens : Component
{
    /// <summary>Half the picture's height at a distance of 1, in a window of 16:9 or wider: 34° from top to bottom.</summary>
    private const float Slope = 0.305f;

    private const float CanvasAspect = 16f / 9;

    protected override void OnCreated() => Get<Camera>().PostProcessing = Settings.UsesPostProcessing;

    protected override void OnLateFrame()
    {
        var screen = World.Graphics.ScreenSize;
        var tallness = MathF.Max(1, CanvasAspect * screen.Y / screen.X);
        Get<Camera>().FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Slope * tallness));
    }
}
