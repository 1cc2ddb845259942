/*
 * Forwards each statistic to a Java method chosen by its string name, with the arguments in the
 * order given here. Requests that need an answer take a new callback, whose converter turns the
 * Java object into the typed data of the result.
 */
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Game.Platform.Stats;

/// <summary>Statistics through the Java SDK.</summary>
internal sealed class AndroidStatsApi(JavaSdk vtgSdk) : IStatsApi
{
    public Task<VanteloResult<SubmitStatRecordResult>> SubmitStatRecordNow(StatRecord statRecord)
    {
        VtLog.Log($"VanteloAndroidStats SubmitStatNow: {statRecord.Name}, value: {statRecord.Value}");
        return vtgSdk.Request("submitStatNow", new AndroidSubmitStatCallback(), statRecord.Name, statRecord.Value);
    }

    public void SubmitStatRecord(StatRecord statRecord)
    {
        VtLog.Log("VanteloAndroidStats SubmitStat: ");
        // No callback goes along, so the caller gets no result to inspect.
        vtgSdk.Call("submitStat", statRecord.Name, statRecord.Value);
    }

    public Task<VanteloResult<AggregatedStat>> GetAggregatedStat(string statName)
    {
        VtLog.Log($"VanteloAndroidStats GetAggregatedStat  statName: {statName}");
        return vtgSdk.Request("getAggregatedStat", new AndroidGetAggregatedStatCallback(), statName);
    }
}
