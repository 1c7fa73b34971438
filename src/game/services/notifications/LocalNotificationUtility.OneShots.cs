using System.Text.Json;

namespace Quillo.Notification;

public sealed partial class LocalNotificationUtility
{
    /// <summary>A damaged list costs the player a few notifications; it must not keep the game from starting.</summary>
    private static FreeNotificationInfos ReadOneShots()
    {
        try
        {
            var stored = Json.Read<FreeNotificationInfos>(Preferences.GetString(PreferenceKey));
            var entries = stored?.scheduledIdentifiers ?? [];
            return new() { scheduledIdentifiers = entries.FindAll(entry => entry?.DueTime > DateTime.MinValue) };
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning($"[LocalNotificationUtility] The stored notifications are unreadable: {exception.Message}");
            return new();
        }
    }

    /// <summary>The registered one-shots, as they are kept in the preferences.</summary>
    public sealed class FreeNotificationInfos
    {
        public List<FreeNotificationInfo> scheduledIdentifiers = [];
    }

    /// <summary>One registered one-shot.</summary>
    public sealed class FreeNotificationInfo
    {
        /// <summary>The caller's key.</summary>
        public string identifier = "";

        /// <summary>The platform's id from the last scheduling; empty before the first.</summary>
        public string idOnWrapper = "";

        public string title = "";
        public string message = "";

        /// <summary>When it is due, as <see cref="DateTime.ToBinary"/> of the local time.</summary>
        public long scheduledDateTime;

        public DateTime DueTime => DateTime.FromBinary(scheduledDateTime);
    }
}
