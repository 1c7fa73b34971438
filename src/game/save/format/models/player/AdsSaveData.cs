/*
 * Stores two ad switches, both true at first, and a date as a long.
 */
namespace SaveDataModels.v6;

/// <summary>The file "Ads.dat".</summary>
public sealed class AdsSaveData : SaveDataModel_v6
{
    public bool isShowInterstitial = true;
    public bool isShowBanner = true;
    public long noAdsDepriveDate;
}
