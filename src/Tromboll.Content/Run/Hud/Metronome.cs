/*
 * Builds the beat display and wires it to a RythmMetronome, which is given the mallets, the flash,
 * the drum head and the verdict's label and colours. Whenever that script raises Shown with a
 * colour, the handler here tints the word and the ripple and triggers the "Judged" clip, which
 * animates both.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.Run.Hud.HudLooks;

namespace Tromboll.Content.Run.Hud;

/// <summary>Two mallets that rush along a rail and strike a drum on the beat; the verdict springs out under it.</summary>
public static class Metronome
{
    /// <summary>
    /// Distance of each mallet from the centre as built. The box is 2 × 236 + 70 = 542 wide, so the
    /// mallets lie inside it.
    /// </summary>
    private const float Reach = 236, Drum = 104;

    public static RythmMetronome Build()
    {
        var metronome = Box(2 * Reach + 70, Drum,
            new Image(Skins.Edged).Tinted(Palette.Grape.Shade(0.35f)).Behind(new Insets(0, 22)),
            Row(Studs()).Spaced(46),
            new Image(Skins.Glow) { Fit = ImageFit.Stretch }.Pinned(Anchor.Centre).Sized(1).As(out var flash),
            new Image(Ring).Sized(Drum).Faded(0).As(out var ripple),
            Box(Drum, Drum,
                Plate(Palette.Ink), Plate(Palette.Cream, 6), Plate(Palette.Lilac, 14).As(out var head),
                Icon(Icons.Note, 58)).Bouncing(0.28f),
            Mallet(-Reach).As(out var left),
            Mallet(Reach).As(out var right),
            Caption(size: 54).Sized(520, 76).Pinned(Anchor.Bottom, 0, -76).As(out var word));

        var animator = metronome.Add(new Animator().OneShot("Judged", AnimationClip.Over(0.7f, age =>
        {
            // The word springs to full size in the first quarter of the clip, about 0.18 seconds,
            // and shrinks to nothing in the last eighth. At age 0.95, for example, staying is 0.4.
            var (arrived, staying) = (Ease.OutBack.At(MathF.Min(1, age * 4)), MathF.Min(1, 8 - 8 * age));
            word.LocalScale = new Vector3(float.Lerp(0.5f, 1, arrived) * staying);
            // Done at half the clip, so the ring has faded out while the word still stands.
            ripple.ShowBurst(MathF.Min(1, age * 2));
        })));
        var script = metronome.Anchored(Anchor.Top, 0, -HudScene.Margin).Add(new RythmMetronome
        {
            metronomLeft = left,
            metronomRight = right,
            metronomBeat = flash,
            colorFeedback = head,
            textFeedback = word,
            ColorPerfectPlus = Palette.Mint,
            ColorPerfect = Palette.Sky,
            ColorGood = Palette.Sun,
            ColorTouchRepeatOnTheBeat = Palette.Lilac,
            ColorMissingTouchOnTheBeat = Palette.Berry,
        });
        // The colours are set before the trigger, so the clip starts in those of the new verdict.
        // The clip itself changes only size and alpha.
        script.Shown.Subscribe(metronome, color =>
        {
            word.Color = ripple.Color = color.Lighter(0.35f);
            animator.SetTrigger("Judged");
        });
        return script;
    }

    private static IEnumerable<Image> Studs() =>
        Enumerable.Range(0, 9).Select(_ => Icon(Skins.Dot, 12).Tinted(Palette.Lilac.WithAlpha(0.6f)));

    private static Image Mallet(float x) =>
        new Image(Skins.Edged) { DetailScale = 0.8f }.Tinted(Palette.Sun).Sized(32, 86).At(x, 0);
}
