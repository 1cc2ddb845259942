namespace Tromboll.Content.Art.Kit.Looks;

/// <summary>Keeps a look up to date every frame, on real time, so that menus stay alive in a pause.</summary>
/// <param name="show">Given the time, and the seconds since the last frame: infinity when it has just been shown.</param>
public sealed class Motion(Action<float, float> show) : Component
{
    /// <summary>The time wraps after this many seconds, before single precision would make motion coarse.</summary>
    private const double Wrap = 3600;

    protected override void OnEnabled() => show((float)(Time.UnscaledNow % Wrap), float.PositiveInfinity);

    protected override void OnLateFrame() => show((float)(Time.UnscaledNow % Wrap), Time.UnscaledDelta);
}
