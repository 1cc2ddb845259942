/*
 * Answers every request with a success and stores no value. Submitting 7 reports an aggregate of
 * 7, yet asking for that statistic afterwards gives 0.
 */
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Stats;

/// <summary>Statistics that echo what is submitted and remember nothing.</summary>
internal sealed class NoOpStatsApi : IStatsApi
{
    public Task<VanteloResult<SubmitStatRecordResult>> SubmitStatRecordNow(StatRecord statRecord)
    {
        // Called for its log line alone; the answer is built below.
        SubmitStatRecord(statRecord);
        return NoOpAnswer.Of(new SubmitStatRecordResult(statRecord, new AggregatedStat(statRecord.Name, statRecord.Value)));
    }

    public void SubmitStatRecord(StatRecord statRecord) => VtLog.Log("SubmitStatNow");

    public Task<VanteloResult<AggregatedStat>> GetAggregatedStat(string statName)
    {
        VtLog.Log("GetAggregatedStat");
        return NoOpAnswer.Of(new AggregatedStat(statName, 0));
    }
}
