namespace Quillo.Notification;

/// <summary>The device's service that shows notifications at a later time.</summary>
public interface INotificationService
{
    bool HasPermission(string permission);

    /// <summary>Asks the player for a permission; ends when they have answered.</summary>
    Task RequestPermissionAsync(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>An id that no other notification has had, in this run or an earlier one.</returns>
    int Schedule(TimedNotification notification, string channelId);

    /// <summary>Withdraws a notification, whether it is scheduled or shown.</summary>
    void Cancel(int id);

    void CancelAllScheduled();

    /// <summary>Withdraws every notification, scheduled or shown.</summary>
    void CancelAll();

    /// <summary>False for an unknown id.</summary>
    bool IsDelivered(int id);
}
