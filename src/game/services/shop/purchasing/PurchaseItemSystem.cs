/// <summary>
/// Keeps the records of timed items and the no-ads countdown, and decides whether a requested sale may start.
/// </summary>
public sealed class PurchaseItemSystem(
    PurchaseItemsSaveData purchaseItemsSaveData,
    PurchasingSaveData purchasingSaveData,
    AdsSaveData adsSaveData,
    PurchaseUtility purchaseUtility,
    AdvertizementUtility advertizementUtility,
    AnalyticsUtility analyticsUtility) : AGameSystem, IUpdateSystem
{
    /// <summary>
    /// Counts sales of all products together; StartPriceOff refuses a further one at this number.
    /// </summary>
    private const int MostSalesAtOnce = 2;
    private const float NoAdsSaleDelay = 1;
    private const string PurchaseAttributionEvent = "Purchase";

    /// <summary>Whether this scene has asked for the no-ads sale.</summary>
    private bool isInstOnes;

    /// <summary>
    /// Both ad kinds off with an end date of 0 means no-ads for good, which has no countdown to
    /// show or extend.
    /// </summary>
    private bool IsNoAdsCountingDown =>
        adsSaveData is { isShowBanner: false, isShowInterstitial: false, noAdsDepriveDate: not 0 };

    private DateTime NoAdsEnd => DateTime.FromBinary(adsSaveData.noAdsDepriveDate);

    /// <summary>
    /// Goes negative once the end has passed.
    /// </summary>
    private float NoAdsSecondsLeft => (float)(NoAdsEnd - Clock.Now).TotalSeconds;

    public override void SetupEvents()
    {
        gameEvent.onSetPurchaseItemProductionSaveData += SetSaveData;
        gameEvent.onSetPurchaseItemSaveData += SetSaveData;
        gameEvent.onRemovePurchaseItemSaveData += RemoveSaveData;
        gameEvent.onStartPriceOff += StartPriceOff;

        advertizementUtility.onShowInterstitial += StartNoAdsPriceOff;
        advertizementUtility.onFinishNoAds += RemoveNoAdsRecord;
        advertizementUtility.onExtendEffectTime += ExtendEffectTime;
        purchaseUtility.Store.Completed += SendAttributionEvent;
        // The utilities' events are detached when the scene is released; otherwise they would keep
        // calling this system after its scene has gone.
        ReleaseWithScene(() =>
        {
            advertizementUtility.onShowInterstitial -= StartNoAdsPriceOff;
            advertizementUtility.onFinishNoAds -= RemoveNoAdsRecord;
            advertizementUtility.onExtendEffectTime -= ExtendEffectTime;
            purchaseUtility.Store.Completed -= SendAttributionEvent;
        });
    }

    public override void SystemSetupBeforeStart() => LoadAdsSaveData();

    public void OnUpdate(float deltaTime) => purchaseUtility.CheckPriceOffIntervalEnd();

    /// <summary>
    /// Also ties the record to its product; the overload without a product leaves an existing
    /// productId untouched.
    /// </summary>
    private void SetSaveData(string id, float seconds, ProductDefinition product) =>
        Record(id, seconds).productId = product.uniqueID;

    private void SetSaveData(string id, float seconds) => Record(id, seconds);

    /// <summary>
    /// Keeps one record per id and restarts its time instead of adding to it: 300 seconds recorded
    /// at 12:00 end at 12:05, and recorded again at 12:02 they end at 12:07, not 12:10.
    /// </summary>
    private PurchaseItemSaveData Record(string id, float seconds)
    {
        var record = purchaseItemsSaveData.items.Find(item => item.id == id);
        if (record is null)
        {
            purchaseItemsSaveData.items.Add(record = new PurchaseItemSaveData { id = id });
        }

        record.effectTime = seconds;
        record.finishTime = new DateTimeRaw(Clock.Now.AddSeconds(seconds));
        return record;
    }

    /// <summary>
    /// The timer is finished only if a record was really removed, so a repeated removal does
    /// nothing.
    /// </summary>
    private void RemoveSaveData(string id)
    {
        if (purchaseItemsSaveData.items.RemoveAll(item => item.id == id) > 0)
        {
            purchaseUtility.FinishItemTimer(id);
        }
    }

    private void RemoveNoAdsRecord() => RemoveSaveData(GrantType_NoAds.RecordId);

    private void LoadAdsSaveData()
    {
        if (IsNoAdsCountingDown)
        {
            gameEvent.onShowTimerUI?.Invoke(GrantType_NoAds.ChipId, NoAdsSecondsLeft, Resources.noAdsIcon);
        }
    }

    /// <summary>Time spent watching a rewarded ad does not count against no-ads.</summary>
    private void ExtendEffectTime(DateTime adStart)
    {
        if (!IsNoAdsCountingDown || adStart == DateTime.MinValue)
        {
            return;
        }

        // Moves the end by the time since the ad began: an end of 12:10:00 with an ad from
        // 12:00:00 to 12:00:30 becomes 12:10:30. The chip is then given the new remaining time,
        // since it was started with the old one.
        adsSaveData.noAdsDepriveDate = (NoAdsEnd + (Clock.Now - adStart)).ToBinary();
        gameEvent.onOverrideTimerUI?.Invoke(GrantType_NoAds.ChipId, NoAdsSecondsLeft);
    }

    private void StartNoAdsPriceOff()
    {
        if (isInstOnes)
        {
            return;
        }

        StartTween(TweenSystem.Delay(NoAdsSaleDelay, () =>
        {
            gameEvent.onStartPriceOff?.Invoke(Resources.noAdsPriceOff);
            // Set once the request has been raised, whether or not StartPriceOff accepts it, so a
            // refused sale is not requested again by later interstitials in this scene.
            isInstOnes = true;
        }));
    }

    /// <summary>
    /// Ignores the request if this product is already on sale, if two sales are running, or if the
    /// product still has an entry in priceOffIntervalStatus.
    /// </summary>
    private void StartPriceOff(PurchasePriceOff offer)
    {
        var id = offer.productDefinition.uniqueID;
        var sales = purchasingSaveData.priceOffStatus;
        if (sales.ContainsKey(id) || sales.Count >= MostSalesAtOnce
            || purchasingSaveData.priceOffIntervalStatus.ContainsKey(id))
        {
            return;
        }

        purchaseUtility.StartPriceOff(offer.productDefinition, offer.time);
        // Checked again because the button may appear only if the utility has really entered the
        // sale.
        if (sales.ContainsKey(id))
        {
            gameEvent.onCreateSaleButton?.Invoke(offer, true);
        }
    }

    /// <summary>
    /// A restored purchase was paid for earlier, so reporting it would count the same sale twice.
    /// </summary>
    private void SendAttributionEvent(StoreProduct product, bool isRestore)
    {
        if (!isRestore)
        {
            analyticsUtility.attribution?.SendEvent(PurchaseAttributionEvent, product);
        }
    }
}
