namespace Tromboll.Game.Platform.Messaging;

/// <summary>Tells the platform about this device's notifications.</summary>
public interface INotificationsApi
{
    /// <summary>The token is a credential and is never logged.</summary>
    void RegisterNotificationToken(string notificationToken);

    void HandleNotificationEvent(NotificationEvent notificationEvent, string jsonData);
}
