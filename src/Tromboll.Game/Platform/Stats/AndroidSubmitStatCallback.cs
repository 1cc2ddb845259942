using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Stats;

/// <summary>Receives a submitted value and its new aggregate.</summary>
internal sealed class AndroidSubmitStatCallback() : DataCallback<SubmitStatRecordResult>(data => new(
    AndroidJavaConverter.ToStatItem(data?.Get<IJavaObject>("submittedStat")),
    AndroidJavaConverter.ToAggregatedStat(data?.Get<IJavaObject>("aggregatedStat"))));
