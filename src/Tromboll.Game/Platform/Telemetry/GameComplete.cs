namespace Tromboll.Game.Platform.Telemetry;

/// <summary>The player finished the game.</summary>
public sealed class GameComplete() : InGameEvent("game.inGame.GameComplete");
