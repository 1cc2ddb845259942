/*
 * Builds the count-down as a tagged controller over its own canvas. The controller gets an
 * inactive rosette and the animator whose clip plays the calls. Each clip ends in Show, which
 * derives colour, size and tilt from the beat alone, so a clip of any length runs through all four
 * calls. Show never touches the text, which in Build comes from the clip's events.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run;

/// <summary>The big "3, 2, 1, Go!": each call holds for two of the count-down's eight beats and bounces on both.</summary>
public static class CountDown
{
    /// <summary>
    /// Has to equal BeatsPerCall times the number of Colors, here 2 × 4. With more beats the last
    /// call would outlive its two, and its scale would turn negative.
    /// </summary>
    private const int Beats = 8;
    private const int BeatsPerCall = 2;
    private const int CanvasOrder = 20;
    private const float RosetteSize = 310;

    private static readonly Color[] Colors = [Palette.Sky, Palette.Berry, Palette.Sun, Palette.Mint];

    private static readonly Sprite Petals = Pictures.Paint(new(100), sketch => sketch
        .Solid(Color.White, Disc(50, 15, 11).Spoked(12).Plus(Disc(50, 50, 38)), outline: 2.2f, depth: 2), density: 4);

    public static SceneObject Build()
    {
        var rosette = Rosette(out var text, out var petals);
        var calls = rosette.Add(new CountDownAnimation { countDownText = text });
        // Events write the words while Show picks the colours, so they agree only if the events
        // fall on beats 0, 2, 4 and 6.
        var clip = Clip(rosette, petals, (float)Tempo.Beats(Beats))
            .At(0, calls.SetCountDown_3).At(1, calls.SetCountDown_2).At(2, calls.SetCountDown_1).At(3, calls.SetCountDown_Go)
            .AtEnd(calls.countdownAnimationEnds);
        var animator = rosette.Add(new Animator().State("Counting", clip, speed: "timeScaleActual"));

        return RunRig.Tagged(Tags.CountDownController)
            .WithChildren(new Canvas("CountDown", CanvasOrder).WithChildren(rosette.Inactive()))
            .With(new CountDownController { countDownNumBeats = Beats, countdownAnimation = rosette, animator = animator });
    }

    public static Label Call() => Caption(size: 210).Sized(460, 280);

    /// <summary>The look of four calls of equal length; whoever plays it writes them.</summary>
    public static AnimationClip Clip(Label text, float length) => Clip(text, text, length);

    /// <summary>A count on a rosette. It stands over the crowd, where it hides neither a runner's face nor a lane.</summary>
    public static Widget Rosette(out Label count, out Image petals) => Box(RosetteSize, RosetteSize,
            petals = new Image(Petals).Tinted(Palette.Sun).Behind().Spinning(30),
            Icon(Skins.Dot, 210).Tinted(Palette.Ink),
            Icon(Skins.Dot, 196).Tinted(Palette.Grape),
            count = Caption(size: 140).Sized(190, 200).Set(label => label.MinScale = 0.25f))
        .Anchored(Anchor.At(0.85f, 0.56f));

    private static AnimationClip Clip(Widget whole, Graphic coloured, float length) =>
        AnimationClip.Over(length, progress => Show(whole, coloured, progress * Beats));

    private static void Show(Widget whole, Graphic coloured, float beat)
    {
        // Beat 5.5 gives 5 / 2 = call 2, at age 1.5. The cap is for the clip's end: beat 8 would
        // give call 4, past the last colour.
        var call = Math.Min((int)beat / BeatsPerCall, Colors.Length - 1);
        var age = beat - call * BeatsPerCall;
        var bounce = age < 1 ? Ease.OutBack.At(0.3f + age * 2.5f) : 1.15f - 0.15f * Ease.OutQuad.At((age - 1) * 3);
        coloured.Color = Colors[call];
        // The second factor stays 1 until age 1.8 and reaches 0 at age 2, so each call shrinks
        // away before the next.
        whole.LocalScale = new Vector3(bounce * Math.Min((BeatsPerCall - age) * 5, 1));
        whole.LocalRotation = Rotations.Roll((call % 2 == 0 ? 5 : -5) * bounce);
    }
}
