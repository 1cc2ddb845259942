/*
 * Plays short runs to their end and pictures the results screen that follows. Each shot calls End,
 * which returns the screen's script once the scene has loaded, and then drives the screen with
 * keys, clicks and waits. Snap keeps the steps on the way, and the state in which a shot leaves
 * the game becomes its final picture.
 */
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The results of a won and of a lost run, and the bonus round step by step.</summary>
public sealed class ResultsShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new("EndGame-lost", session => End(session, new LevelOptions { Team = [2, 1, 3] }, gameOver: true)),
        new("EndGame-automatic", session =>
            End(session, new LevelOptions { Team = [5, 1, 3], AutoRhythm = true }, gameOver: false)),
        new("EndGame", session =>
        {
            var game = session.Game;
            var screen = End(session, new LevelOptions { Level = 302, Team = [1, 2, 3, 4, 5, 6] }, gameOver: false);
            session.Snap("won");
            game.Press(Key.Enter);
            game.RunFor(1.2);
            session.Snap("bonus-time");
            game.RunFor(2.1);
            session.Snap("bonus-count-down");
            // The bonus round is awaited by its flag and not by a fixed time, because taps only
            // make sense once it is active.
            game.RunUntil(() => screen.bonusGameActive);
            Tap(game, () => game.Press(Key.Enter));
            session.Snap("bonus-round");
            game.RunUntil(() => !screen.bonusGameActive);
            game.RunFor(0.8);
            session.Snap("bonus-time-up");
            game.RunUntil(() => screen.canDoContinueAction);
            game.RunFor(0.4);
        }),
        .. ((int[])[201, 402, 403, 504]).Select(level => new Shot($"EndGame-stage-{level}", session =>
        {
            var (game, screen) = (session.Game, End(session, new LevelOptions { Level = level }, gameOver: false));
            game.Press(Key.Enter);
            game.RunUntil(() => screen.bonusGameActive);
            // The centre is looked up again at each tap, so the clicks follow the button if it
            // moves.
            Tap(game, () => game.Click(((Widget)screen.BonusGameButtonActionGameObject).ScreenRect.Center));
        })),
    ];

    /// <summary>
    /// Lets the game run after each press, which spreads the 24 presses over 24 * 0.06 = 1.44
    /// seconds of game time.
    /// </summary>
    private static void Tap(HeadlessGame game, Action press)
    {
        for (var tap = 0; tap < 24; tap++)
        {
            press();
            game.RunFor(0.06);
        }
    }

    private static EndGameScript End(ShotSession session, LevelOptions options, bool gameOver)
    {
        var run = LevelRun.Enter(session.Game, options);
        // The offset goes round 0, 0.045, 0.09, 0.135 and 0.18, so that the timing of the presses
        // varies: beat 7 gets 2 * 0.045 = 0.09.
        for (var beat = run.Clock.countDownNumBeats; beat <= 20; beat++) run.Press(Key.Down, beat, offset: beat % 5 * 0.045);
        run.Hub.Score.AddPhotoScore(3200);
        if (gameOver) run.Hub.SongFinished(gameOver);
        else run.Clock.FinishLineReached();

        session.Game.WaitForScene(SceneNames.EndGame);
        session.Game.RunFor(1.3);
        return session.Game.Get<EndGameScript>();
    }
}
