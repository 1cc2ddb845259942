namespace Tromboll.Game.Platform.Achievements;

/// <summary>A platform achievement and whether the player has yet to earn it.</summary>
public sealed record Achievement(string? Name, bool IsLocked);
