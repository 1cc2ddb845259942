namespace Tromboll.Game.Data.Analytics;

/// <summary>The milestones of a first-time user ("FTUE") that this save has passed.</summary>
[Serializable]
public sealed partial class AnalyticsStatus
{
#pragma warning disable CS0414, IDE0052 // All are saved; only the last is read.
    private bool Ftue1Done, Ftue2Done, Ftue3Done, Ftue4Done, Ftue5Done, Ftue6Done, Ftue7Done, Ftue8Done;
#pragma warning restore CS0414, IDE0052

    /// <summary>The initial tutorial was started.</summary>
    public void Ftue1Performed() => Ftue1Done = true;

    /// <summary>The sensory load was chosen.</summary>
    public void Ftue2Performed() => Ftue2Done = true;

    /// <summary>The initial tutorial was finished or skipped.</summary>
    public void Ftue3Performed() => Ftue3Done = true;

    /// <summary>Play was pressed in the main menu.</summary>
    public void Ftue4Performed() => Ftue4Done = true;

    /// <summary>A team was confirmed.</summary>
    public void Ftue5Performed() => Ftue5Done = true;

    /// <summary>A level's detail was opened on the map.</summary>
    public void Ftue6Performed() => Ftue6Done = true;

    /// <summary>A level was started from the map.</summary>
    public void Ftue7Performed() => Ftue7Done = true;

    /// <summary>A level's loading screen was left for the level, which completes the introduction.</summary>
    public void Ftue8Performed()
    {
        if (Ftue8Done) return;

        Ftue8Done = true;
        TutorialCompletion();
    }

    // The game marks these moments, but the attribution client has no events for them.
    public void StartLevel(LevelProgress levelProgress, GameMode gameMode) { }

    public void FinishLevel(LevelProgress? levelProgress, GameMode gameMode, Result result, int score) { }

    public void CharacterSelect(int characterId) { }

    public void UnlockCharacterAttempt(
        bool success, int characterId, int pointsToUnlock, int points, int unlockedPadlocks, int totalPadlocks)
    {
    }

    public void UpgradeCharacter(int characterId, int newRank) { }

    public void UpgradeUser(int newRank) { }
}
