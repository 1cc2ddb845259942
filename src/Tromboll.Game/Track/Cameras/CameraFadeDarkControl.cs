namespace Tromboll.Game.Track.Cameras;

/// <summary>Dims the scenery while an ability acts, and blinks like a shutter when a photo is taken.</summary>
public sealed class CameraFadeDarkControl : Component
{
    private const double FadeSeconds = 0.2;

    private readonly FlashLimit _flashes = new();

    public required Widget canvasGroupFadeDark { get; init; }

    public float alphaAbilityOn { get; init; } = 1;

    public float alphaAbilityOff { get; init; }

    public void AbilityOn() => FadeTo(alphaAbilityOn);

    public void AbilityOff() => FadeTo(alphaAbilityOff);

    public void Photoflash()
    {
        if (!_flashes.Allows()) return;

        canvasGroupFadeDark.Alpha = 0;
        FadeTo(1).Looped(2, LoopType.Yoyo);
    }

    private ValueTween FadeTo(float alpha)
    {
        canvasGroupFadeDark.KillTweens();
        return canvasGroupFadeDark.TweenAlpha(alpha, FadeSeconds);
    }
}
