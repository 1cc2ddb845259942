namespace Tromboll.Game.Screens.Social.Records;

/// <summary>A prize of the weekly leaderboard, or none.</summary>
public enum WeeklyCup { GoldCup, SilverCup, BronzeCup, Null }
