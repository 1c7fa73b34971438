/*
 * Connects the game to the ad connector named in the settings and drives its ads frame by frame.
 * SetupAsync has to run first: it fetches the save records and lets Connect build the connector,
 * and until that is done OnUpdate does nothing. After that, OnUpdate ends an expired no-ads grant
 * and advances the interstitial and reward timers. ShowInterstitial and ShowRewardAd record their
 * start through NoteStartTime, which the closing handlers use to extend timed effects.
 */
namespace Quillo.Ads;

/// <summary>The app-wide ad service: paced interstitials, rewarded ads, the banner and the end of timed no-ads.</summary>
public sealed partial class AdvertizementUtility(AdSetting adSettings) : IUtilityPresenter, IUpdatable
{
    /// <summary>Timed no-ads ran out.</summary>
    public Action? onFinishNoAds;

    /// <summary>An ad was handed over, which may have disturbed the volumes.</summary>
    public Action? onReConfigureVolume;

    /// <summary>An ad that started at this time is over; timed effects get that time back.</summary>
    public Action<DateTime>? onExtendEffectTime;

    public Action<bool>? onLoadedBannerAd;
    public Action? onClickedBannerAd;

    /// <summary>
    /// Default records stand here until SetupAsync swaps in the saved ones, so readers need no null
    /// check.
    /// </summary>
    private AdsSaveData adsSaveData = new();
    private PlayerInfoSaveData playerInfoSaveData = new();
    private DateTime adsStartTime = Clock.Now;

    public bool isInitialized { get; private set; }

    public AAdSDKConnector? sdkConnector { get; private set; }

    /// <summary>
    /// Null before Connect, and also when the connector does not implement the interface, so
    /// callers test for null.
    /// </summary>
    public IAdSDKManagerUsingInterstitial? interstitialManager => sdkConnector as IAdSDKManagerUsingInterstitial;

    public IAdSDKManagerUsingReward? rewardManager => sdkConnector as IAdSDKManagerUsingReward;

    public IAdSDKManagerUsingBanner? bannerManager => sdkConnector as IAdSDKManagerUsingBanner;

    /// <summary>True when the settings name no connector, so that the utility will never be initialised.</summary>
    public bool IsDisabled => adSettings.useAdConnector.item?.sdkManagerType is null;

    public Task SetupAsync(CoreSettingsInstance settings)
    {
        // Fetched before Connect, whose ResetPlayInterval reads loginCount.
        adsSaveData = settings.saveData.Require<AdsSaveData>();
        playerInfoSaveData = settings.saveData.Require<PlayerInfoSaveData>();

        if (adSettings.useAdConnector.item is not { } connectorSettings)
        {
            ServiceLog.Framework("[AdvertizementManager] AdConnector is null. So Ads are disabled.");
        }
        else if (connectorSettings.sdkManagerType is { } connectorType)
        {
            Connect(connectorType);
        }
        else if (DebugLogSettingsProvider.IsDebugQuillo)
        {
            Log.Error("[AdvertizementManager] Ads SDK Type is null!");
        }

        return Task.CompletedTask;
    }

    public void OnUpdate(float deltaTime)
    {
        if (!isInitialized)
        {
            return;
        }

        // The order matters: restored ads count in this same frame, and an interval that runs out
        // now arms before InterstitialUpdate checks whether the period has ended.
        CheckDepriveNoAds();
        UpdateInterstitialInterval(deltaTime);
        InterstitialUpdate(deltaTime);
        RewardUpdate(deltaTime);
    }

    public void ActivateBanner(bool isActive)
    {
        if (isActive)
        {
            bannerManager?.ShowBanner();
        }
        else
        {
            bannerManager?.HideBanner();
        }
    }

    private void Connect(Type connectorType)
    {
        var host = Stage.Keep(new SceneObject("AdSDKConnector"));
        sdkConnector = host.Add(SubClassGetter.Create<AAdSDKConnector>(connectorType));
        sdkConnector.Init(adSettings);
        rewardManager?.cbRewardAdPrepared += () => SetAllRewardAdButtonsInteractive(true);

        instPrePlayCanvas = adSettings.interstitialPrePlayCanvas.Instantiate(host);
        ShowCountdown(false);
        // With loginCount 1 the first interval is 600 seconds; from 2 on it is 120.
        ResetPlayInterval();

        if (bannerManager is { } banner)
        {
            InitializeBannerEvent(banner);
        }

        // Set last, so OnUpdate finds the connector, countdown and first interval in place.
        isInitialized = true;
    }

    private void InitializeBannerEvent(IAdSDKManagerUsingBanner banner)
    {
        banner.cbClickedBannerAd += () => onClickedBannerAd?.Invoke();
        banner.cbLoadedBannerAd += isLoaded =>
        {
            onLoadedBannerAd?.Invoke(isLoaded);
            // Read at each load, so a change to the saved flag applies without subscribing again.
            if (adsSaveData.isShowBanner)
            {
                banner.ShowBanner();
            }
        };
    }

    private void CheckDepriveNoAds()
    {
        // Zero must be ruled out first: as a date it is the year 1, which would count as expired
        // and switch ads back on.
        if (adsSaveData.noAdsDepriveDate == 0 || DateTime.FromBinary(adsSaveData.noAdsDepriveDate) >= Clock.Now)
        {
            return;
        }

        adsSaveData.isShowInterstitial = true;
        adsSaveData.isShowBanner = true;
        // Clearing the date makes the expiry run once, not every frame.
        adsSaveData.noAdsDepriveDate = 0;
        onFinishNoAds?.Invoke();
        ActivateBanner(true);
    }

    private void NoteStartTime()
    {
        adsStartTime = Clock.Now;
        ServiceLog.Framework($"StartTime : {adsStartTime}");
    }
}
