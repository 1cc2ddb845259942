namespace Tromboll.Game.Data.Models;

/// <summary>A hexagon of the level map.</summary>
public sealed class LevelModel
{
    public int LevelId;

    /// <summary>The row of the map, counted from 1.</summary>
    public int Row;

    public string SceneName = "";

    /// <summary>"Easy", "Medium", "Hard", "Super" or "Extreme".</summary>
    public string Difficulty = "";

    /// <summary>The short name of the song that finishing the level unlocks, or empty.</summary>
    public string UnlockableSong = "";

    /// <summary>The name of the ending that the level leads to, or empty.</summary>
    public string Ending = "";

    public bool Enabled;

    public string LevelFullName => I18nManager.t("LevelName" + SceneName);
    public string DifficultyString => I18nManager.t("DifficultyName" + Difficulty);
}
