/*
 * Carries out the utility's scheduling on the device's notification service. Initialize registers
 * a channel under the application's identifier, and ScheduleNotification posts to that same
 * channel, so it has to run first. The service numbers its notifications, while callers keep the
 * ids as text, so they are converted on the way out and back.
 */
using System.Globalization;

namespace Quillo.Notification;

/// <summary>Schedules notifications on one channel of the device's notification service.</summary>
public sealed class MobileNotificationWrapper : ALocalNotificationWrapper
{
    public const string ICONNAME_SMALL = "icon_small";
    public const string ICONNAME_LARGE = "icon_large";
    public const int MAX_REPEAT = 20;

    private static INotificationService Service => OutsideServices.Notifications;

    public override void Initialize() =>
        Service.RegisterChannel(new NotificationChannel(
            Application.Current.Identifier,
            Application.Current.ProductName,
            $"Notification of {Application.Current.ProductName}",
            NotificationChannel.HighImportance));

    public override string ScheduleNotification(
        string identifier, string title, string message, TimeSpan delay, int badgeCount)
    {
        // The delay becomes a point in time here, counted from now. The caller's identifier is not
        // handed on, so the returned id is the one way to refer to this notification later.
        var notification =
            new TimedNotification(title, message, badgeCount, ICONNAME_SMALL, ICONNAME_LARGE, Clock.Now + delay);
        return Service.Schedule(notification, Application.Current.Identifier).ToString(CultureInfo.InvariantCulture);
    }

    public override void CancelNotification(string id)
    {
        // An empty or unreadable id is ignored without an exception.
        if (int.TryParse(id, CultureInfo.InvariantCulture, out var number))
        {
            Service.Cancel(number);
        }
    }

    public override void CancelAllNotifications()
    {
        Service.CancelAllScheduled();
        Service.CancelAll();
    }

    /// <summary>
    /// An id that is no number counts as not delivered, so the service is not asked.
    /// </summary>
    public override bool IsNotificationDelivered(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var number) && Service.IsDelivered(number);
}
