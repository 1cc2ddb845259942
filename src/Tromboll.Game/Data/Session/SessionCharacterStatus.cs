namespace Tromboll.Game.Data.Session;

/// <summary>How one team member is doing in a saved session.</summary>
[Serializable]
public sealed class SessionCharacterStatus
{
    public int CharacterId;
    public int CurrentLivePoints;
    public bool SessionDead;
}
