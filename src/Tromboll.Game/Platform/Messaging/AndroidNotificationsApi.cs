using Tromboll.Game.Platform.Bridge;

namespace Tromboll.Game.Platform.Messaging;

/// <summary>Notifications through the Java SDK.</summary>
internal sealed class AndroidNotificationsApi(JavaSdk vtgSdk) : INotificationsApi
{
    public void RegisterNotificationToken(string notificationToken)
    {
        VtLog.Log("Android RegisterNotificationToken:");
        vtgSdk.Call("registerMessagingToken", notificationToken);
    }

    public void HandleNotificationEvent(NotificationEvent notificationEvent, string jsonData)
    {
        VtLog.Log($"Android HandleNotificationEvent: {notificationEvent} intVal={(int)notificationEvent}");
        vtgSdk.Call("notifyMessagingEvent", (int)notificationEvent, jsonData);
    }
}
