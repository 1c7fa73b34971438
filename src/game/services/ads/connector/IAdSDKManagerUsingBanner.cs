namespace Quillo.Ads;

/// <summary>The role of a connector that serves the banner.</summary>
public interface IAdSDKManagerUsingBanner
{
    /// <summary>Loading ended; true when it succeeded.</summary>
    Action<bool>? cbLoadedBannerAd { get; set; }

    Action? cbClickedBannerAd { get; set; }

    Action<AdInfo>? cbBannerRevenuePaid { get; set; }

    void ShowBanner();

    void HideBanner();
}
