namespace Quillo.Harness;

// The shop window and its sales.
public sealed partial class Play
{
    private const float PanelSettleSeconds = 0.8f;

    private (GameMain? Scene, ShopCanvas? Canvas) shop;

    public ShopCanvas Shop => LoadedShop ?? throw new InvalidOperationException("The scene has no shop.");

    /// <summary>The sale panel, while it is showing.</summary>
    public ShopSalePanel? OpenSale => LoadedShop?.shopSalePanel is { IsShowing: true } panel ? panel : null;

    private ShopCanvas? LoadedShop =>
        (shop.Scene == LoadedMain ? shop : shop = (LoadedMain, Stage.Find<ShopCanvas>())).Canvas;

    /// <summary>Opens the shop as the token counter's button does, by default at the top.</summary>
    public ShopPanel OpenShop(int section = 0)
    {
        Hub.onShowShopPanel?.Invoke(section);
        Wait(PanelSettleSeconds);
        return Shop.shopPanel;
    }

    /// <summary>Scrolls to a card of the open shop and taps it.</summary>
    public void TapCard(ShopGoodsPanel card)
    {
        ScrollTo(card);
        Tap(card.buyButton);
    }

    /// <summary>Taps the OK of the pop-up that shows what an offer gave.</summary>
    public void CloseYouGot()
    {
        Wait(PanelSettleSeconds);
        Tap(Shop.shopPanel.youGotPanel.okButton);
        Wait(PanelSettleSeconds);
    }

    public void CloseShop()
    {
        Tap(Shop.shopPanel.closeButtons[0]);
        Wait(PanelSettleSeconds);
    }

    public void CloseSale()
    {
        var close = (OpenSale ?? throw new PlayFailedException("No sale is showing.")).hideButtons[0];
        Wait(PanelSettleSeconds);

        // An interstitial that falls due while the sale settles comes up over it, and has to be sat through first.
        if (Ad is { IsRewarded: false })
        {
            WatchAd();
        }

        Tap(close);
        Wait(PanelSettleSeconds);
    }
}
