using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Stats;

/// <summary>Named whole-number statistics kept by the platform.</summary>
public interface IStatsApi
{
    Task<VanteloResult<SubmitStatRecordResult>> SubmitStatRecordNow(StatRecord statRecord);

    /// <summary>Submits without waiting for, or hearing, any answer.</summary>
    void SubmitStatRecord(StatRecord statRecord);

    Task<VanteloResult<AggregatedStat>> GetAggregatedStat(string statName);
}
