/*
 * Builds the widgets of the bonus round and shows the change from trading points for time to
 * playing. The constructor makes the exchange, the clock, the scores and the button, gathers them
 * under Root and sets the opening arrangement. The public fields let the owner fill in numbers and
 * bars and hook up the button. ShowArranging works from its progress alone, so it can be called
 * with any value from 0 to 1, in any order.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Drawing;
using static Tromboll.Content.Art.Kit.Drawing.Figures;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Results;

/// <summary>
/// The bonus round's display: the points turning into time, then the clock, the meter and the button around the stage.
/// </summary>
internal sealed class BonusPanel
{
    /// <summary>
    /// Shared by the button, its face, its place and the ring of the wave, so that a wave starts
    /// out at the button's size.
    /// </summary>
    private const float ButtonSize = 300;

    private static readonly Sprite Ring =
        Pictures.Paint(new(100), sketch => sketch.Flat(Color.White, Disc(50, 50, 49).Minus(Disc(50, 50, 45))), density: 6);

    private static readonly Sprite Plunger = Pictures.Paint(new(100), sketch => sketch
        .Solid(Palette.Cream, Disc(50, 50, 47), 2.4f, 3).Solid(Palette.Sun, Disc(50, 47, 37), 2.2f, 6)
        .Shine("M23 38Q27 24 40 19", 3.5f), density: 6);

    /// <summary>
    /// The strokes and the slab are joined before the outline is drawn, so no outline crosses the
    /// hand. The short lines then part the fingers, each about midway: strokes at 42 and 56 get a
    /// line at 49.
    /// </summary>
    private static readonly Sprite PointingHand = Pictures.Paint(new(100), sketch => sketch
        .Solid(Color.White, Pen("M42 16V60M56 46V62M69 50V64M80 56V68M20 58L38 80", 15).Plus(Slab(34, 56, 53, 36, 17)))
        .Line("M49 46V56M63 50V58M75 55V61", 3), density: 3);

    public static readonly Template Wave = new("Wave", () =>
    {
        // Each build has a ring of its own, which grows to twice its size in 0.6 s while its alpha
        // falls from 0.8 to 0.
        var ring = Icon(Ring, ButtonSize).Tinted(Palette.Cream).Pinned(Anchor.Centre);
        return ring.With(new Animator().State("Spreading", AnimationClip.Over(0.6f, progress =>
            (ring.LocalScale, ring.Alpha) = (new Vector3(1 + Ease.OutQuad.At(progress)), 0.8f * (1 - progress)))));
    });

    public readonly Widget Root, ButtonPlace, Hand, KeyHint;

    /// <summary>What to do, for a finger or a pointer, and for keys or a gamepad, which it names.</summary>
    public readonly Widget TapCall, PressCall;
    public readonly Label PointsToSpend, Seconds, Bonus, Call;
    public readonly Image TimeFill, MeterFill;
    public readonly Button Button;

    private readonly Widget _exchange, _clock, _scores;

    public BonusPanel()
    {
        _exchange = Group(
            Sunburst(1700, Palette.Lilac.WithAlpha(0.4f)),
            Box(0, 0, Ribbon(Heading("BonusRoundKey")).Scaled(1.5f)).At(0, 330).PopsIn(),
            Row(Icon(Icons.Glowmer, 140), PointsToSpend = Caption(size: 124).Tinted(Palette.Sun)).At(0, 110).PopsIn(0.1f),
            Icon(Icons.Down, 100).At(0, -35).Bobbing(10, 0.7f),
            Caption("BonusExchangeKey", 48).At(0, -340).PopsIn(0.2f));
        _clock = Bar(out TimeFill, Palette.Sky, 900, 84,
            Seconds = Caption(size: 54), Icon(Icons.Clock, 130).Pinned(Anchor.Left, -60, 6));

        Button = PushButton(Hand = Icon(PointingHand, 150).At(70, -90).Turned(z: 20).Bobbing(12, 0.4f),
            KeyHint = Hint(Hints.Submit).At(0, -140).Scaled(1.8f));
        // Kept out of _scores, so ShowArranging does not fade the button and it can be shown or
        // hidden by itself.
        ButtonPlace = Box(ButtonSize, ButtonSize, Button).At(730, -130).PopsIn();
        _scores = Group(
            Meter(out MeterFill).At(-770, -30),
            Column(
                Pill(Icon(Icons.Glowmer, 100), Bonus = Caption(size: 88).Tinted(Palette.Sun).Wide(260)),
                Box(0, 64,
                    TapCall = Caption("BonusHintKey", 44),
                    PressCall = Row(Hint(Hints.Submit).Scaled(1.2f), Caption("BonusHintPressKey", 44)).Spaced(22)))
                .Spaced(4).Anchored(Anchor.Bottom, 0, 24));

        Root = Group(_exchange, _scores, _clock, ButtonPlace, Call = CountDown.Call().At(0, 60).Inactive());
        ShowArranging(0);
    }

    /// <summary>From the exchange of points for time (0) to the round (1).</summary>
    public void ShowArranging(float progress)
    {
        // At a progress of 0.25, moved is 0.125: the clock has risen from -180 to -100, the
        // exchange is at half alpha and the scores at 0.125. The exchange is gone by 0.5, before
        // the scores are fully there.
        var moved = Ease.InOutQuad.At(progress);
        _clock.At(0, float.Lerp(-180, 460, moved));
        (_exchange.Alpha, _scores.Alpha) = (Math.Max(1 - 2 * progress, 0), moved);
    }

    /// <summary>A big round button that sinks under every press, by pointer or by key.</summary>
    private static Button PushButton(params SceneObject[] hints)
    {
        var face = Icon(Plunger, ButtonSize).WithChildren(Icon(Icons.Heart, 130).At(0, 14));
        var button = new Button("Bonus") { ActsOnPress = true }.Sized(ButtonSize).Unfocusable();
        // Read while the panel is being built, so the GameManager and its input controller must
        // exist by then. The key only sinks the face here and raises no click.
        var submit = GameManager.Instance.InputController.playerInputActions.UI.Submit;
        submit.Performed.Subscribe(button, _ => Sink());
        return button.OnClick(Sink).WithChildren([face, .. hints]);

        void Sink()
        {
            // A quick second press comes before the 0.14 s tween is over. Ending the old tween
            // first keeps two of them from pulling at the same scale.
            face.KillTweens();
            face.Scaled(0.86f).TweenScale(1, 0.14);
        }
    }

    /// <summary>A tube that fills toward a heart, which swells as it does.</summary>
    private static Widget Meter(out Image fill)
    {
        // A lambda cannot capture an out parameter, so this local holds the same image for the
        // heart's movement below.
        var level = fill =
            new Image(Skins.Round) { Fill = FillMode.FromBottom, Gradient = CornerColors.Vertical(Palette.Berry, Palette.Sun) };
        var heart = Icon(Icons.Heart, 170).Pinned(Anchor.Top, 0, 120);
        return Box(104, 560,
            new Image(Skins.Edged).Tinted(Palette.Cream).Behind(),
            new Image(Skins.Round).Tinted(Palette.Grape.Shade(0.5f)).Behind(16),
            level.Behind(16),
            heart.Moved((_, _) => heart.LocalScale = new Vector3(0.8f + 0.4f * level.FillAmount)));
    }
}
