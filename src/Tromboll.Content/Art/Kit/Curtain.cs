/*
 * Covers the screen with one of several animated looks, posed from an id and a closure between 0
 * and 1. Each look's factory returns a widget and a function that poses its parts; the constructor
 * puts all the widgets under the curtain, and Show activates the matching one and poses it.
 * Staggered gives the parts overlapping spans of the closure. The sign with the caption pops in
 * over the last 0.4.
 */
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Art.Kit;

/// <summary>What covers the screen while scenes change, in several looks.</summary>
public sealed class Curtain : Widget
{
    /// <summary>The ids of the looks.</summary>
    public static readonly int[] Ids = [1, 2, 3, 4];

    private static readonly Color[] Colors = [Palette.Sun, Palette.Berry, Palette.Mint, Palette.Sky, Palette.Lilac];

    /// <summary>
    /// In the order of Ids: Show pairs the two by index, so a new look needs an entry at the same
    /// place in both.
    /// </summary>
    private readonly (Widget Look, Action<float> Show)[] _looks = [Stars(), Streamers(), Doors(), Bubbles()];
    private readonly Widget _sign;

    public Curtain() : base("Curtain")
    {
        var dancers = new[] { Icons.Note, Icons.Star, Icons.Heart }.Select((icon, i) => Icon(icon, 120).Bobbing(18, 0.5f, i * -0.16f));
        _sign = Column(Row(dancers), Caption = Title("LoadingKey"));
        this.Behind().Unmirrored().WithChildren([.. _looks.Select(look => look.Look), _sign]);
        Show(Ids[0], 0);
    }

    public Label Caption { get; }

    /// <param name="closure">From 0, open, to 1, shut; it eases by itself.</param>
    public void Show(int id, float closure)
    {
        for (var i = 0; i < _looks.Length; i++)
        {
            // At 0 no look is active; an id outside Ids matches none, while the sign still follows
            // the closure.
            _looks[i].Look.Active = closure > 0 && Ids[i] == id;
            if (_looks[i].Look.Active) _looks[i].Show(closure);
        }

        _sign.Active = closure > 0.6f;
        _sign.ShowPopped(Staggered(closure, 0.6f, 0.4f));
    }

    /// <summary>The progress of a part that starts late and takes only a share of the time.</summary>
    private static float Staggered(float closure, float start, float length) => Math.Clamp((closure - start) / length, 0, 1);

    /// <summary>Stars burst one out of another.</summary>
    private static (Widget, Action<float>) Stars()
    {
        // The array matters: the group and the function below must hold the same widgets, and a
        // lazy query would make new ones on each pass.
        var stars = new[] { Palette.Sun, Palette.Berry, Palette.Grape }.Select(color => Icon(Trimmings.Star, 6400).Tinted(color)).ToArray();
        var paper = Wallpaper(Colourway.Grape);
        return (Group([.. stars, paper]), closure =>
        {
            for (var i = 0; i < stars.Length; i++)
            {
                // The stars are full at 0.62, 0.76 and 0.9; the paper fades in from 0.85 and is
                // opaque at 1.
                var grown = Staggered(closure, i * 0.14f, 0.62f);
                stars[i].Scaled(Ease.InQuad.At(grown)).Turned(z: 70 * (1 - grown));
            }

            paper.Alpha = Staggered(closure, 0.85f, 0.15f);
        });
    }

    /// <summary>Round-ended streamers drop, from the middle outward.</summary>
    private static (Widget, Action<float>) Streamers()
    {
        const int count = 11;
        var streamers = Enumerable.Range(0, count).Select(i => new Image(Skins.Panel(Colors[i % Colors.Length])) { DetailScale = 2 }
            .Behind(new Insets(-6, -100, -6, 0))).ToArray();
        return (Group(streamers), closure =>
        {
            for (var i = 0; i < count; i++)
            {
                // Integer division makes 5 the middle streamer, which starts at once; the
                // outermost wait 5 * 0.07 = 0.35 and take 0.65, so they land exactly at 1.
                var dropped = Ease.InOutQuad.At(Staggered(closure, MathF.Abs(i - count / 2) * 0.07f, 0.65f));
                streamers[i].Anchor = Anchor.Between((float)i / count, 0.999f - 1.1f * dropped, (i + 1f) / count, 1);
                // Any drop above 0 rounds up to full opacity; at 0 this hides the sliver of 0.001
                // that the anchor leaves at the top.
                streamers[i].Alpha = MathF.Ceiling(dropped);
            }
        });
    }

    /// <summary>A pair of jaws with bunting for teeth.</summary>
    private static (Widget, Action<float>) Doors()
    {
        var lower = Group(Wallpaper(Colourway.Berry with { Top = Colourway.Berry.Bottom }), Wash(Palette.Ink).High(8).Pinned(Anchor.AcrossTop));
        var upper = Group(Wallpaper(Colourway.Berry), Wash(Palette.Ink).High(8).Pinned(Anchor.AcrossBottom), Bunting().Pinned(Anchor.AcrossBottom, 0, -106));
        return (Group(lower, upper), closure =>
        {
            var open = 1 - Ease.OutQuad.At(closure);
            // Open, the lower jaw spans -0.3 to 0 and the upper 1.115 to 1.82, both off the
            // screen; shut, they overlap from 0.295 to 0.3, so that no gap shows.
            lower.Anchor = Anchor.Between(0, -0.3f * open, 1, 0.3f - 0.3f * open);
            upper.Anchor = Anchor.Between(0, 0.295f + 0.82f * open, 1, 1 + 0.82f * open);
        });
    }

    /// <summary>Dots swell into one another, in a wave from a corner.</summary>
    private static (Widget, Action<float>) Bubbles()
    {
        const int columns = 9, rows = 6;
        const float pitch = 300;
        var dots = Enumerable.Range(0, columns * rows).Select(i => Icon(Skins.Dot, pitch * 1.5f).Tinted(Palette.Sky.Mix(Palette.Grape, i / columns * 0.05f))
            .At((i % columns - (columns - 1) / 2f) * pitch, (i / columns - (rows - 1) / 2f) * pitch)).ToArray();
        var paper = Wallpaper(Colourway.Sky);
        return (Group([.. dots, paper]), closure =>
        {
            // Column plus row sets the delay: the far corner waits 13 * 0.035 = 0.455 and is full
            // at 0.875.
            for (var i = 0; i < dots.Length; i++) dots[i].Scaled(Staggered(closure, (i % columns + i / columns) * 0.035f, 0.42f));
            paper.Alpha = Staggered(closure, 0.8f, 0.2f);
        });
    }
}
