/// <summary>The rules of the shop's token offers, ad offers and daily offers.</summary>
public sealed class ShopFreeItemSystem(
    DailyOffersSaveData dailyOffersSaveData,
    AdvertizementUtility advertizementUtility) : AGameSystem
{
    /// <summary>
    /// The event's signature picks the RewardFreeItem overload: the one with only an id takes
    /// payment, the one with a placement shows an ad. onCanBuyEnoughToken is assigned, not added
    /// to, because it returns an answer and needs a single responder.
    /// </summary>
    public override void SetupEvents()
    {
        gameEvent.onShopFreeTokenItem += RewardFreeItem;
        gameEvent.onShopFreeRewardItem += RewardFreeItem;
        gameEvent.onShopFreeDailyOfferItem += RewardDailyOfferItem;
        gameEvent.onChangeDay += ResetDailyOfferSaveData;
        gameEvent.onCanBuyEnoughToken = CanBuyEnoughToken;
    }

    public override void SystemSetupBeforeStart() => InitializeDailyOfferSaveData();

    private static ShopFreeItemAttribute? GetRewardFreeItemAttribute(string id) =>
        Singleton.Resources.shopFreeItemAttributes.Find(offer => offer.id == id);

    private static DailyOfferAttribute? GetDailyOfferAttribute(string rewardId) =>
        Singleton.Resources.dailyOfferAttributes.Find(offer => offer.id == rewardId);

    /// <summary>
    /// Adds records only for offers that have none, so claims already made today survive a new
    /// scene. The panel is set up afterwards, when each card's offer has its record.
    /// </summary>
    private void InitializeDailyOfferSaveData()
    {
        foreach (var offer in OffersOnCards())
        {
            EnsureRecord(offer);
        }

        gameEvent.onSetupDailyOfferPanel?.Invoke(dailyOffersSaveData.dailyOffers);
    }

    /// <summary>
    /// Puts both values back to the offer's full daily allowance, whatever was left. Records of
    /// offers that are not on a card stay as they are.
    /// </summary>
    private void ResetDailyOfferSaveData()
    {
        foreach (var offer in OffersOnCards())
        {
            var record = EnsureRecord(offer);
            record.isRestFree = offer.isFirstFree;
            record.restOfferCount = offer.oneDayPlayCount;
        }

        gameEvent.onResetDailyOfferSaveData?.Invoke(dailyOffersSaveData.dailyOffers);
    }

    /// <summary>
    /// Invoked without a null check, so the cards' handler must be attached before
    /// SystemSetupBeforeStart runs.
    /// </summary>
    private List<DailyOfferAttribute> OffersOnCards() => gameEvent.onInitializeDailyOfferSaveData();

    private DailyOfferSaveData? FindRecord(string id) => dailyOffersSaveData.dailyOffers.Find(r => r.id == id);

    private DailyOfferSaveData EnsureRecord(DailyOfferAttribute offer)
    {
        if (FindRecord(offer.id) is { } existing)
        {
            return existing;
        }

        var record = new DailyOfferSaveData(offer.id, offer.isFirstFree, offer.oneDayPlayCount);
        dailyOffersSaveData.dailyOffers.Add(record);
        return record;
    }

    /// <summary>
    /// Affordability is checked before anything is taken, so an unknown id or a short balance
    /// changes nothing.
    /// </summary>
    private void RewardFreeItem(string id)
    {
        if (GetRewardFreeItemAttribute(id) is not { } offer || !CanPay(offer))
        {
            return;
        }

        if (offer.currencyDefinition is { } currency)
        {
            gameEvent.onDecreaseCurrency?.Invoke(currency, offer.costCount);
        }

        ApplyReward(offer.rewardItemAttribute.item);
    }

    /// <summary>
    /// The reward is given inside the ad's callback, so nothing is granted until ShowRewardAd
    /// invokes it. No currency is checked or taken on this path.
    /// </summary>
    private void RewardFreeItem(string id, int placement, Action? onSucceed)
    {
        if (GetRewardFreeItemAttribute(id) is not { } offer)
        {
            return;
        }

        advertizementUtility.ShowRewardAd(() =>
        {
            ApplyReward(offer.rewardItemAttribute.item);
            gameEvent.onWatchedAds?.Invoke();
            onSucceed?.Invoke();
        }, placement);
    }

    /// <summary>
    /// The two ids serve different lookups: rewardId finds the goods and dailyOfferId finds the
    /// saved counts. Both must exist, or the request ends without a reward or a callback. The free
    /// claim is used up first; later claims go through an ad.
    /// </summary>
    private void RewardDailyOfferItem(string rewardId, string dailyOfferId, int placement, Action? onSucceed)
    {
        if (FindRecord(dailyOfferId) is not { } record || GetDailyOfferAttribute(rewardId) is not { } offer)
        {
            return;
        }

        if (record.isRestFree)
        {
            Claim(offer, record);
            // Counted after the claim, so the free claim is included: with 3 claims a day, 2 are
            // left and 1 is reported.
            gameEvent.onGameAnalyticsEventDailyOffer?.Invoke(dailyOfferId, ClaimsToday(offer, record));
            gameEvent.onSetDailyOfferData?.Invoke(record);
            onSucceed?.Invoke();
            return;
        }

        advertizementUtility.ShowRewardAd(() =>
        {
            // Counted before the claim, unlike the free path. With 3 a day and the free one used,
            // the first ad reports 3 - 2 = 1 and the next reports 2.
            gameEvent.onGameAnalyticsEventRewardAds_DailyOffer?.Invoke(ClaimsToday(offer, record));
            Claim(offer, record);
            gameEvent.onSetDailyOfferData?.Invoke(record);
            gameEvent.onWatchedAds?.Invoke();
            onSucceed?.Invoke();
        }, placement);
    }

    private static int ClaimsToday(DailyOfferAttribute offer, DailyOfferSaveData record) =>
        offer.oneDayPlayCount - record.restOfferCount;

    /// <summary>
    /// Any claim ends the free one and uses up one of the day's count, which stops at 0.
    /// </summary>
    private void Claim(DailyOfferAttribute offer, DailyOfferSaveData record)
    {
        ApplyReward(offer.rewardItemAttribute.item);
        record.isRestFree = false;
        record.restOfferCount = Math.Max(0, record.restOfferCount - 1);
    }

    /// <summary>
    /// Unknown ids are left out of the result, so callers cannot expect a key for each id they
    /// pass.
    /// </summary>
    private Dictionary<string, bool> CanBuyEnoughToken(List<string> ids)
    {
        var affordable = new Dictionary<string, bool>();
        foreach (var id in ids)
        {
            if (GetRewardFreeItemAttribute(id) is { } offer)
            {
                affordable[id] = CanPay(offer);
            }
        }

        return affordable;
    }

    /// <summary>
    /// An offer without a currency passes only if its cost is 0 or less, which keeps a priced offer
    /// from being given away.
    /// </summary>
    private bool CanPay(ShopFreeItemAttribute offer) =>
        offer.currencyDefinition is { } currency
            ? gameEvent.onHasCurrencyCount(currency, offer.costCount)
            : offer.costCount <= 0;

    /// <summary>
    /// A null reward or one of another type gives nothing and raises no error.
    /// </summary>
    private void ApplyReward(ARewardItemAttribute? reward)
    {
        switch (reward)
        {
            case Reward_TNT tnt:
                gameEvent.onAddExplosiveItemCount?.Invoke(tnt.explosiveItem, tnt.getAmount);
                break;
            case Reward_Currency money:
                gameEvent.onIncreaseCurrency?.Invoke(money.currency, money.getAmount);
                break;
        }
    }
}
