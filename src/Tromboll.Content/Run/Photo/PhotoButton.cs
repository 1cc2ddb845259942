/*
 * Builds one target of the photo game and the floating number that goes with it. Build lays out
 * the rays, lens, circle, word and press area and hands them to a PhotoButtonScript. The animator
 * rests in Waiting until the trigger of a grade plays the clip that Verdict made for it. The clips
 * share the same word, lens and rays, so each clip sets them all afresh.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using Tromboll.Content.Run.Hud;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Photo;

/// <summary>
/// A photo button: a lens with a camera in it, the circle that closes in on its rim, and the word for the result.
/// </summary>
public static class PhotoButton
{
    private const float VerdictSeconds = 0.9f;

    /// <summary>At this size the rings of successive buttons, 200 apart, hardly overlap.</summary>
    private const float Scale = 0.68f;

    /// <summary>
    /// The cream band lies 1.6 inside both edges of the ink one (50 to 48.4, and 42.6 to 41), so it
    /// keeps an ink outline on either side.
    /// </summary>
    private static readonly Sprite Lens = Pictures.Paint(new(100), sketch => sketch
        .Radiant(Palette.Grape.Lighter(0.15f), Palette.Grape.Shade(0.55f), Disc(50, 50, 47))
        .Flat(Palette.Cream.WithAlpha(0.5f), Pen("M50 14V19", 1.6f).Spoked(12))
        .Flat(Palette.Ink, Band(50, 41)).Flat(Palette.Cream, Band(48.4f, 42.6f)), density: 6);

    private static readonly Sprite Circle =
        Pictures.Paint(new(100), sketch =>
            sketch.Flat(Palette.Ink, Band(50, 44.4f)).Flat(Color.White, Band(49, 45.4f)), density: 7);

    private static readonly Template Score = FloatingNumbers.Drifting("PhotoScore", 84, VerdictSeconds,
        (points, age) => points.At(0, 40 * age - 70).Alpha = Fading(age));

    public static Template Template { get; } = new("PhotoButton", Build);

    private static SceneObject Build()
    {
        var hint = Hint(Hints.LeftShoulder).Scaled(2.8f).Inactive();
        var parts = Box(1, 1,
            Icon(Trimmings.Rays, 900).Pinned(Anchor.Centre).Faded(0).As(out var rays),
            Icon(Lens).Pinned(Anchor.Centre).WithChildren(Icon(Icons.Camera, 190).As(out var camera), hint).As(out var target),
            Icon(Circle).Pinned(Anchor.Centre).As(out var circle),
            Caption(size: 88).Pinned(Anchor.Centre, 0, -90).As(out var word),
            new Button("Hotspot") { ActsOnPress = true }.Unfocusable().Pinned(Anchor.Centre).As(out var hotspot));

        // A photo too far off to score is first regular and then failed, so "failed" comes last.
        var animator = new Animator().State("Waiting");
        Verdict(PhotoGrade.Perfect, "PhotoPerfectKey", Palette.Sun, shine: 1);
        Verdict(PhotoGrade.OK, "PhotoOkKey", Palette.Mint, shine: 0.6f);
        Verdict(PhotoGrade.Regular, "PhotoRegularKey", Palette.Sky, shine: 0);
        Verdict(PhotoGrade.Failed, "PhotoFailedKey", Palette.Blush, shine: 0);
        Verdict(PhotoGrade.Missed, "PhotoMissedKey", Palette.Blush, shine: 0);
        // The scale goes on the inner box, which leaves the outer one, with the script and the
        // animator, at a scale of its own.
        return Box(1, 1, parts.Scaled(Scale)).With(animator, new PhotoButtonScript
        {
            hotspot = hotspot,
            targetCircle = target,
            currentCircle = circle,
            colorOk = Palette.Mint,
            colorReady = Palette.Sun,
            colorKo = Palette.Cream,
            XPPositionPrefab = Score,
            cameraIcon = camera,
            controllerLabel = hint.Get<ControllerLabelController>(),
            animator = animator,
        });

        // Adds a state for the grade, entered by the grade's trigger. Age runs from 0 to 1 in 0.9
        // s: at 0.25 the word has its full size and the lens is gone, while the rays grow from 0.5
        // to 1.1 and fade throughout. A shine of 0 keeps the rays unseen. The text is looked up
        // when the clip starts, not when the button is built.
        void Verdict(PhotoGrade grade, string key, Color color, float shine) => animator
            .State(grade.Trigger, AnimationClip.Over(VerdictSeconds, age =>
            {
                word.ShowPopped(Math.Min(4 * age, 1));
                (word.Color, word.Alpha, target.Alpha) = (color, Fading(age), Math.Max(1 - 4 * age, 0));
                (rays.Alpha, rays.LocalScale) = (shine * (1 - age), new Vector3(0.5f + 0.6f * Ease.OutQuad.At(age)));
            }).At(0, () => word.Text = I18nManager.t(key)))
            .OnTrigger(grade.Trigger, to: grade.Trigger);
    }

    /// <summary>
    /// Stays full for three quarters of the time and then falls evenly: 1 at 0.75, 0.4 at 0.9, 0 at
    /// 1.
    /// </summary>
    private static float Fading(float age) => Math.Min(1, 4 * (1 - age));

    private static SkiaSharp.SKPath Band(float outer, float inner) => Disc(50, 50, outer).Minus(Disc(50, 50, inner));
}
