using Tromboll.Game.Screens.Progression.Upgrades;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>
/// The challenge banner and the save badge where they come up on their own: in a run at three shapes of window, over the
/// results of a lost run and over an upgrade. The shots verb reports whatever either of them covers.
/// </summary>
public sealed class NoticeShots : IShotList
{
    private static GameManager Hub => GameManager.Instance;

    private static Progress Progress => PlayerStatus.CurrentProgress;

    public IEnumerable<Shot> Shots() =>
    [
        .. ((WindowSize[])[new(1280, 720), new(1024, 768), new(2560, 1080)]).Select(size =>
            new Shot($"notices-run-{size.Width}x{size.Height}", InRun) { Size = size }),
        new("notices-game-over", session =>
        {
            var run = LevelRun.Enter(session.Game, new LevelOptions { Team = [2, 1, 3] });
            run.RunToBeat(10);
            run.Hub.SongFinished(gameOver: true);
            session.Game.WaitForScene(SceneNames.EndGame);
            Announce(session.Game.RunFor, 1.3);
        }),
        new("notices-upgrade", session =>
        {
            (Progress.Coins, Progress.GetCharacter(2)!.Cards) = (380, 4);
            session.Game.Press(Key.Tab);
            UpgradesCharacterScript.Load(Progress.GetCharacter(2)!, fromCurrentTeam: false);
            session.Game.RunFor(2.2);
            session.Game.PressInTurn(Key.Enter);
            Announce(session.Game.RunFor, 0);
        }),
    ];

    /// <summary>Both notices, in the middle of a song that the team is dancing to.</summary>
    private static void InRun(ShotSession session)
    {
        var run = LevelRun.Enter(session.Game, new LevelOptions { Level = 201, Team = [1, 2, 3, 4, 5, 6] });
        for (var beat = run.Clock.countDownNumBeats; beat < 30; beat++) run.Press(Key.Down, beat);
        Announce(seconds => run.RunToBeat(run.Clock.PulseBeats + seconds / run.SecondsPerBeat), 0);
    }

    /// <summary>Wins the challenge with the longest text while the game saves, and lets both notices settle.</summary>
    private static void Announce(Action<double> wait, double first)
    {
        wait(first);
        Hub.ChallengeNotificationScript.SetupGoal(
            Progress.NewChallengesProgresses.MaxBy(challenge => challenge.GetChallengeDescription().Length)!);
        Hub.SaveNotificationScript.ShowNotification();
        wait(0.6);
    }
}
