namespace Tromboll.Game.Platform.Stats;

/// <summary>One value submitted for a named statistic.</summary>
public sealed record StatRecord(string? Name, int Value);
