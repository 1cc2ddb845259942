/*
 * Lays out the screen of the photo game and animates the print of a photo. Build joins three
 * viewfinder corners, the captions, the print and a box for the buttons, which carries a tag to be
 * found by. Print gives its animator one state for each row of Arrivals and hands the widgets to a
 * ShowPhotoScript. Once a trigger fires, the clip of that state calls Show to place, tilt and fade
 * the card.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Photo;

/// <summary>The HUD of the photo game: a viewfinder, the room for the buttons, and the print of the last photo.</summary>
public static class PhotoOverlay
{
    private const float PrintSeconds = 2.2f, PictureSize = 290;

    /// <summary>Keeps the lowest ring on the screen.</summary>
    private const float ButtonsLift = 50;

    /// <summary>
    /// Drawn as a top left corner, which Corner turns by 90 degrees for the bottom left and by 180
    /// for the bottom right.
    /// </summary>
    private static readonly Sprite Bracket =
        Pictures.Paint(new(100), sketch => sketch.Solid(Palette.Cream, Pen("M14 86V34Q14 14 34 14H86", 12), 4, 3));

    /// <summary>The ways a print arrives: the side it lands on, its tilt, and the colour behind the leader.</summary>
    private static readonly (int Side, float Tilt, Color Color)[] Arrivals =
        [(-1, 8, Palette.Sky), (1, -7, Palette.Sun), (-1, -5, Palette.Mint), (1, 6, Palette.Lilac)];

    public static Widget Build() => Group(
        // The pause button stands in the fourth corner.
        Group(Corner(Anchor.TopLeft, 0), Corner(Anchor.BottomLeft, 90), Corner(Anchor.BottomRight, 180)).Padded(24),
        Ribbon(Caption("PhotoShootKey", 50)).Anchored(Anchor.Bottom, 0, 52).Scaled(0.8f),
        Pill(Icon(Icons.Camera, 44), Caption("PhotoHintKey", 32)).Padded(28, 6).Anchored(Anchor.Bottom, 0, 14),
        Print(),
        Box(1, 1).At(0, ButtonsLift).Set(buttons => buttons.Tag = Tags.PhotoGameButtonsContainer));

    private static Image Corner(Anchor anchor, float turn) => Icon(Bracket, 130).Anchored(anchor).Turned(z: turn);

    private static Widget Print()
    {
        var print = Card(
            Box(PictureSize, PictureSize,
                Wash(Palette.Sky).As(out var wall),
                Icon(Trimmings.Rays, PictureSize).Pinned(Anchor.Centre),
                new Image().Behind().As(out var photo),
                Wash(Palette.Ink).As(out var shadow)),
            Row(Icon(Icons.Glowmer, 60), Text(size: 56).Tinted(Palette.Grape).As(out var score)).Spaced(8))
            .Spaced(4).Padded(new Insets(24, 28, 24, 20)).Faded(0);
        // Between photos the card is faded out but not switched off, so without this it could
        // catch presses meant for what lies behind it.
        print.IgnoresPointer = true;

        var animator = new Animator().Ints(ShowPhotoScript.AnimationCount).State("Waiting");
        animator.SetInt(ShowPhotoScript.AnimationCount, Arrivals.Length);
        foreach (var (index, arrival) in Arrivals.Index())
        {
            // Triggers count from 1, the rows of Arrivals from 0.
            var trigger = ShowPhotoScript.TriggerOf(index + 1);
            animator.State(trigger, AnimationClip.Over(PrintSeconds, age => Show(arrival, age * PrintSeconds)))
                .OnTrigger(trigger, to: trigger);
        }

        // The shade lifts as the offset rises: its two alphas are 1 and 0.67 at -2, 0.5 and 0 at
        // 0, and both 0 at 2.
        return print.With(animator, new ShowPhotoScript
        {
            textScore = score,
            photo = photo,
            blackEffect = shadow,
            blackEffectGradient = offset =>
                shadow.Gradient = CornerColors.Vertical(Color.White.WithAlpha(0.5f - offset / 4),
                    Color.White.WithAlpha(Math.Max(-offset / 3, 0))),
            animator = animator,
        });

        // It drops in between the leader and the rings, and is whisked away again.
        void Show((int Side, float Tilt, Color Color) arrival, float seconds)
        {
            // Landing takes the first 0.3 s and leaving the last 0.3 s, from 1.9 s on. In between,
            // the inputs lie outside 0 to 1 (3.3 and -3 at 1 s), so the print rests only as long
            // as At holds them to that range.
            var landed = Ease.OutBack.At(seconds / 0.3f);
            var gone = Ease.InQuad.At((seconds - PrintSeconds) / 0.3f + 1);
            print.At(arrival.Side * (float.Lerp(340, 420, landed) + 300 * gone), float.Lerp(380, 300, landed) + 300 * gone)
                .Turned(z: arrival.Tilt * float.Lerp(4, 1, landed)).Scaled(float.Lerp(1.35f, 1, landed));
            (print.Alpha, wall.Color) = (Math.Min(seconds * 10, 1 - gone), arrival.Color);
        }
    }
}
