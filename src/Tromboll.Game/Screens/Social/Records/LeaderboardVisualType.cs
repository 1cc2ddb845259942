namespace Tromboll.Game.Screens.Social.Records;

/// <summary>The lines around the player's own, or the best.</summary>
public enum LeaderboardVisualType { Around, Top }
