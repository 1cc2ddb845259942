namespace Tromboll.Game.Data.Models;

/// <summary>One step of the player's rank ladder.</summary>
public sealed class UserRank
{
    public int Rank;

    /// <summary>The total experience at which the rank is reached.</summary>
    public int XP;

    /// <summary>The reward for reaching the rank.</summary>
    public int Coins;

    public int MaxTeamMembers;
}
