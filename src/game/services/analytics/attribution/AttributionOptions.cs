namespace Quillo.Analytics;

/// <summary>The settings of the attribution manager.</summary>
public sealed class AttributionOptions : AAnalyticsOption<AAnalyticsOption, AttributionSDKManager>
{
    /// <summary>The service's own scene object, which carries an <see cref="IAttributionService"/>.</summary>
    public required Template attributionObjectTemplate;

    /// <summary>The event table as CSV: a header row, then an event name and its token in each row.</summary>
    public string attributionEventMaster = "";
}
