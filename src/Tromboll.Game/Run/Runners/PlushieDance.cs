namespace Tromboll.Game.Run.Runners;

/// <summary>A dance, by the name of its clip, and whether the player has it.</summary>
public sealed record PlushieDance(string DanceId, bool Unlocked);
