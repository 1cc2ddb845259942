/*
 * Opens each developer scene by its address, lets it settle and brings it to a telling state.
 * Arrange holds the steps for scenes that need input or a certain moment; other scenes stay as
 * they settled.
 */
using Tromboll.Content.DevTools;
using Tromboll.Game.DevTools.Latency;
using Tromboll.Game.DevTools.Scaffolding;
using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Every scene that no menu leads to.</summary>
public sealed class DevToolsShots : IShotList
{
    /// <summary>Outlasts the notice of a new player's first save.</summary>
    private const double SettlingSeconds = 2.7;

    public IEnumerable<Shot> Shots() => DevScenes.All.Select(scene => new Shot("dev-" + scene.Address, session =>
    {
        session.Game.Open(scene.Address);
        session.Game.RunFor(SettlingSeconds);
        Arrange(session.Game, scene.Address);
    }));

    private static void Arrange(HeadlessGame game, string address)
    {
        switch (address)
        {
            case DevScenes.RunOverlay or DevScenes.PlacerV1Test or DevScenes.PlacerV2Test:
                var run = new LevelRun(game);
                // The beats are read only once the tempo controller is ready, as the loop starts
                // from its count-down.
                game.RunUntil(() => run.Clock.initializedTempoController);
                // The offset goes round 0, 0.06, 0.12 and 0.18, so the presses differ in their
                // timing.
                for (var beat = run.Clock.countDownNumBeats; beat < 34; beat++) run.Press(Key.Down, beat, beat % 4 * 0.06);
                break;
            case DevScenes.PatternTest:
                // A scripted player with a fixed random seed plays up to beat 40, which makes the
                // run repeatable.
                var bench = new LevelRun(game);
                new ScriptedPlayer(bench, PlayerSkill.Perfect, new KeyboardControls(game), new Random(1))
                    .PlayUntil(() => bench.Clock.numBeat >= 40);
                break;
            case DevScenes.CountDownTest:
                game.Get<TestCountDown>().StartResumeGameCountDown(3);
                game.RunFor(0.1);
                break;
            // Time runs on after the action too, so that its effect can show.
            case DevScenes.CalibrateGraphicsLatency:
                game.RunFor(0.28);
                game.Get<CalibrateGraphicsLatency>().DefaultAction();
                game.RunFor(0.15);
                break;
            case DevScenes.ArchiveTest:
                // The loader's thread works in real time, which simulated time outruns.
                game.RunUntil(() => SpinWait.SpinUntil(() => game.Get<BundleLoaderAsync>().Object.Children.Count > 0, 10));
                // Each check waits up to 10 real milliseconds, which gives the loader time to add
                // its first child.
                break;
        }
    }
}
