namespace Tromboll.Game.Data.Analytics;

/// <summary>Whether a level was played in automatic rhythm.</summary>
public enum GameMode
{
    normal = 0,
    autorhythm = 1,
}
