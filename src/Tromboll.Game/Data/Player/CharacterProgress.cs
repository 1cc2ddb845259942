namespace Tromboll.Game.Data.Player;

/// <summary>The player's record of one character, and its unsaved state in the running session.</summary>
[Serializable]
public sealed class CharacterProgress
{
    public int CharacterId;
    public int CharacterRank;
    public int Cards;
    public int VideoAbilityTimesShown;
    public int UnlockedPadlocks;
    public bool Unlocked;

    /// <summary>The character is still in the tables; only then are <see cref="Model"/> and <see cref="CurrentRank"/> set.</summary>
    public bool Active;

    // The ids of the cosmetics worn.
    public string? headCosmeticEquipped;
    public string? bodyCosmeticEquipped;

    // A cosmetic was won that the cabinet has not shown yet.
    public bool NewHeadCosmetics;
    public bool NewBodyCosmetics;

    [NonSerialized] public CharacterModel Model = null!;
    [NonSerialized] public CharacterRank CurrentRank = null!;
    [NonSerialized] public bool SessionDead;
    [NonSerialized] private int _currentLivePoints;

    public int CurrentLivePoints => _currentLivePoints;

    /// <summary>The live points left, from 0 to 1.</summary>
    public float GetCurrentLivePointsPercent() => (float)_currentLivePoints / CurrentRank.LivePoints;

    public SessionCharacterStatus GetSessionStatus() =>
        new() { CharacterId = CharacterId, CurrentLivePoints = _currentLivePoints, SessionDead = SessionDead };

    public void RestoreSessionStatus(SessionCharacterStatus status)
    {
        _currentLivePoints = status.CurrentLivePoints;
        SessionDead = status.SessionDead;
    }
}
