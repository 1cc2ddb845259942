namespace Tromboll.Game.Data.Player;

/// <summary>Everything that is saved about a player: the root of the saved game.</summary>
/// <remarks>The names, types and order of the fields here and in every record they reach are the save format.</remarks>
[Serializable]
public sealed partial class Progress
{
    /// <summary>The version of the layout that the records are in.</summary>
    public int MigratedVersion;

    public Settings Settings = new();
    public List<NewChallengesProgress> NewChallengesProgresses = [];
    internal List<CharacterProgress> CharactersProgress = [];
    internal List<Team> SavedTeams = [];
    internal List<LevelProgress> LevelsProgress = [];
    internal List<SongProgress> SongsProgress = [];
    internal List<EndingProgress> UnlockedEndings = [];
    internal List<CosmeticProgress> CosmeticProgresses = [];
    public PlayerLeaderboardPrizes prizes;

    /// <summary>Every coin ever earned; spending lowers only <see cref="Coins"/>.</summary>
    public int TotalCoins;

    public int Coins;
    public int XP;
    public int UserRank;
    private int _bestRun;
    public TimeSpan TotalPlayTime;
    public TutorialStatus TutorialStatus = new();

    /// <summary>The session that can be continued, if there is one.</summary>
    public SessionValues? currentSessionValues;

    public AnalyticsStatus AnalyticsStatus = new();

    // The main menu has shown the notice of that content update.
    public bool CU1CanvasSeen;
    public bool CU2CanvasSeen;
    public bool CU3CanvasSeen;

#pragma warning disable CS0169, IDE0051 // A member of the saved record only.
    private List<GoalProgress>? GoalsProgress;
#pragma warning restore CS0169, IDE0051

    /// <summary>The best score of a whole session.</summary>
    public int BestRun => _bestRun;

    public void AddCoins(int coins)
    {
        TotalCoins += coins;
        Coins += coins;
    }

    public void AddCharacterCards(List<CharacterCard> cards)
    {
        foreach (var card in cards) GetCharacter(card.id)?.Cards += card.quantity;
    }

    public void UpdateBestRun(int XP) => _bestRun = Math.Max(_bestRun, XP);

    public void UnlockCharacterId(int characterId) => GetCharacter(characterId)?.Unlocked = true;

    public void UnlockCosmetic(string? cosmeticId) => GetCosmetic(cosmeticId)?.unlocked = true;

    /// <summary>Unlocks a song and puts it first in the session's shuffled playlist, so that it is proposed next.</summary>
    public void UnlockSong(string? shortName)
    {
        if (GetSong(shortName) is not { } song) return;

        song.Unlocked = true;
        var session = GameManager.Instance.SessionController;
        session.UpdatePlaylists();
        session.randomizedPlaylist.Remove(song);
        session.randomizedPlaylist.Insert(0, song);
    }

    public void SetEndingState(string endingName, bool state)
    {
        if (GetEnding(endingName) is { } ending) ending.Unlocked = state;
        else Log.Error("ending not found");
    }

    /// <summary>Moves the time on the hub's stopwatch into <see cref="TotalPlayTime"/>.</summary>
    public void UpdatePlayedTime()
    {
        var stopwatch = GameManager.Instance.PlayTimeStopwatch;
        TotalPlayTime += stopwatch.Elapsed;
        stopwatch.Restart();
    }
}
