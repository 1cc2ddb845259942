namespace Tromboll.Game.Data.Session;

/// <summary>The screen that plays an ending.</summary>
public interface IEndingScreen
{
    /// <param name="isEndingUnlockedAgain">The player has seen it before, and so may skip it.</param>
    /// <param name="callback">Runs when it is over.</param>
    void SetupEnding(bool isEndingUnlockedAgain, Action callback);
}
