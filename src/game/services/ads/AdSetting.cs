namespace Quillo.Ads;

/// <summary>The settings of the ad utility.</summary>
public sealed class AdSetting
{
    public required Template<InterstitialPrePlayCanvas> interstitialPrePlayCanvas;

    /// <summary>The connector's settings; left empty, ads are disabled.</summary>
    public SelectableReference<AAdUnitSettings> useAdConnector = new();

    /// <summary>The name of each interstitial type, by number.</summary>
    public List<string> instAdTypeDefs = [];

    /// <summary>The name of each rewarded placement, by number.</summary>
    public List<string> rewardAdTypeDefs = [];
}
