namespace Tromboll.Game.Data.Session;

/// <summary>A screen of the chain after a level: the items recap, the character's padlock or the unlocked song.</summary>
public interface ILevelResultsScreen
{
    void SetupView(LevelResults levelResults);
}
