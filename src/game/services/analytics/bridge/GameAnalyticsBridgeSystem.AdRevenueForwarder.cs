/*
 * Listens for paid impressions of every ad format in its table and reports them to the analytics
 * service. SubscribeMediationImpressions, called by GameAnalyticsInitializer, passes
 * MediationImpressionHandler to ListenForImpressions, which hooks the RevenuePaid notice of each
 * format once. From then on an impression becomes a typed ad record and a general event with all
 * its details.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

public sealed partial class GameAnalyticsBridgeSystem
{
    /// <summary>Passes every paid ad impression on to the analytics service.</summary>
    public static class AdRevenueForwarder
    {
        /// <summary>
        /// Serves twice: ListenForImpressions takes from it the formats to hook, and
        /// MediationImpressionHandler finds the analytics type by name. Six formats fold into three
        /// types, so "MREC" counts as a banner and "APPOPEN" as an interstitial. Names must stay
        /// unique, or one impression would be tracked more than once.
        /// </summary>
        private static readonly (AdFormat Format, string Name, AnalyticsAdType Type)[] Formats =
        [
            (AdFormat.Interstitial, "INTER", AnalyticsAdType.Interstitial),
            (AdFormat.Banner, "BANNER", AnalyticsAdType.Banner),
            (AdFormat.Rewarded, "REWARDED", AnalyticsAdType.Reward),
            (AdFormat.AppOpen, "APPOPEN", AnalyticsAdType.Interstitial),
            (AdFormat.MediumRectangle, "MREC", AnalyticsAdType.Banner),
            (AdFormat.RewardedInterstitial, "REWARDED_INTER", AnalyticsAdType.Reward),
        ];

        /// <summary>
        /// The box makes the flag changeable in place: the first Value gives the box, the second
        /// the flag inside it.
        /// </summary>
        private static readonly PerRun<StrongBox<bool>> _subscribed = new(() => new());

        public static void SubscribeMediationImpressions()
        {
            ServiceLog.Framework("[AdRevenueForwarder] Subscribing to ad impressions.");
            ListenForImpressions(MediationImpressionHandler);
            ServiceLog.Framework("[AdRevenueForwarder] Subscribed to ad impressions.");
        }

        /// <summary>
        /// Only the first call has an effect. A later one is ignored even when it brings a
        /// different callback, because the flag does not record which callback was hooked.
        /// </summary>
        public static void ListenForImpressions(Action<string, AdImpression> callback)
        {
            if (_subscribed.Value.Value)
            {
                ServiceLog.Framework("[AdRevenueForwarder] Ignoring a duplicate subscription.");
                return;
            }

            foreach (var (format, name, _) in Formats)
            {
                OutsideServices.AdMediation.Notices(format).RevenuePaid += ad => runCallback(name, ad, callback);
            }

            // Set after the loop, so an exception while hooking leaves the flag false.
            _subscribed.Value.Value = true;
        }

        public static void MediationImpressionHandler(string format, AdImpression ad)
        {
            ServiceLog.Framework($"[AdRevenueForwarder] {format}: {ad}");
            // A name that is not in the table matches nothing: the typed record is left out, but
            // the general event below is still sent.
            foreach (var known in Formats.Where(known => known.Name == format))
            {
                // The location carries a prefix, so placement "shop" is sent as "paid_shop"; the
                // event below has the bare "shop".
                Analytics.TrackAd(known.Type, ad.Network, ad.UnitId, $"paid_{ad.Placement}", ad.Revenue);
                ServiceLog.Framework($"[AdRevenueForwarder] Tracked a paid {known.Type} ad.");
            }

            (string, string)[] parameters =
            [
                ("country", OutsideServices.AdMediation.CountryCode),
                ("network_name", ad.Network),
                ("adunit_id", ad.UnitId),
                ("adunit_format", format),
                ("placement", ad.Placement),
                ("creative_id", ad.CreativeId),
                ("revenue", ad.Revenue.ToString(CultureInfo.InvariantCulture)),
            ];
            // The revenue was written with the invariant culture, so 0.25 is sent as "0.25" even
            // where the player's culture would write "0,25".
            Analytics.TrackEvent("AdImpressionEvent", parameters);
            ServiceLog.Framework($"AdImpressionEvent: {string.Join(", ", parameters)}");
        }

        private static void runCallback(string format, AdImpression ad, Action<string, AdImpression> callback) =>
            callback(format, ad);
    }
}
