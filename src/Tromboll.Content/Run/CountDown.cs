using Tromboll.Content.Art;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run;

/// <summary>The big "3, 2, 1, Go!": each call holds for two of the count-down's eight beats and bounces on both.</summary>
public static class CountDown
{
    private const int Beats = 8;
    private const int BeatsPerCall = 2;
    private const int CanvasOrder = 20;

    private static readonly Color[] Colors = [Palette.Sky, Palette.Berry, Palette.Sun, Palette.Mint];

    public static SceneObject Build()
    {
        var text = Call();
        var calls = text.Add(new CountDownAnimation { countDownText = text });
        var clip = Clip(text, (float)Tempo.Beats(Beats))
            .At(0, calls.SetCountDown_3).At(1, calls.SetCountDown_2).At(2, calls.SetCountDown_1).At(3, calls.SetCountDown_Go)
            .AtEnd(calls.countdownAnimationEnds);
        var animator = text.Add(new Animator().State("Counting", clip, speed: "timeScaleActual"));

        return RunRig.Tagged(Tags.CountDownController)
            .WithChildren(new Canvas("CountDown", CanvasOrder).WithChildren(Stand(text.Inactive())))
            .With(new CountDownController { countDownNumBeats = Beats, countdownAnimation = text, animator = animator });
    }

    public static Label Call() => Caption(size: 210).Sized(460, 280);

    /// <summary>The look of four calls of equal length; whoever plays it writes them.</summary>
    public static AnimationClip Clip(Label text, float length) => AnimationClip.Over(length, progress => Show(text, progress * Beats));

    /// <summary>The place for a count: beside the team, where it hides neither a face nor a lane.</summary>
    public static Widget Stand(params IEnumerable<SceneObject> children) => Box(1, 1, children).Anchored(Anchor.At(0.75f, 0.52f));

    private static void Show(Label text, float beat)
    {
        var call = Math.Min((int)beat / BeatsPerCall, Colors.Length - 1);
        var age = beat - call * BeatsPerCall;
        var bounce = age < 1 ? Ease.OutBack.At(0.3f + age * 2.5f) : 1.15f - 0.15f * Ease.OutQuad.At((age - 1) * 3);
        text.Color = Colors[call];
        text.LocalScale = new Vector3(bounce);
        text.LocalRotation = Rotations.Roll((call % 2 == 0 ? 5 : -5) * bounce);
        text.Alpha = Math.Min((BeatsPerCall - age) * 4, 1);
    }
}
