/*
 * Brings the challenge screens, the endings and the credits to the states worth a picture. The
 * challenge shots change the progress first and open the screen afterwards, so the screen starts
 * from the finished challenges. Endings and credits are timed by simulated seconds, with named
 * pictures on the way.
 */
using Tromboll.Game.Screens.Progression.Challenges;
using Tromboll.Game.Screens.Session.Endings;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>The challenges with each kind of reward, the endings and the credits.</summary>
public sealed class ChallengeShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        new(SceneNames.Challenges, session =>
        {
            session.Game.CompleteChallenge("01001");
            session.Game.CompleteChallenge("05004");
            session.Game.Open(SceneNames.Challenges);
            session.Game.RunFor(2);
            session.Visit((Key.Up, "claimable"), (Key.Enter, "coins"), (Key.Enter, "cards"), (Key.Enter, "cards-won"),
                (Key.Enter, null), (Key.Enter, "cosmetic"), (Key.Enter, null));
            // The last goal is refreshed by hand after the visit, with three seconds for the
            // screen to settle.
            session.Game.Get<ChallengesScript>().Goals[^1].RefreshChallenge();
            session.Game.RunFor(3);
        }),
        new(SceneNames.Challenges + "-all-done", session =>
        {
            // Marking them as claimed before the scene opens leaves no reward waiting there.
            foreach (var challenge in PlayerStatus.CurrentProgress.NewChallengesProgresses)
                session.Game.CompleteChallenge(challenge.ChallengeId).SetAsClaimed();
            session.Game.Open(SceneNames.Challenges);
            session.Game.RunFor(3);
        }),
        new(SceneNames.MapChallenges, session =>
        {
            session.Game.CompleteChallenge("02002");
            session.Game.OpenMap(101).ShowChallenges();
            session.Game.RunFor(2);
            session.Visit((Key.Up, "claimable"), (Key.Enter, "one-card"), (Key.Enter, null), (Key.Enter, null));
        }),
        .. "ABCDE".Select(name => SceneNames.Ending($"{name}")).Select(scene => new Shot(scene, session =>
        {
            // No session leads here, so the ending is set up by hand, with a callback that does
            // nothing.
            var ending = session.Game.Open(scene).RequireScript<EndingScript>();
            ending.SetupEnding(isEndingUnlockedAgain: true, () => { });
            session.Game.RunFor(6);
            session.Snap("playing");
            // Waits for the sign to continue rather than a fixed time, since the endings need not
            // be equally long, but for no more than 60 seconds.
            session.Game.RunUntil(() => ending.isContinueShown, timeout: 60);
            session.Game.RunFor(1);
        })),
        new(SceneNames.Credits, session =>
        {
            session.Game.Open(SceneNames.Credits);
            // The seconds are gaps, not times from the start: the pictures come at 2.5, 16.5 and
            // 25.5 seconds, and the scene is left at 34.5.
            foreach (var (seconds, picture) in new[] { (2.5, "start"), (14, "cast"), (9, "thanks") })
            {
                session.Game.RunFor(seconds);
                session.Snap(picture);
            }

            session.Game.RunFor(9);
        }),
    ];
}
