namespace Tromboll.Game.Data.Session;

/// <summary>The characters that the player leads through a session, the first leader first.</summary>
[Serializable]
public sealed class Team
{
    public int TeamId;
    public int[] TeamCharacterIds = [];

    /// <summary>The records of all members.</summary>
    [NonSerialized] public List<CharacterProgress> TeamCharacters = [];

    /// <summary>The members that were still up when the level started.</summary>
    [NonSerialized] public List<CharacterProgress> LevelTeamCharacters = [];

    /// <summary>Looks the members up in the live progress, leaving out any that has left the tables.</summary>
    public void PopulateTeamCharacters() =>
        TeamCharacters = [.. TeamCharacterIds.Select(PlayerStatus.CurrentProgress.GetCharacter).OfType<CharacterProgress>()];

    /// <summary>Readies the team for a level; for a new session everyone also gets up again, at full health.</summary>
    public void ResetCharacters(bool sessionReset)
    {
        foreach (var member in TeamCharacters) member.Reset(sessionReset);
        LevelTeamCharacters = TeamCharacters.FindAll(member => !member.SessionDead);
    }

    public List<SessionCharacterStatus> SaveSessionCharacterStatuses() => TeamCharacters.ConvertAll(c => c.GetSessionStatus());

    /// <summary>Gives each member its saved live points back; one without a status stays as it is.</summary>
    public void RestoreSessionCharacterStatuses(List<SessionCharacterStatus> statuses)
    {
        foreach (var member in TeamCharacters)
        {
            if (statuses.Find(s => s.CharacterId == member.CharacterId) is { } status) member.RestoreSessionStatus(status);
        }
    }
}
