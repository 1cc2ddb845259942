namespace Tromboll.Game.Platform.Telemetry;

/// <summary>The player began a new game.</summary>
public sealed class NewGameStart() : InGameEvent("game.inGame.NewGameStart");
