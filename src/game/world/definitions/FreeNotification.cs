/// <summary>A one-shot local notification, due some days after today at a given hour and minute.</summary>
public sealed class FreeNotification
{
    public required string identifier;
    public string title = "";
    public string message = "";
    public int scheduledDay;
    public int scheduledHour;
    public int scheduledMinute;
}
