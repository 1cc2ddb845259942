/*
 * Keeps statistics and achievements in memory and computes leaderboard pages on demand. Requests
 * with a callback go through Answer, so without initialisation or a player they fail unless a
 * script answers first; submitStat bypasses it. Every leaderboard name yields the same ten
 * entries: the paging methods only work out a starting position, and Page cuts the range to the
 * board and fills it from Entry.
 */
using System.Globalization;
using Tromboll.Game.Platform.Bridge;
using Tromboll.Game.Platform.Results;

namespace Tromboll.Playtest.Platform;

/// <summary>Statistics that add up, two achievements, and leaderboards of ten on which the player comes fifth.</summary>
internal sealed partial class SimulatedSdk
{
    private const int BoardSize = 10, PlayerPosition = 5, FetchAfter = 1;

    /// <summary>
    /// Keyed by name alone, so the totals stay when the player changes.
    /// </summary>
    private readonly Dictionary<string, int> _stats = [];
    private readonly Dictionary<string, bool> _lockedAchievements = new() { ["FirstStep"] = true, ["FullParade"] = true };

    public void submitStat(string name, int value) => _stats[name] = _stats.GetValueOrDefault(name) + value;

    public void submitStatNow(string name, int value, JavaProxy cb) => Answer(cb, _ =>
    {
        submitStat(name, value);
        return new(new { submittedStat = new { name, value }, aggregatedStat = new { name, value = _stats[name] } });
    });

    /// <summary>
    /// A statistic that was never submitted is an error, not zero.
    /// </summary>
    public void getAggregatedStat(string name, JavaProxy cb) => Answer(cb, _ => _stats.TryGetValue(name, out var value)
        ? new(new { name, value })
        : JavaResult.Failure(ErrorCodes.Stats.StatNameNotFound));

    public void getAchievements(JavaProxy cb) =>
        Answer(cb, _ => new(_lockedAchievements.Select(pair => new { name = pair.Key, isLocked = pair.Value }).ToList()));

    /// <summary>
    /// The assignment inside the result does the unlocking; unlocking again succeeds as well.
    /// </summary>
    public void unlockAchievement(string name, JavaProxy cb) => Answer(cb, _ => _lockedAchievements.ContainsKey(name)
        ? new(new { name, isLocked = _lockedAchievements[name] = false })
        : JavaResult.Failure(ErrorCodes.Achievements.AchievementNotFound));

    public void getTopEntries(string name, int max, int option, JavaProxy cb) => Answer(cb, me => Page(me, 1, max));

    /// <summary>A cursor is an entry's position.</summary>
    public void getMoreEntries(string name, string cursor, int max, int direction, int option, JavaProxy cb) => Answer(cb, me =>
        Page(me, int.Parse(cursor, CultureInfo.InvariantCulture) + (direction == FetchAfter ? 1 : -max), max));

    /// <summary>
    /// With max 3 this starts at 5 - 1 = 4 and shows 4 to 6. With max 10 it starts at 0, a place
    /// that Page drops, leaving nine entries.
    /// </summary>
    public void getEntriesAroundCurrentPlayer(string name, int max, int option, JavaProxy cb) =>
        Answer(cb, me => Page(me, PlayerPosition - max / 2, max));

    /// <summary>
    /// Position 5 has rank (5 + 1) / 2 = 3 and score 1000 * (10 - 3) = 7000, the same as position
    /// 6.
    /// </summary>
    public void getCurrentPlayerEntry(string name, int option, JavaProxy cb) => Answer(cb, me => new(Entry(me, PlayerPosition)));

    public void getLeaderboardInfo(string name, int option, JavaProxy cb) =>
        Answer(cb, _ => new(new { entryCount = BoardSize, name }));

    private static JavaResult Page(string me, int from, int count)
    {
        // Going back from cursor 1 with max 5 asks from -4: first is 1 and last is 0, so the list
        // is empty. Further out the count is held at zero, as Enumerable.Range throws on a
        // negative one.
        var (first, last) = (Math.Max(from, 1), Math.Min(from + count - 1, BoardSize));
        return new(new
        {
            leaderboardEntries = Enumerable.Range(first, Math.Max(last - first + 1, 0)).Select(at => Entry(me, at)).ToList(),
            startCursor = $"{first}",
            endCursor = $"{last}",
            getHasPreviousPage = first > 1,
            getHasNextPage = last < BoardSize,
        });
    }

    // Neighbours tie in pairs, so that rank and position differ.
    private static object Entry(string me, int position) => new
    {
        position,
        rank = (position + 1) / 2,
        score = 1000L * (BoardSize - (position + 1) / 2),
        profile = ProfileOf(position == PlayerPosition ? me : $"rival-{position}"),
    };
}
