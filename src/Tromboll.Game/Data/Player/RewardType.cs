namespace Tromboll.Game.Data.Player;

/// <summary>What a <see cref="GoalProgress"/> pays.</summary>
public enum RewardType { Coin }
