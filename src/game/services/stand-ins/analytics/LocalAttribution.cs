namespace Quillo.Analytics;

/// <summary>An attribution service that keeps its records in a journal on this machine.</summary>
public sealed class LocalAttribution : Behaviour, IAttributionService
{
    public const string JournalName = "attribution";

    private readonly EventJournal journal = new(JournalName);

    /// <summary>All zeros, as on a device that does not allow tracking.</summary>
    public string AdvertisingId => Guid.Empty.ToString();

    public void TrackEvent(string token, double revenue, string currency, string transactionId) =>
        journal.Append(
            "event", ("token", token), ("revenue", revenue), ("currency", currency), ("transaction", transactionId));

    public void TrackAdRevenue(
        string source, double revenue, string currency, string network, string unit, string placement) =>
        journal.Append(
            "adRevenue",
            ("source", source),
            ("revenue", revenue),
            ("currency", currency),
            ("network", network),
            ("unit", unit),
            ("placement", placement));
}
