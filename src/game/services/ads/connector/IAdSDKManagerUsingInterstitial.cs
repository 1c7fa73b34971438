namespace Quillo.Ads;

/// <summary>The role of a connector that serves interstitials.</summary>
public interface IAdSDKManagerUsingInterstitial
{
    /// <summary>The ad closed; true when it had been displayed.</summary>
    Action<bool>? cbInterstitialAd { get; set; }

    Action<AdInfo>? cbInterstitialRevenuePaid { get; set; }

    bool isInterstitialReady { get; }

    void LoadInterstitial();

    void ShowInterstitial();
}
