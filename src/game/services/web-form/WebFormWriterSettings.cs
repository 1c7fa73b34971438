namespace Quillo.Analytics;

/// <summary>Where the web-form logger posts, and how it lays out an event; there is no address by default.</summary>
public sealed class WebFormWriterSettings
{
    public const string EVENT_PREFIX = "\n[EVENT] ";
    public const string VALUE_PREFIX = "\n[VALUE] ";
    public const string ID_PREFIX = "\n[ID] ";

    public string webApUrl = "";

    /// <summary>The text posted for an event: its name, its value and this installation's identifier.</summary>
    public static string Compose(string eventName, string value) =>
        EVENT_PREFIX + eventName + VALUE_PREFIX + value + ID_PREFIX + DeviceIdentity.Identifier;

    public IEnumerator Write(IWebFormPoster poster, string eventName, string value, bool useDebug) =>
        WebFormWriter.Write(poster, webApUrl, Compose(eventName, value), useDebug);
}
