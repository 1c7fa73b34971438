namespace Quillo.Notification;

/// <summary>A notification as it is handed to the device; its fire time may lie in the past.</summary>
public sealed record TimedNotification(
    string Title, string Text, int Badge, string SmallIcon, string LargeIcon, DateTime FireTime);
