namespace Quillo.Ads;

/// <summary>The shapes of ad that the ad service knows; the game shows the first three.</summary>
public enum AdFormat
{
    Interstitial,
    Banner,
    Rewarded,
    AppOpen,
    MediumRectangle,
    RewardedInterstitial,
}
