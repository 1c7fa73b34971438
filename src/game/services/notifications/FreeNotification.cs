namespace Quillo.Notification;

/// <summary>The texts of a notification and, for those of the fixed list, when it is due.</summary>
public sealed class FreeNotification
{
    public required string identifier;
    public string title = "";
    public string message = "";

    /// <summary>Days after the player left the game.</summary>
    public int scheduledDay;

    public int scheduledHour;
    public int scheduledMinute;
}
