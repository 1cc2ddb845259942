using Tromboll.Content.Frame;
using Tromboll.Game.Frame.Bootstrap;
using Tromboll.Game.Tests.Data.Saves;
using Tromboll.Playtest;
using Tromboll.Playtest.Platform;

namespace Tromboll.Game.Tests.Platform;

/// <summary>The real game on the simulated platform, with no frame run yet, so that a test can script its start.</summary>
internal sealed class SimulatedGame : IDisposable
{
    public const string Player = "player-1";

    public SimulatedGame(Action<SimulatedPlatform>? prepare = null, double answerTimeoutSeconds = 10)
    {
        prepare?.Invoke(Platform);
        Game = HeadlessGame.Launch(new()
        {
            Platform = folder => Platform.Connect(folder, answerTimeoutSeconds),

            // The real intro moves on by itself; these tests need the game to stay where the platform has put it.
            Prepare = world => world.Assets.RegisterScene(SceneNames.Intro,
                scene => scene.Add(new SceneObject().With(new Loader { GameManagerPrefab = Hub.Template }))),
        });
    }

    public SimulatedPlatform Platform { get; } = new();

    public HeadlessGame Game { get; }

    public int Loads => Count("[Save]starting LoadPersistedProgress");

    public int Resets => Count("[AnalyticsStatus] Stopping analytics");

    public byte[]? Save => Platform.Cloud[Player, "data"];

    public static SimulatedGame WithSave(int coins, double answerTimeoutSeconds = 10) =>
        new(platform => platform.Cloud[Player, "data"] = SaveSamples.WithCoins(coins), answerTimeoutSeconds);

    public int Count(string logLine) => Game.Logged.Lines.Count(line => line == logLine);

    public void Dispose()
    {
        Game.Dispose();
        Platform.Dispose();
    }
}
