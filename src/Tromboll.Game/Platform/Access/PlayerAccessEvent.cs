namespace Tromboll.Game.Platform.Access;

/// <summary>Who has access now and who had it before.</summary>
public sealed record PlayerAccessEvent(PlayerAccessInfo? Current, PlayerAccessInfo? Previous)
{
    public PlayerAccessEventType EventType => (Current, Previous) switch
    {
        (null, _) => PlayerAccessEventType.AccessLost,
        (_, null) => PlayerAccessEventType.AccessGained,
        _ => PlayerAccessEventType.PlayerSwitched,
    };
}
