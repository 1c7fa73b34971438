/*
 * Links the game's purchases and paid ads to the attribution service. Init finds or creates the
 * service's scene object, loads the table of event tokens and waits for the ad utility, after
 * which TrackRevenue_MediationAd hears the revenue callbacks of the interstitial, rewarded and
 * banner roles. SendEvent looks up a purchase event's token in that table, so Init has to come
 * first. SetAnalyticsOption must come before Init, which takes the template and the table from the
 * option.
 */
namespace Quillo.Analytics;

/// <summary>Reports purchases and the revenue of ads to the attribution service.</summary>
public sealed class AttributionSDKManager : Behaviour, IAnalyticsSDKManager
{
    /// <summary>How the attribution service names the ad service as a source of revenue.</summary>
    private const string MediationSource = "ad_mediation";

    private readonly List<Task> connectTasks = [];
    private Dictionary<string, string> attributionEventMasterData = [];
    private AttributionOptions? attributionOptions;
    private IAttributionService? attributionObject;

    public string? adID => attributionObject?.AdvertisingId;

    /// <summary>
    /// An option of another type becomes null, and Init then has no template and an empty event
    /// table.
    /// </summary>
    public void SetAnalyticsOption(AAnalyticsOption option) => attributionOptions = option as AttributionOptions;

    public async Task Init(CoreSettingsInstance settings)
    {
        ServiceLog.Framework("[AttributionSDKManager] Initialising.");
        // A service object that is already on the stage is preferred; one is made from the
        // template only when none is found.
        attributionObject = Stage.Find<IAttributionService>()
            ?? attributionOptions?.attributionObjectTemplate.Instantiate().Get<IAttributionService>();
        if (attributionObject is Behaviour behaviour)
        {
            Stage.Keep(behaviour.SceneObject);
        }

        InitMasterData(attributionOptions?.attributionEventMaster ?? "");
        ConnectAds(settings);
        ServiceLog.Framework("[AttributionSDKManager] Connecting.");
        // This ends only when the ads are initialised, which holds back
        // AnalyticsUtility.isInitialized as well. With no task in the list it ends at once.
        await Task.WhenAll(connectTasks);
        ServiceLog.Framework("[AttributionSDKManager] Initialised.");
    }

    public void SendEvent(string eventName, StoreProduct product)
    {
        // The table is empty until Init fills it, so before that every name ends in this warning.
        if (!attributionEventMasterData.TryGetValue(eventName, out var token))
        {
            Log.Warning($"[AttributionSDKManager] Sending the event failed: {eventName}");
            return;
        }

        try
        {
            attributionObject?.TrackEvent(token, (double)product.Price, product.CurrencyCode, product.TransactionId);
        }
        catch (Exception exception)
        {
            // A purchase must never fail because its report did.
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The service takes the revenue before the currency, the reverse of the order in which AdInfo
    /// is built.
    /// </summary>
    public void TrackRevenue_MediationAd(AdInfo ad) =>
        attributionObject?.TrackAdRevenue(
            MediationSource, ad.revenue, ad.currencyCode, ad.networkName, ad.adUnitID, ad.placement);

    /// <summary>Short rows are skipped, and of a repeated name the first row holds.</summary>
    private void InitMasterData(string csv)
    {
        attributionEventMasterData = [];
        // Skip(1) drops the header. A row "buy,abc,note" maps buy to abc and ignores the third
        // cell, while a row with only "buy" does not match the pattern.
        foreach (var row in CSVReader.LoadCSV(csv).Skip(1))
        {
            if (row is [var name, var token, ..])
            {
                attributionEventMasterData.TryAdd(name, token);
            }
        }
    }

    private void ConnectAds(CoreSettingsInstance settings)
    {
        if (settings.utilityPresenters.OfType<AdvertizementUtility>().FirstOrDefault() is not { } ads)
        {
            Log.Warning("[AttributionSDKManager] The ad utility was not found.");
            return;
        }

        // Disabled ads never report themselves initialised, and start-up would wait for ever.
        if (ads.IsDisabled)
        {
            return;
        }

        connectTasks.Add(ConnectAdsAsync(ads));
        ServiceLog.Framework("[AttributionSDKManager] Ads are connected.");
    }

    private async Task ConnectAdsAsync(AdvertizementUtility ads)
    {
        // The managers are read only after this wait. A null one is skipped, and += leaves the
        // handlers of other listeners in place.
        await Frames.Until(() => ads.isInitialized);
        ads.interstitialManager?.cbInterstitialRevenuePaid += TrackRevenue_MediationAd;
        ads.rewardManager?.cbRewardRevenuePaid += TrackRevenue_MediationAd;
        ads.bannerManager?.cbBannerRevenuePaid += TrackRevenue_MediationAd;
    }
}
