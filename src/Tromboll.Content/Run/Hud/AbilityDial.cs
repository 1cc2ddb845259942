/*
 * Builds a round gauge whose animator switches between a ready and a charging look. Every state
 * goes through the local function Show, which sets the whole look at once, so no state depends on
 * the one before it. The returned AbilityGauge holds the icon, the progress ring and the animator.
 */
using Tromboll.Content.Art;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Run.Hud.HudLooks;

namespace Tromboll.Content.Run.Hud;

/// <summary>An ability in a ring that fills as it recharges: grey until then, and golden and aglow once it is ready.</summary>
public static class AbilityDial
{
    public static AbilityGauge Build(float size)
    {
        var dial = Box(size, size,
            Glow(size * 1.7f, Palette.Gold.WithAlpha(0.8f)).Bouncing(0.15f).As(out var glow),
            Dial(size, Palette.Sun, out var progress),
            Plate(Palette.Cream, size * 0.155f).As(out var plate),
            Icon(size: size * 0.6f).Named("IconAbility").As(out var icon),
            new Image(Ring).Tinted(Palette.Gold).Behind().As(out var burst));
        progress.Name = "CooldownProgress";
        // Still states pass a flash of 1, the end of the burst, which leaves the ring invisible
        // and the icon at its normal size. Only Filled runs the flash from 0 to 1.
        var animator = dial.Add(new Animator()
            .State("Ready", AnimationClip.Still(() => Show(ready: true, flash: 1)))
            .State("Charging", AnimationClip.Still(() => Show(ready: false, flash: 1)))
            .State("Filled", AnimationClip.Over(0.5f, flash => Show(ready: true, flash)))
            .OnTrigger("isFull", "Filled").OnTrigger("isCake", "Filled").OnTrigger("isNormal", "Ready")
            .OnTrigger("isCharging", "Charging").OnTrigger("isAlreadyCharging", "Charging"));
        return dial.Add(new AbilityGauge { AbilityIcon = icon, AbilityProgressBar = progress, animator = animator });

        void Show(bool ready, float flash)
        {
            (glow.Alpha, icon.Grey, icon.Alpha) = ready ? (1, 0, 1f) : (0, 1, 0.7f);
            (progress.Color, plate.Color) = ready ? (Palette.Sun, Palette.Cream) : (Palette.Sky, Palette.Grape.Shade(0.2f));
            // The sine is 0 at both ends, so the icon peaks at 1.45 halfway and lands back on 1.
            icon.LocalScale = new Vector3(1 + 0.45f * float.SinPi(flash));
            burst.ShowBurst(flash, 0.8f);
        }
    }
}
