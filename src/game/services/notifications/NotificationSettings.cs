namespace Quillo.Notification;

/// <summary>What the game tells a player who is away, and when.</summary>
public sealed class NotificationSettings
{
    /// <summary>Names the kind of wrapper; the utility makes its own instance.</summary>
    public SelectableReference<ALocalNotificationWrapper> usingWrapper = new();

    /// <summary>The texts of the return reminders, used in turn.</summary>
    public List<NotificationInfo> repeatNotificationInfos = [];

    /// <summary>How many return reminders to schedule; rounded up to whole turns through the texts.</summary>
    public int repeatNotificationCount = 10;

    /// <summary>Minutes between return reminders.</summary>
    public int repeatNotificationInitInterval = 1;

    /// <summary>The fixed list: notifications at a set day and time after leaving.</summary>
    public List<FreeNotification> freeNotificationInfos = [];

    /// <summary>The texts of one return reminder.</summary>
    public sealed record NotificationInfo(string title, string message);
}
