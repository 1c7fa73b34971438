// TNT for an ad and for tokens. The cards' texts are for show: the offer with a card's id has the real cost and reward.
public sealed partial class ShopPanel
{
    private const string FreePrice = "FREE";

    public required ShopGoodsPanel tntFreePanel;
    public required ShopGoodsPanel tntTokenFreePanel;
    public required ShopGoodsPanel tntTokenFreePanel2;
    public required ShopGoodsPanel tntTokenFreePanel3;

    private Action<string>? OnClickFreeTokenButton;
    private Action<string, int, Action?>? OnClickFreeRewardButton;

    private ShopGoodsPanel[] TokenOfferCards => [tntTokenFreePanel, tntTokenFreePanel2, tntTokenFreePanel3];

    /// <summary>
    /// The cards read these handlers at the moment of a tap, so they may be set before or after
    /// SetupFreePanel.
    /// </summary>
    public void SetupFreeButtonAction(
        Action<string>? onTokenOffer,
        Action<string, int, Action?>? onAdOffer,
        Action<string, string, int, Action?>? onDailyOffer) =>
        (OnClickFreeTokenButton, OnClickFreeRewardButton, OnClickDailyOfferButton) =
        (onTokenOffer, onAdOffer, onDailyOffer);

    /// <summary>
    /// Fills the cards and stores their actions. The buttons are connected separately, by the
    /// parameterless Setup that a section calls on the cards in its groups.
    /// </summary>
    public void SetupFreePanel()
    {
        tntFreePanel.Setup(new("1", FreePrice, GetButtonMode()), TakeAdOffer);
        SetupTokenOffer(tntTokenFreePanel, title: "1", price: "40");
        SetupTokenOffer(tntTokenFreePanel2, title: "10", price: "300");
        SetupTokenOffer(tntTokenFreePanel3, title: "25", price: "600");
    }

    public List<string> GetTntTokenOfferIds() => [.. TokenOfferCards.Select(card => card.itemId)];

    public void CheckBuyEnoughToken(string id, bool isEnough)
    {
        // Ids that belong to no token offer are ignored.
        if (Array.Find(TokenOfferCards, card => card.itemId == id) is not { } offerCard)
        {
            return;
        }

        if (IsShowing)
        {
            offerCard.CanBuyEnoughToken(isEnough);
        }
        else
        {
            // While the window is closed only the flag is kept, because the animator would lose
            // its state. ShowUI later calls OpenPanel on each token card, which passes this flag
            // to the animator.
            offerCard.isCanBuy = isEnough;
        }
    }

    private void SetupTokenOffer(ShopGoodsPanel card, string title, string price) =>
        card.Setup(new(title, price, GetButtonMode()), () => BuyTokenOffer(card));

    private void BuyTokenOffer(ShopGoodsPanel card)
    {
        if (!card.isCanBuy)
        {
            return;
        }

        // The pop-up opens as soon as the handler returns, whereas the ad offer leaves that to its
        // callback.
        OnClickFreeTokenButton?.Invoke(card.itemId);
        ShowGoodsOf(card);
    }

    /// <summary>
    /// The goods are shown only when the handler invokes the action it is given.
    /// </summary>
    private void TakeAdOffer() =>
        OnClickFreeRewardButton?.Invoke(
            tntFreePanel.itemId, AdTypeDefinition.RewardAdType_Shop_TNT, () => ShowGoodsOf(tntFreePanel));

    /// <summary>
    /// Reuses the card's own picture and title, so the card titled 10 announces 10. It needs at
    /// least one title label on the card.
    /// </summary>
    private void ShowGoodsOf(ShopGoodsPanel card) => youGotPanel.ShowUI(card.IconImage.Sprite, card.TitleTexts[0].Text);
}
