namespace Tromboll.Game.Platform.Telemetry;

/// <summary>The player finished the introduction.</summary>
public sealed class FirstTimeUserExperienceComplete() : InGameEvent("game.inGame.FTUEComplete");
