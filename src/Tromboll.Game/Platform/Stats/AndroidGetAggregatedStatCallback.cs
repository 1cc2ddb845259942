using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Stats;

/// <summary>Receives a statistic's aggregate.</summary>
internal sealed class AndroidGetAggregatedStatCallback() : DataCallback<AggregatedStat>(AndroidJavaConverter.ToAggregatedStat);
