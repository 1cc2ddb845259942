/*
 * Shows the pulse and the verdicts on screen, driven by RythmMarkerController. Start sets the bars
 * looping once the tempo is running, Flash is called on each beat, and Show paints a verdict
 * before raising Shown, so listeners find the new colour and word in place.
 */
using static Tromboll.Game.Run.Clock.TempoControllerFeedbacks;

namespace Tromboll.Game.Run.Clock;

/// <summary>The rhythm marker on the screen: two bars that meet on the beat, and the last verdict in colour and word.</summary>
public sealed class RythmMetronome : Component
{
    private const double FlashSeconds = 0.08;

    private static readonly Vector2 FlashSize = new(200, 100);

    public required Widget metronomLeft { get; init; }

    public required Widget metronomRight { get; init; }

    public required Widget metronomBeat { get; init; }

    public required Image colorFeedback { get; init; }

    public required Label textFeedback { get; init; }

    public Color ColorPerfectPlus { get; init; } = new(0, 1, 0);

    public Color ColorPerfect { get; init; } = new(0, 1, 1);

    public Color ColorGood { get; init; } = new(1, 235 / 255f, 4 / 255f);

    public Color ColorTouchRepeatOnTheBeat { get; init; } = new(0.5f, 0.5f, 0.5f);

    public Color ColorMissingTouchOnTheBeat { get; init; } = Color.Black;

    /// <summary>Raised when a verdict has been shown, with its colour.</summary>
    public Signal<Color> Shown { get; } = new();

    public void Start()
    {
        // Each bar slides to local x 0 in one beat and then starts over; at 90 bpm a pass takes
        // 0.5 / 0.75 = 0.667 s.
        foreach (var bar in (ReadOnlySpan<Widget>)[metronomLeft, metronomRight])
            bar.TweenLocalMoveX(0, Tempo.Beat).Eased(Ease.InQuad).Looped().OnTempo();
    }

    public void Flash()
    {
        // Restores the full width that the last flash shrank to 0. The shrink is not on the tempo,
        // so it takes 0.08 s at any bpm.
        metronomBeat.Size = FlashSize;
        metronomBeat.TweenSize(FlashSize with { X = 0 }, FlashSeconds);
    }

    public void Show(TempoControllerFeedbacks verdict)
    {
        // These two leave the previous colour and word standing and raise nothing.
        if (verdict is TouchWhenStumbling or AutoSyncAutomaticAdvance) return;

        // A null key blanks the word and changes only the colour: UserInteractionNotAllowed, for
        // one, falls to the last arm.
        var (color, key) = verdict switch
        {
            PerfectPlus => (ColorPerfectPlus, "EndGamePerfectPlus"),
            Perfect => (ColorPerfect, "EndGamePerfect"),
            Good => (ColorGood, "EndGameGood"),
            TouchRepeatOnTheBeat => (ColorTouchRepeatOnTheBeat, "EndGameRhytmLost"),
            MissingTouchOnTheBeat => (ColorMissingTouchOnTheBeat, "EndGameRhytmLost"),
            FriendlyAutomaticMovement => (ColorGood, null),
            _ => (ColorPerfectPlus, null),
        };
        colorFeedback.Color = color;
        textFeedback.Text = key is null ? "" : I18nManager.t(key);
        Shown.Raise(color);
    }

    protected override void OnCreated() => textFeedback.Text = "";
}
