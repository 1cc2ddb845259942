/*
 * Builds the whole results screen once, in the constructor, and hands its labels, button and
 * outcome groups to the owner to fill and switch. Won and Lost both start inactive, and nothing
 * here turns either on: the owner activates one, whose entrance then fades it in and switches on
 * the matching title over the card. The leader's model view is shared by both outcomes, since
 * ResultsStar picks the pose from the run's result. ShowLeaving and ShowReturning are driven from
 * outside with a progress from 0 to 1.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Art.Kit.Looks;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Results;

/// <summary>The card of a run's figures, beside the leader. After the bonus round the stage itself stands beside it.</summary>
internal sealed class ResultsPanel
{
    public const float CardX = 440;

    private const float StarX = -470;

    public readonly Widget Root, Won, Lost, Counts;
    public readonly Label Points, Bonus, PerfectPlus, Perfect, Good, OffBeat;
    public readonly Button Continue;

    private readonly Widget _card, _bonusChip, _scenery;

    public ResultsPanel()
    {
        Counts = Rows(
            Count("EndGamePerfectPlus", Icons.Crown, out PerfectPlus),
            Count("EndGamePerfect", Icons.Star, out Perfect),
            Count("EndGameGood", Icons.Done, out Good),
            Count("EndGameRhytmLost", Icons.Metronome, out OffBeat)).Spaced(10).Wide(680).Cascading(0.09f, 0.3f);
        // Starts hidden, and in this class only ShowReturning turns it on, so the bonus is first
        // seen after the bonus round.
        _bonusChip = Chip(Bonus = Caption(), Palette.Mint).Pinned(Anchor.TopRight, 0, 22).Turned(z: 6).Scaled(1.4f).Inactive();
        var score = Row(
            new Image(Skins.Panel(Palette.Grape)).Behind(),
            Icon(Icons.Glowmer, 124).Pulsing(),
            Points = Caption(size: 108).Tinted(Palette.Sun),
            _bonusChip).Sized(680, 170).Padded(new Insets(30, 0, 30, Skins.Lip));
        var card = Card(score, Counts, Continue = Button("ContinueKey", icon: Icons.Play).OnKey(Hints.Submit))
            .Spaced(28).Padded(new Insets(50, 44, 50, 54));

        var wonTitle = Title("EndGameWonKey", Palette.Berry);
        var lostTitle = Title("EndGameLostKey", Palette.Grape);
        // Both titles share one box of fixed size, and as they sit in _card rather than in their
        // backdrops, they fade with the card and not with the scenery.
        _card = Column(Box(860, 150, wonTitle, lostTitle), card.PopsIn(0.1f)).Spaced(6).At(CardX, 0);

        var leader = Model(880, 880).At(StarX, 0);
        Won = Backdrop(Colourway.Sun, wonTitle, Sunburst(1900).At(StarX, -40), Glow(1100).At(StarX, -40), Shower(), Bunting());
        Lost = Backdrop(Colourway.Night, lostTitle, Glow(1200, Palette.Lilac.WithAlpha(0.55f)).At(StarX, -80),
            Pill(Caption("EndGameLostHintKey", 36).Wide(700)).At(StarX, -470));
        _scenery = Group(Won, Lost, leader.With(new ResultsStar()).PopsIn(0.15f));
        Root = Group(_scenery, _card);
    }

    /// <summary>
    /// Fades the card alone and leaves the scenery. Input is cut from the first call on, even at
    /// progress 0, so Continue can't be pressed during the fade.
    /// </summary>
    public void ShowLeaving(float progress) => (_card.Alpha, _card.Interactable) = (1 - progress, false);

    /// <summary>
    /// Undoes ShowLeaving and is fit to be called with each new progress. The card is opaque after
    /// a quarter of the way (4 * 0.25 = 1), while the scenery is held at 0 to let the stage show.
    /// </summary>
    public void ShowReturning(float progress)
    {
        Root.Active = _bonusChip.Active = _card.Interactable = true;
        (_card.Alpha, _scenery.Alpha) = (Math.Min(4 * progress, 1), 0);
    }

    private static Widget Title(string key, Color color) =>
        Box(0, 0, Ribbon(Heading(key), color).Scaled(1.15f)).Inactive().SlidesIn(0, 200);

    /// <summary>What stands behind one outcome. Its title lies elsewhere, over the card, and shows with it.</summary>
    private static Widget Backdrop(Colourway colours, Widget title, params SceneObject[] trimmings) =>
        Group([Wallpaper(colours), .. trimmings]).Inactive()
            .Set(backdrop => backdrop.Add(new Entrance(0, progress => (backdrop.Alpha, title.Active) = (progress, true))));

    private static Widget Count(string key, Sprite icon, out Label count) =>
        Well(Icon(icon, 64), Text(key, 42).Aligned(TextAlign.Left).Growing(), count = Text(size: 52).Tinted(Palette.Grape))
            .Padded(28, 8);

    /// <summary>Confetti that drifts down the whole screen, over and over.</summary>
    private static Widget Shower()
    {
        const int pieces = 56;
        const float width = 2560, height = 1560;
        Color[] colors = [Palette.Berry, Palette.Mint, Palette.Sky, Palette.Cream, Palette.Grape];
        return Group(Enumerable.Range(0, pieces).Select(i =>
        {
            var piece = new Image(Skins.Round).Sized(18, 32).Tinted(colors[i % colors.Length]);
            // Spreads the pieces evenly from about -0.49 to 0.49 of the width. The pace runs from
            // 0.11 to 0.182 screens a second, so a fall takes between 9.1 and 5.5 seconds.
            var (across, start, pace) = ((i + 0.5f) / pieces - 0.5f, i * 0.618f, 0.11f + 0.012f * (i % 7));
            return piece.Moved((time, _) =>
            {
                // The remainder by 1 makes the fall endless: height goes from 780 down to -780,
                // then jumps back to the top.
                piece.At(width * across + 30 * MathF.Sin(2 * time + i), height * (0.5f - (start + pace * time) % 1));
                piece.LocalRotation = Rotations.Euler(0, 110 * time + 50 * i, 70 * time + 37 * i);
            });
        }));
    }
}
