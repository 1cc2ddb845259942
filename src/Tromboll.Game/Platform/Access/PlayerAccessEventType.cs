namespace Tromboll.Game.Platform.Access;

/// <summary>What a <see cref="PlayerAccessEvent"/> means.</summary>
public enum PlayerAccessEventType
{
    AccessLost = 0,
    AccessGained = 1,
    PlayerSwitched = 2,
}
