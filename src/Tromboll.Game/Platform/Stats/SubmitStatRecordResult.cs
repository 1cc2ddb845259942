namespace Tromboll.Game.Platform.Stats;

/// <summary>A submitted value and the aggregate that resulted.</summary>
public sealed record SubmitStatRecordResult(StatRecord? SubmittedStat, AggregatedStat? AggregatedStat);
