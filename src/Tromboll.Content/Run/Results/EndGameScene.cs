/*
 * Assembles the end of a level from a ResultsPanel, a BonusPanel and the EndGameScript that drives
 * them. The script gets the widgets and sets the animator's flags; the animator moves the panels
 * and calls the script back as clips end. With a bonus round the path is Results, Leaving,
 * BonusTime, Round, TimeUp and Total. The countdown has an animator of its own, on the call's
 * label.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Run.Results;

/// <summary>
/// The overlay at the end of a level: the results, and the bonus round that comes between two showings of them.
/// </summary>
public static class EndGameScene
{
    private const float LeaveSeconds = 0.25f, CallSeconds = 0.7f;

    /// <summary>Long enough for a player who is still tapping to stop, before a tap means "Continue".</summary>
    private const float TimeUpSeconds = 1.8f;

    public static void Build(Scene scene)
    {
        var results = new ResultsPanel();
        var round = new BonusPanel();
        var animator = new Animator { Unscaled = true };
        var fade = Wash(Palette.Grape.Shade(0.55f)).Faded(0);
        // Shares the horizontal place of the results card and stays hidden until the TimeUp state
        // switches it on.
        var timeUp = Column(Caption("BonusTimeUpKey", 130).Wide(840), Caption(size: 190).Tinted(Palette.Sun).As(out var won))
            .At(ResultsPanel.CardX, 0).PopsIn().Inactive();
        var script = new EndGameScript
        {
            EndGameAnimator = animator,
            BackgroundFadeImage = fade,
            BackgroundOK = results.Won,
            BackgroundKO = results.Lost,
            PointsValue = results.Points,
            SumaryContainer = results.Counts,
            PerfectPlusValue = results.PerfectPlus,
            PerfectValue = results.Perfect,
            GoodValue = results.Good,
            LostValue = results.OffBeat,
            BonusGameGlowmerInTheEndOfBonusGame = results.Bonus,
            InGameGlowmerAnimated = round.PointsToSpend,
            TimeProgressMask = round.TimeFill,
            TimeBonusGame = round.Seconds,
            CountDown = round.Call,
            BonusGameGlowmer = round.Bonus,
            NormalizedBonusProgressMask = round.MeterFill,
            BonusGameButtonActionGameObject = round.ButtonPlace,
            BonusGameButtonActionWave = BonusPanel.Wave,
            BonusGameIconA = round.Hand,
            BonusGameIconAB = round.TapCall,
            BonusGameControllerIcon = round.PressCall,
        };
        results.Continue.OnClick(script.ContinueAction);
        // BonusPanel has already tied the sinking of the button's face to this same click.
        round.Button.OnClick(script.BonusGameButtonAction);

        // The calls themselves come on the song's beats; the animation only shows them, stretched to the beat.
        var calls = round.Call.Add(
            new BonusGameCountDownAnimation { endGameScript = script, countDownText = round.Call, secondsPerCall = CallSeconds });
        // Four calls of 0.7 s make a clip of 2.8 s at normal speed. The component above is given
        // the same CallSeconds, and the two must stay equal for the clip to fit the beat.
        round.Call.Add(new Animator().State("Counting", CountDown.Clip(round.Call, 4 * CallSeconds)
            .AtEnd(calls.countdownAnimationEnds), speed: BonusGameCountDownAnimation.CallSpeed));

        // The BonusTime flag serves twice: raising it leaves the results, and lowering it starts
        // the round. The BonusTime state has no length of its own and waits for that.
        // StartCountDown comes at the end of Round, once the clock and the scores are in place.
        animator
            .State("Results")
            .State("Leaving", AnimationClip.Over(LeaveSeconds, results.ShowLeaving).AtEnd(script.GetSecondsForBonusGame))
            .State("BonusTime", AnimationClip.Still(() => (results.Root.Active, round.Root.Active) = (false, true)))
            .State("Round", AnimationClip.Over(0.4f, round.ShowArranging).AtEnd(script.StartCountDown))
            .State("TimeUp", AnimationClip.Over(TimeUpSeconds, progress =>
            {
                (timeUp.Active, won.Text) = (progress < 1, round.Bonus.Text);
                // The round fades out in the first eighth, about 0.23 s, while the message stays
                // until progress reaches 1 and so is gone before Total.
                round.Root.Alpha = Math.Max(1 - 8 * progress, 0);
            }))
            .State("Total", AnimationClip.Over(0.5f, results.ShowReturning).AtEnd(script.ShowAcumulated))
            .OnBool("BonusTime", true, to: "Leaving", from: "Results")
            .Then("Leaving", "BonusTime")
            .OnBool("BonusTime", false, to: "Round", from: "BonusTime")
            .OnBool("Finish", true, to: "TimeUp", from: "Round")
            .Then("TimeUp", "Total");
        // The script and the animator sit on the menu itself, so they keep running when a state
        // switches one of the panels off.
        scene.Add(Menu(OverlayOrder, fade, results.Root, round.Root.Inactive(), timeUp).With(script, animator));
    }
}
