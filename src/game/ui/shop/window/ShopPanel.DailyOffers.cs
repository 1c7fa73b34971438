public sealed partial class ShopPanel : IEveryFrame
{
    public required Label dailyOfferResetTimeText;
    public required ShopGoodsPanel_DailyOffer dailyOffer1Panel;
    public required ShopGoodsPanel_DailyOffer dailyOffer2Panel;
    public required ShopGoodsPanel_DailyOffer dailyOffer3Panel;

    /// <summary>
    /// Takes the card's item id, the daily offer's id, the ad type and the action that shows the
    /// reward.
    /// </summary>
    private Action<string, string, int, Action?>? OnClickDailyOfferButton;
    /// <summary>
    /// Null until the label is first written, which makes the first visible frame write it.
    /// </summary>
    private (int Hours, int Minutes, int Seconds)? shownResetTime;

    private ShopGoodsPanel_DailyOffer[] DailyCards => [dailyOffer1Panel, dailyOffer2Panel, dailyOffer3Panel];

    /// <summary>
    /// Counts to the next midnight by the clock's own date: at 21:30:15 it gives 2, 29 and 45.
    /// Fractions of a second are dropped.
    /// </summary>
    public static (int Hours, int Minutes, int Seconds) GetTimeUntilTomorrow()
    {
        var now = Clock.Now;
        var left = now.AddDays(1).Date - now;
        return (left.Hours, left.Minutes, left.Seconds);
    }

    public void OnFrame(float deltaTime)
    {
        var left = GetTimeUntilTomorrow();
        // Comparing whole seconds limits the label to one write per second. Nothing is recorded
        // while the window is closed, so reopening it refreshes a stale time.
        if (!IsShowing || left == shownResetTime)
        {
            return;
        }

        shownResetTime = left;
        dailyOfferResetTimeText.Text = $"Reset: {left.Hours}h {left.Minutes}m {left.Seconds}s";
    }

    public List<DailyOfferAttribute> GetDailyOfferAttributes() =>
        [.. DailyCards.Select(card => card.dailyOfferAttribute)];

    public bool IsRemainDailyOffer() => Array.Exists(DailyCards, card => card.CanClickButton());

    public void SetupDailyOfferPanel(List<DailyOfferSaveData> records)
    {
        foreach (var card in DailyCards)
        {
            // A card whose offer has no record is skipped and keeps its present state and button
            // action.
            if (records.Find(record => record.id == card.dailyOfferAttribute.id) is { } record)
            {
                card.Setup(new(AmountOf(card), FreePrice, GetButtonMode(), record), playClick => Claim(card, playClick));
            }
        }
    }

    /// <summary>
    /// Refreshes the claims left and the ad mark, leaving the button's action alone. A record that
    /// matches no card is ignored.
    /// </summary>
    public void SetDailyOfferData(DailyOfferSaveData record) =>
        Array.Find(DailyCards, card => card.dailyOfferAttribute.id == record.id)
            ?.SetData(new DailyOfferData(record.isRestFree, record.restOfferCount));

    private static ARewardItemAttribute? RewardOf(ShopGoodsPanel_DailyOffer card) =>
        card.dailyOfferAttribute.rewardItemAttribute.item;

    private static string AmountOf(ShopGoodsPanel_DailyOffer card) => $"{RewardOf(card)?.getAmount}";

    private void Claim(ShopGoodsPanel_DailyOffer card, Action playClick)
    {
        // Asks the card at the moment of the tap, since SetDailyOfferData may have used up its
        // claims after setup. The click animation plays only for a tap that counts.
        if (!card.CanClickButton())
        {
            return;
        }

        playClick();
        // The reward pop-up is only passed along here; it opens when the receiver invokes the last
        // argument.
        OnClickDailyOfferButton?.Invoke(
            card.itemId,
            card.dailyOfferAttribute.id,
            AdTypeDefinition.RewardAdType_Shop_Token,
            () => youGotPanel.ShowUI(RewardOf(card)?.GetSprite(null), AmountOf(card)));
    }
}
