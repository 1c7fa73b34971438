namespace Quillo.Notification;

/// <summary>One platform's way of scheduling notifications.</summary>
public abstract class ALocalNotificationWrapper
{
    public abstract void Initialize();

    /// <returns>The platform's id of the notification.</returns>
    public abstract string ScheduleNotification(
        string identifier, string title, string message, TimeSpan delay, int badgeCount);

    public abstract void CancelNotification(string id);

    public abstract void CancelAllNotifications();

    public abstract bool IsNotificationDelivered(string id);
}
