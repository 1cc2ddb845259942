namespace Tromboll.Game.Platform.Telemetry;

/// <summary>The player began the introduction.</summary>
public sealed class FirstTimeUserExperienceStart() : InGameEvent("game.inGame.FTUEStart");
