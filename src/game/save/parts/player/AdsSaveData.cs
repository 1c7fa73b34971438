namespace Quillo.Core;

/// <summary>Which advertisements the player still sees.</summary>
public sealed class AdsSaveData : ASaveRecord, ISaveData
{
    public bool isShowInterstitial = true;
    public bool isShowBanner = true;

    /// <summary>
    /// End of a timed no-ads grant as <see cref="DateTime.ToBinary"/>, which is negative; 0 for none.
    /// </summary>
    public long noAdsDepriveDate;

    protected override object ComparedValues => (isShowInterstitial, isShowBanner, noAdsDepriveDate);
}
