/*
 * Implements the connector's banner role by turning the ad service's banner notices into the
 * game's callbacks. SetUpBanner runs when the service reports that it has started, hooks the
 * notices and asks for a hidden banner, whose load result arrives through cbLoadedBannerAd.
 * ShowBanner and HideBanner then switch the visibility of that banner, and all of them use the
 * same unit id.
 */
namespace Quillo.Ads;

public sealed partial class MediationSdkConnector : IAdSDKManagerUsingBanner
{
    public Action<bool>? cbLoadedBannerAd { get; set; }

    public Action? cbClickedBannerAd { get; set; }

    public Action<AdInfo>? cbBannerRevenuePaid { get; set; }

    private string BannerUnit => adUnits.bannerAdUnitId;

    public void ShowBanner()
    {
        // An empty id means that banners are off, so no wait is started. Otherwise the wait runs
        // on its own and the caller continues at once.
        if (BannerUnit.Length > 0)
        {
            ShowBannerOnceInitialized().Forget();
        }
    }

    public void HideBanner()
    {
        if (Serves(BannerUnit))
        {
            Mediation.HideBanner(BannerUnit);
        }
    }

    private async Task ShowBannerOnceInitialized()
    {
        while (!isInitialized)
        {
            await Frames.Next();
        }

        Mediation.ShowBanner(BannerUnit);
    }

    private void SetUpBanner(AdNotices notices)
    {
        notices.Loaded += () =>
        {
            ServiceLog.Sdk("Banner ad loaded");
            cbLoadedBannerAd?.Invoke(true);
        };
        notices.LoadFailed += error =>
        {
            ServiceLog.Sdk($"Banner ad failed to load with error code: {error}");
            cbLoadedBannerAd?.Invoke(false);
        };
        notices.Clicked += () =>
        {
            ServiceLog.Sdk("Banner ad clicked");
            cbClickedBannerAd?.Invoke();
        };
        notices.RevenuePaid += impression =>
        {
            ServiceLog.Sdk("Banner ad revenue paid");
            cbBannerRevenuePaid?.Invoke(impression.ConvertQuilloAdInfo());
        };

        if (Serves(BannerUnit))
        {
            Mediation.CreateBanner(BannerUnit);
        }
        else
        {
            // With no banner to load, no notice will ever bring a result, so the failure is
            // reported here.
            cbLoadedBannerAd?.Invoke(false);
        }
    }
}
