namespace Quillo.Ads;

/// <summary>Turns the ad service's records into the game's.</summary>
public static class MediationSdkAdUnitExtensions
{
    private const string RevenueCurrency = "USD";

    public static AdInfo ConvertQuilloAdInfo(this AdImpression impression) =>
        new(RevenueCurrency, impression.Revenue, impression.Network, impression.UnitId, impression.Placement);
}
