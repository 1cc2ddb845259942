namespace Tromboll.Game.Screens.Session.Map;

/// <summary>The card that tells of the selected level and of what can be won in it.</summary>
public sealed class LevelCard
{
    public required Label Difficulty, LevelName;

    /// <summary>The badges: a character, a song, a challenge and an ending to be had here.</summary>
    public required SceneObject CharacterLevel, MusicLevel, ChallengeLevel, EndingLevel;
    public required SceneObject SunIcon, MoonIcon, AfternoonIcon;
    public required SceneObject Padlock2, Padlock3;
    public required Image CharacterImage;

    /// <summary>The level's picture.</summary>
    public required Image ImageCircuit;

    /// <summary>Gives the picture of a level by the name of its scene.</summary>
    public required Func<string, Sprite> Screenshots;

    public void Show(HexagonScript cell)
    {
        var level = cell.Level.Model;
        (Difficulty.Text, LevelName.Text) = (level.DifficultyString, level.LevelFullName);
        ImageCircuit.Sprite = Screenshots(level.SceneName);

        CharacterLevel.Active = false;
        if (cell.CharacterToUnlock is { } character)
        {
            var closed = character.Model.GetPointsToUnlock().Length - character.UnlockedPadlocks;
            (CharacterLevel.Active, Padlock2.Active, Padlock3.Active) = (true, closed >= 2, closed >= 3);
            CharacterImage.Sprite = character.Model.Face;
        }

        MusicLevel.Active = cell.UnlocksSong;
        EndingLevel.Active = cell.UnlocksEnding;
        ChallengeLevel.Active = cell.IsChallengeFlagActive();
        SunIcon.Active = cell.LevelTime == LevelTime.Day;
        MoonIcon.Active = cell.LevelTime == LevelTime.Night;
        AfternoonIcon.Active = cell.LevelTime == LevelTime.Afternoon;
    }
}
