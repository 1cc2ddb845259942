namespace Tromboll.Game.Screens.Session.Map;

/// <summary>A level's time of day, as its card shows it.</summary>
public enum LevelTime
{
    Day,
    Night,
    Afternoon,
}
