namespace Quillo.Ads;

/// <summary>The ad unit ids of one platform; an empty id switches that format off.</summary>
public sealed class MediationAdUnits
{
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string bannerAdUnitId = "";
}
