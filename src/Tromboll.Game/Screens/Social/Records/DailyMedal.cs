namespace Tromboll.Game.Screens.Social.Records;

/// <summary>A prize of the daily leaderboard, or none.</summary>
public enum DailyMedal { GoldMedal, SilverMedal, BronzeMedal, Null }
