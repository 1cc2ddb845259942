/*
 * Copies what Java answers into managed results, reading fields and calling getters through
 * IJavaObject handles. toVanteloResult checks for an error first and only then gives the data to a
 * DataParser; ToList applies such a parser to the elements of a list. Absence is handled in two
 * ways: parsers that use Required throw, while the stat and achievement parsers return null. When
 * the conversion runs inside RequestCallback.onResult, what is thrown here becomes a failed answer
 * there.
 */
using Tromboll.Game.Platform.Achievements;
using Tromboll.Game.Platform.Leaderboards;
using Tromboll.Game.Platform.Profiles;
using Tromboll.Game.Platform.Results;
using Tromboll.Game.Platform.Stats;

namespace Tromboll.Game.Platform.Bridge;

/// <summary>Turns the Java SDK's result objects into results and records.</summary>
internal static class AndroidJavaConverter
{
    public delegate T? DataParser<T>(IJavaObject? data);

    /// <summary>
    /// An error wins: "data" is then neither read nor parsed. Without one the parser runs even when
    /// "data" is null, so each parser decides whether absence is acceptable.
    /// </summary>
    public static VanteloResult<T> toVanteloResult<T>(IJavaObject javaResult, DataParser<T> dataParser) =>
        ErrorOf(javaResult) is { } error ? new(error) : new(dataParser(javaResult.Get<IJavaObject>("data")));

    public static VanteloResult toUntypedVanteloResult(IJavaObject javaResult) => new(ErrorOf(javaResult));

    public static VanteloError? ErrorOf(IJavaObject holder) =>
        holder.Get<IJavaObject>("error") is { } error ? new(error.Get<int>("code"), error.Get<string>("message")) : null;

    /// <summary>For answers that mean nothing without their data: its absence fails the conversion.</summary>
    public static IJavaObject Required(IJavaObject? data) => data ?? throw new InvalidDataException("The answer has no data");

    public static string? ToText(IJavaObject? data) => data?.Call<string>("toString");

    public static Profile ToProfile(IJavaObject profile) => new(profile.Get<string>("playerId"), profile.Get<string>("handle"));

    /// <summary>Converts the elements of a Java list in order, leaving out the absent ones.</summary>
    public static List<T> ToList<T>(IJavaObject? list, DataParser<T> convert)
    {
        List<T> items = [];
        // An absent list counts as size 0 and gives an empty result, never null.
        for (int i = 0, size = list?.Call<int>("size") ?? 0; i < size; i++)
        {
            VtLog.Log($"[{i}]");
            // The result can be shorter than the Java list, so indexes need not match: of three
            // elements with a null at index 1, two items remain. An exception from the parser is
            // not caught and ends the whole conversion.
            if (list!.Call<IJavaObject>("get", i) is { } element && convert(element) is { } item) items.Add(item);
        }

        return items;
    }

    public static LeaderboardEntryPage ToLeaderboardEntriesResult(IJavaObject? data)
    {
        var page = Required(data);
        var entries = ToList(page.Get<IJavaObject>("leaderboardEntries"), ToLeaderboardEntry);
        return new(page.Get<string>("startCursor"), page.Get<string>("endCursor"),
            page.Call<bool>("getHasPreviousPage"), page.Call<bool>("getHasNextPage"), entries);
    }

    /// <summary>
    /// Both the entry and its profile are required. One entry without a profile therefore fails the
    /// whole page that contains it.
    /// </summary>
    public static LeaderboardEntry ToLeaderboardEntry(IJavaObject? data)
    {
        var java = Required(data);
        var profile = ToProfile(Required(java.Get<IJavaObject>("profile")));
        var entry = new LeaderboardEntry(java.Get<int>("position"), java.Get<int>("rank"), java.Get<long>("score"), profile);
        VtLog.Log(
            $"rank= {entry.Rank},({entry.Position}), score:{entry.Score}, playerID={profile.PlayerID}, handle={profile.Handle}");
        return entry;
    }

    public static StatRecord? ToStatItem(IJavaObject? stat) =>
        stat is null ? null : new(stat.Get<string>("name"), stat.Get<int>("value"));

    public static AggregatedStat? ToAggregatedStat(IJavaObject? stat) =>
        ToStatItem(stat) is { } item ? new(item.Name, item.Value) : null;

    public static Achievement? ToAchievementEntry(IJavaObject? java)
    {
        if (java is null) return null;

        var achievement = new Achievement(java.Get<string>("name"), java.Get<bool>("isLocked"));
        VtLog.Log($"ToAchievementEntry name: {achievement.Name}, isLocked: {achievement.IsLocked}");
        return achievement;
    }
}
