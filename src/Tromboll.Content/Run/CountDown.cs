using Tromboll.Content.Art;

namespace Tromboll.Content.Run;

/// <summary>The big "3, 2, 1, Go!": each call holds for two of the count-down's eight beats and bounces on both.</summary>
public static class CountDown
{
    private const int Beats = 8;
    private const int BeatsPerCall = 2;
    private const int CanvasOrder = 30;

    private static readonly Color[] Colors = [Palette.Sky, Palette.Berry, Palette.Sun, Palette.Mint];

    public static SceneObject Build()
    {
        var text = new Label { FontSize = 240, Outline = 0.09f, OutlineColor = Palette.Ink }.Sized(1200, 320).Anchored(Anchor.Centre, 0, 250);
        var calls = text.Add(new CountDownAnimation { countDownText = text });
        var clip = new AnimationClip("CountDown", (float)Tempo.Beats(Beats), time => Show(text, time / (float)Tempo.Beat))
            .At(0, calls.SetCountDown_3).At(1, calls.SetCountDown_2).At(2, calls.SetCountDown_1).At(3, calls.SetCountDown_Go)
            .AtEnd(calls.countdownAnimationEnds);
        var animator = text.Add(new Animator().State("Counting", clip, speed: "timeScaleActual"));

        return RunRig.Tagged(Tags.CountDownController)
            .WithChildren(new Canvas("CountDown", CanvasOrder).WithChildren(text.Inactive()))
            .With(new CountDownController { countDownNumBeats = Beats, countdownAnimation = text, animator = animator });
    }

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
