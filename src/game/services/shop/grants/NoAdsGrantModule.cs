namespace Quillo.IAP;

/// <summary>Switches ads off and keeps the end of the ad-free time and its chip.</summary>
public sealed class NoAdsGrantModule(AdvertizementUtility advertizementUtility, AdsSaveData adsSaveData)
    : AGrantModule<GrantType_NoAds>
{
    protected override void Apply(GrantType_NoAds grant, GameEvent gameEvent)
    {
        var isAdFreeForGood = adsSaveData is { isShowInterstitial: false, isShowBanner: false, noAdsDepriveDate: 0 };
        adsSaveData.isShowInterstitial = false;
        adsSaveData.isShowBanner = false;
        advertizementUtility.ActivateBanner(false);

        // An end date would bring ads back to a player who owns no-ads without end.
        if (isAdFreeForGood)
        {
            return;
        }

        if (grant.amount == 0)
        {
            RemoveEnd(gameEvent);
        }
        else
        {
            ExtendEnd(grant, gameEvent);
        }
    }

    private void ExtendEnd(GrantType_NoAds grant, GameEvent gameEvent)
    {
        var end = DateTime.FromBinary(adsSaveData.noAdsDepriveDate);
        var start = end < Clock.Now ? Clock.Now : end;
        adsSaveData.noAdsDepriveDate = start.AddSeconds(grant.amount).ToBinary();
        gameEvent.onShowTimerUI?.Invoke(GrantType_NoAds.ChipId, grant.amount, grant.icon);
    }

    private void RemoveEnd(GameEvent gameEvent)
    {
        if (adsSaveData.noAdsDepriveDate == 0)
        {
            return;
        }

        gameEvent.onStopCountDownUI?.Invoke(GrantType_NoAds.ChipId);
        adsSaveData.noAdsDepriveDate = 0;
    }
}
