namespace Tromboll.Game.Screens.Session.Results;

/// <summary>The experience gained within one user rank, counted from where that rank starts.</summary>
/// <param name="Width">The experience from this rank to the next; null at the last rank.</param>
/// <param name="Reached">The rank that the stretch ends in, if it fills the bar.</param>
public sealed record RankStretch(int From, int To, int? Width, UserRank? Reached)
{
    /// <summary>Adds points to the player's experience, raising the rank and paying its coins as often as they allow.</summary>
    public static List<RankStretch> Climb(Progress progress, int points)
    {
        var (stretches, goal) = (new List<RankStretch>(), progress.XP + points);
        do
        {
            var (start, next, from) = (progress.GetCurrentUserRank().XP, progress.GetNextUserRank(), progress.XP);
            var reached = goal >= next?.XP ? next : null;
            progress.XP = reached?.XP ?? goal;
            stretches.Add(new(from - start, progress.XP - start, next?.XP - start, reached));
            if (reached is null) break;

            progress.UserRank++;
            progress.AddCoins(reached.Coins);
            progress.AnalyticsStatus.UpgradeUser(progress.UserRank);
        }
        while (progress.XP < goal);

        return stretches;
    }

    /// <summary>How full the bar is at an amount of experience; always full at the last rank.</summary>
    public float FillAt(int experience) => (float)experience / Width ?? 1;

    public override string ToString() => FormattableString.Invariant($"{To}{(Width is null ? "" : "/")}{Width}");
}
