namespace Tromboll.Game.Platform.Messaging;

/// <summary>What happened to a notification.</summary>
public enum NotificationEvent
{
    Received = 0,
    Presented = 1,
    Acknowledged = 2,
    Dismissed = 3,
    Ignored = 4,
    Scheduled = 5,
}
