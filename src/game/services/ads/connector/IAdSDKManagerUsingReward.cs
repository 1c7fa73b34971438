namespace Quillo.Ads;

/// <summary>The role of a connector that serves rewarded ads.</summary>
public interface IAdSDKManagerUsingReward
{
    /// <summary>The ad's outcome; true when the reward was earned.</summary>
    Action<bool>? cbRewardAd { get; set; }

    /// <summary>An ad finished loading.</summary>
    Action? cbRewardAdPrepared { get; set; }

    Action<AdInfo>? cbRewardRevenuePaid { get; set; }

    bool isRewardedAdReady { get; }

    void LoadRewardedAd();

    void ShowRewardedAd();
}
