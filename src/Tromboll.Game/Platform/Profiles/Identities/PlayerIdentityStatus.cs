namespace Tromboll.Game.Platform.Profiles.Identities;

/// <summary>Whether one player's identity was found.</summary>
public enum PlayerIdentityStatus
{
    Ok = 0,
    NotFound = 1,
    Unavailable = 2,
}
