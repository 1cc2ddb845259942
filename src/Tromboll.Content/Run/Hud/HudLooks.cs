using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Hud;

/// <summary>What the pieces of the HUD share.</summary>
public static class HudLooks
{
    public static readonly Sprite Ring =
        Pictures.Paint(new(128), sketch => sketch.Flat(Color.White, Disc(64, 64, 63).Minus(Disc(64, 64, 53))));

    /// <summary>Swells on every beat, by a share of its size.</summary>
    public static T Bouncing<T>(this T self, float amount) where T : Widget =>
        self.With(new BeatLook(strength => self.LocalScale = new Vector3(1 + amount * strength)));

    /// <summary>See-through ink behind small things, which would be lost in the crowd.</summary>
    public static Image Backing() => new Image(Skins.Round).Tinted(Palette.Ink.WithAlpha(0.62f)).Behind();

    /// <summary>A disc over its whole parent, less a margin.</summary>
    public static Image Plate(Color color, float margin = 0) => new Image(Skins.Dot).Tinted(color).Behind(margin);

    /// <summary>A groove on a dark disc, which fills like a clock.</summary>
    public static Widget Dial(float size, Color color, out Image fill) => Group(
        Plate(Palette.Ink),
        Plate(Palette.Grape.Shade(0.45f), size * 0.04f),
        fill = Plate(color, size * 0.04f).Set(image => image.Fill = FillMode.Clockwise),
        Plate(Palette.Ink, size * 0.13f));

    /// <summary>The look of a ring or a number that has burst this far, from 0 to 1: it grows and fades.</summary>
    public static void ShowBurst(this Widget self, float progress, float growth = 1)
    {
        self.LocalScale = new Vector3(1 + growth * Ease.OutQuad.At(progress));
        self.Alpha = 1 - progress;
    }

    /// <summary>Icons that stream upward for as long as a flag of the widget's animator is set.</summary>
    public static Widget Aura(string name, string flag, Sprite icon, Color color, float glow)
    {
        const int count = 5;
        var icons = Enumerable.Range(0, count).Select(_ => Icon(icon, 48).Pinned(Anchor.Centre)).ToArray();
        var aura = Group([Glow(glow, color.WithAlpha(0.55f)), .. icons]).Named(name).Behind().Faded(0);
        return aura.With(new Animator().Switch(flag, 0.25f, amount => aura.Alpha = amount)).Moved((time, _) =>
        {
            for (var i = 0; i < count && aura.Alpha > 0; i++)
            {
                var rise = (time * 0.8f + i * 0.4f) % 1;
                icons[i].At((i - count / 2) * glow * 0.16f, rise * 110 - 35).Alpha = float.SinPi(rise);
            }
        });
    }
}
