namespace Quillo.Analytics;

/// <summary>The service that credits revenue to the campaign that brought the player.</summary>
public interface IAttributionService
{
    string AdvertisingId { get; }

    void TrackEvent(string token, double revenue, string currency, string transactionId);

    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement);
}
