namespace Tromboll.Game.Platform.Messaging;

/// <summary>Notifications that only reach the log.</summary>
internal sealed class NoOpNotificationsApi : INotificationsApi
{
    public void RegisterNotificationToken(string notificationToken) => VtLog.Log("RegisterNotificationToken: ");

    public void HandleNotificationEvent(NotificationEvent notificationEvent, string jsonData) =>
        VtLog.Log($"HandleNotificationEvent: {notificationEvent}");
}
