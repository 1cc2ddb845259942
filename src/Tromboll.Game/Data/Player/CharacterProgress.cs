namespace Tromboll.Game.Data.Player;

/// <summary>The player's record of one character, and its unsaved state in the running session.</summary>
[Serializable]
public sealed class CharacterProgress
{
    /// <summary>Makes hearts, so healing this character fully is no feat for a challenge.</summary>
    private const string SelfHealer = "Brindy";

    public int CharacterId;
    public int CharacterRank;
    public int Cards;
    public int VideoAbilityTimesShown;
    public int UnlockedPadlocks;
    public bool Unlocked;

    /// <summary>It is still in the tables; only then are <see cref="Model"/> and <see cref="CurrentRank"/> set.</summary>
    public bool Active;

    // The ids of the cosmetics worn.
    public string? headCosmeticEquipped;
    public string? bodyCosmeticEquipped;

    // A cosmetic was won that the cabinet has not shown yet.
    public bool NewHeadCosmetics;
    public bool NewBodyCosmetics;

    [NonSerialized] public CharacterModel Model = null!;
    [NonSerialized] public CharacterRank CurrentRank = null!;
    [NonSerialized] public CoolDownTimer CoolDownTimer = new();
    [NonSerialized] public bool SessionDead;
    [NonSerialized] private int _currentLivePoints;

    public int CurrentLivePoints => _currentLivePoints;

    /// <summary>Null at the top rank.</summary>
    public CharacterRank? NextRank => ModelData.GetCharacterRank(CharacterId, CharacterRank + 1);

    /// <summary>The live points left, from 0 to 1.</summary>
    public float GetCurrentLivePointsPercent() => (float)_currentLivePoints / CurrentRank.LivePoints;

    /// <summary>Looks up the values of <see cref="CharacterRank"/>; a rank beyond the table gets the nearest one.</summary>
    public void LoadCurrentRank()
    {
        var ranks = ModelData.GetCharacterRanks(CharacterId)!;
        CurrentRank = ranks.GetRank(Math.Clamp(CharacterRank, 1, ranks.RequiredCards.Length))!;
    }

    /// <summary>There is a next rank, and the player has the cards and coins for it.</summary>
    public bool IsUpgradeable() =>
        NextRank is { } next && Cards >= next.RequiredCards && PlayerStatus.CurrentProgress.Coins >= next.UpgradeCost;

    /// <summary>Makes the ability ready for a new level; for a new session also restores full health.</summary>
    public void Reset(bool sessionReset)
    {
        if (sessionReset)
        {
            SessionDead = false;
            _currentLivePoints = CurrentRank.LivePoints;
        }
        CoolDownTimer = new CoolDownTimer { WaitTime = CurrentRank.AbilityCooldown };
    }

    /// <summary>Heals or hurts the character and returns the live points left. One that is down stays down.</summary>
    public int UpdateLivePoints(int livePoints)
    {
        if (_currentLivePoints <= 0) return 0;

        var sum = _currentLivePoints + livePoints;
        if (sum <= 0) SessionDead = true;
        if (sum > CurrentRank.LivePoints && Model.CharacterShortName != SelfHealer)
        {
            foreach (var challenge in NewChallengesController.activeChallenges) challenge.characterFullyHealed = true;
        }
        return _currentLivePoints = Math.Clamp(sum, 0, CurrentRank.LivePoints);
    }

    public SessionCharacterStatus GetSessionStatus() =>
        new() { CharacterId = CharacterId, CurrentLivePoints = _currentLivePoints, SessionDead = SessionDead };

    public void RestoreSessionStatus(SessionCharacterStatus status)
    {
        _currentLivePoints = status.CurrentLivePoints;
        SessionDead = status.SessionDead;
    }
}
