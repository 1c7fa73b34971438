/*
 * Turns each request on onShowFieldItemUI into an open panel, a queued gift or nothing, depending
 * on what else is on screen. One routine drains the queued gifts in order and opens the next after
 * the screen has been free for a moment. Open stops play and hands the panel its button callbacks;
 * hiding the panel resumes play. The callbacks do not apply the item themselves but raise
 * onUseFieldItem, at once, after charging tokens or when an ad's reward is earned.
 */
namespace Quillo;

/// <summary>Shows the offer of a field item or a gift, and carries out the player's choice.</summary>
public sealed class FieldItemUISystem(AdvertizementUtility advertizementUtility) : AUISystem<FieldItemUIComponet>
{
    /// <summary>Seconds for which the screen must have been free before a waiting gift is offered.</summary>
    private const float GiftPause = 0.5f;

    /// <summary>Gifts count as received once they are raised, so one that cannot be shown yet has to wait.</summary>
    private readonly Queue<Offer> waitingGifts = [];

    /// <summary>
    /// False while there is no panel component, so waiting gifts are held back until one exists.
    /// </summary>
    private bool IsScreenFree =>
        gameStat is { currentOpenUI: null, playable: true } && component is { fieldItemCanvas.IsShowing: false };

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowFieldItemUI += ShowUI;
    }

    /// <summary>The pool takes every inactive copy for free, so a waiting gift is kept active and out of sight.</summary>
    private static void SetReserved(FieldItemComponent gift, bool isReserved)
    {
        gift.model.SetActive(!isReserved);
        gift.owner.gameObject.SetActive(isReserved);
    }

    private void ShowUI(FieldItemComponent item, FieldItemUIShowParameter parameter, int index)
    {
        var offer = new Offer(item, parameter, index);
        // A gift also waits behind gifts already queued, even on a free screen, which keeps their
        // order. Any other item is dropped when a UI is open, since only gifts are queued.
        if (parameter.IsGift && (!IsScreenFree || waitingGifts.Count > 0))
        {
            Postpone(offer);
        }
        else if (gameStat.currentOpenUI is null)
        {
            Open(offer);
        }
    }

    private void Postpone(Offer gift)
    {
        SetReserved(gift.Item, true);
        waitingGifts.Enqueue(gift);
        // A count of 1 means that the queue was empty and no routine is draining it; one routine
        // for each gift would compete for the same queue.
        if (waitingGifts.Count == 1)
        {
            StartTween(OfferWaitingGifts());
        }
    }

    private IEnumerator OfferWaitingGifts()
    {
        while (waitingGifts.Count > 0)
        {
            // A busy frame sets the count back: 0.4 seconds free, then a UI opening, means a full
            // 0.5 again. An opened gift counts as busy, so the next one waits for it to close.
            for (var freeFor = 0f; freeFor < GiftPause; freeFor = IsScreenFree ? freeFor + TweenSystem.timeInFrame : 0)
            {
                yield return null;
            }

            // Dequeued only after the wait, so the count stays above zero meanwhile and later
            // gifts join this routine.
            var gift = waitingGifts.Dequeue();
            SetReserved(gift.Item, false);
            Open(gift);
        }
    }

    private void Open(Offer offer)
    {
        // Leaves before play is stopped, because without a panel no OnUIHidden would resume it.
        if (component is null)
        {
            return;
        }

        var (item, kind) = (offer.Item, offer.Item.fieldItem);
        gameEvent.onChangePlayable?.Invoke(false);
        gameEvent.onPlaySE(Resources.newStoneSoundClip);
        component.fieldItemCanvas.ShowUI(
            ConvertToUIData(kind, offer.Terms),
            onTokenButtonClicked: () => Buy(item),
            onFreeButtonClicked: () => Take(item),
            onGetButtonClicked: () => Take(item),
            onRewardFreeButtonClicked: close =>
                TakeForAd(offer, times: 1, close, gameEvent.onGameAnalyticsEventRewardAds_GetRandomItem),
            onRewardX2ButtonClicked: close =>
                TakeForAd(offer, times: 2, close, gameEvent.onGameAnalyticsEventRewardAds_DoubleGiftBox),
            onUIHidden: OnUIHidden);
    }

    private FieldItemUIData ConvertToUIData(AFieldItem kind, FieldItemUIShowParameter terms)
    {
        var (title, icon, isGift) = (kind.displayName, kind.Icon, terms.IsGift);
        var cost = terms.IsFirst ? 0 : kind.tokenCost;
        // With no handler to ask, the player counts as unable to pay.
        var canAfford = gameEvent.onHasCurrencyCount?.Invoke(kind.tokenCurrency, kind.tokenCost) ?? false;
        return kind switch
        {
            IFieldItemDisplay_Desc shown => new FieldItemUIData_Desc(
                title, icon, cost, canAfford, isGift, shown.DisplayDesc, shown.DisplayBigDesc),
            IFieldItemDisplay_Count shown => new FieldItemUIData_Count(
                title, icon, cost, canAfford, isGift, shown.DisplayCountIcon, shown.DisplayCount),
            IFieldItemDisplay_BeforeAfter shown => new FieldItemUIData_BeforeAfter(
                title, icon, cost, canAfford, isGift, shown.DisplayBefore, shown.DisplayAfter),
            _ => new FieldItemUIData(title, icon, cost, canAfford, isGift),
        };
    }

    private void Take(FieldItemComponent item, bool isBoost = false) => gameEvent.onUseFieldItem?.Invoke(item, isBoost);

    private void Buy(FieldItemComponent item)
    {
        gameEvent.onDecreaseCurrency?.Invoke(item.fieldItem.tokenCurrency, item.fieldItem.tokenCost);
        Take(item);
    }

    private void TakeForAd(Offer offer, int times, Action close, Action<string>? report)
    {
        advertizementUtility.ShowRewardAd(OnEarned, offer.AdPlacement);

        // Runs when the reward is earned. With times at 2 the same item is put to use twice, while
        // the ad is counted and reported once.
        void OnEarned()
        {
            for (var i = 0; i < times; i++)
            {
                Take(offer.Item, isBoost: true);
            }

            close();
            gameEvent.onWatchedAds?.Invoke();
            report?.Invoke(offer.Item.fieldItem.id);
        }
    }

    private void OnUIHidden()
    {
        gameEvent.onChangePlayable?.Invoke(true);
        PlayOKSound();
    }

    private sealed record Offer(FieldItemComponent Item, FieldItemUIShowParameter Terms, int AdPlacement);
}
