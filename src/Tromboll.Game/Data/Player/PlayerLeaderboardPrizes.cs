namespace Tromboll.Game.Data.Player;

/// <summary>Medals and cups won on the leaderboards. They are saved, but the game awards none.</summary>
[Serializable]
public struct PlayerLeaderboardPrizes
{
    public int DailyGoldMedals;
    public int DailySilverMedals;
    public int DailyBronzeMedals;
    public int WeeklyGoldCups;
    public int WeeklySilverCups;
    public int WeeklyBronzeCups;
}
