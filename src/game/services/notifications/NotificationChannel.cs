namespace Quillo.Notification;

/// <summary>A named group of notifications that the player can switch on and off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int HighImportance = 4;
}
