namespace Tromboll.Game.Platform.Stats;

/// <summary>What the platform has made of all the values submitted for a statistic.</summary>
public sealed record AggregatedStat(string? Name, int Value);
