/*
 * Turns each tracking call into one record of a shared journal, where the kind tells events,
 * purchases, ads and progression apart. Records are appended during the call, and none of the
 * methods checks IsInitialized, so calls made before Initialize are kept too.
 */
using System.Text.Json.Nodes;

namespace Quillo.Analytics;

/// <summary>An analytics service that keeps its events in a journal on this machine.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string JournalName = "analytics";

    private readonly EventJournal journal = new(JournalName);

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag turns true on the next frame, so reading it straight after this call still gives
    /// false.
    /// </summary>
    public void Initialize() => NextFrame.Run(() => IsInitialized = true);

    public void TrackEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters)
    {
        var map = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            // A repeated key keeps its last value. The separate object stops a parameter called
            // "time" or "kind" from overwriting the record's own field.
            map[key] = value;
        }

        journal.Append("event", ("name", name), ("parameters", map));
    }

    public void TrackPurchase(string store, string currency, float amount, string itemId, string category) =>
        journal.Append(
            "purchase", ("store", store), ("currency", currency), ("amount", amount), ("item", itemId), ("category", category));

    public void TrackAd(AnalyticsAdType type, string provider, string unitName, string location, double revenue) =>
        journal.Append(
            "ad", ("type", $"{type}"), ("provider", provider), ("unit", unitName), ("location", location), ("revenue", revenue));

    public void TrackProgression(ProgressionKind kind, string environment, string stage, DateTime time) =>
        journal.Append("progression", ("step", $"{kind}"), ("environment", environment), ("stage", stage), ("at", time));
}
