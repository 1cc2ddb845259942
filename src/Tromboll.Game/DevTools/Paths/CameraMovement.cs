namespace Tromboll.Game.DevTools.Paths;

/// <summary>Orbits the origin on an ellipse of 15 by 25 units, bobbing between the heights 4 and 8, in real time.</summary>
public sealed class CameraMovement : Component
{
    private const float SecondsPerRadian = 4, DegreesPerSecond = 14.5f;

    protected override void OnFrame()
    {
        var seconds = (float)Time.UnscaledNow;
        var (sine, cosine) = MathF.SinCos(seconds / SecondsPerRadian);
        Object.Position = new Vector3(15 * cosine, 2 * sine + 6, 25 * sine);
        Object.Rotation = Rotations.Yaw(-DegreesPerSecond * seconds - 90);
    }
}
