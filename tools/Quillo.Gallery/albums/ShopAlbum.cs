/*
 * Stages each shot in a game of its own: InGame starts it, grants tokens, runs the shot's action
 * and lets the result settle before returning the game. The actions open the shop, tap cards,
 * raise sale events or call up ads. StartSales and BuyVip hold the steps that several shots share.
 */
namespace Quillo.Gallery;

/// <summary>The shop, its sales and purchases, and the stand-ins for ads and the store.</summary>
public sealed class ShopAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        InGame("shop-top", game => game.OpenShop()),
        InGame("shop-tnt", game => game.OpenShop(section: 3)),
        InGame("shop-end", game =>
        {
            // The sale is started and its window closed first, so the shop then opens with the
            // sale already begun.
            StartSales(game, Sales.PickaxeDay);
            game.OpenShop(section: 6);
        }),
        InGame("shop-sold-out-and-ad-free", game =>
        {
            game.Buy(Products.NoAdsForever);
            // The count is emptied before the floor reloads, and the shop is opened only after
            // that.
            game.InGame.dailyOffers.dailyOffers[1].restOfferCount = 0;
            game.ReloadFloor();
            game.OpenShop();
        }),
        InGame("shop-offline", game =>
        {
            game.OpenShop();
            // Reachability goes only once the shop is open, so the shot shows an open shop that
            // has lost its connection.
            Platform.Current.Reachability = Reachability.None;
        }),
        InGame("shop-you-got", game => game.TapCard(game.OpenShop().dailyOffer1Panel)),
        InGame("shop-sale", game => game.Hub.onStartPriceOff?.Invoke(Sales.NoAds)),
        InGame("shop-sale-buttons-and-ad-countdown", game =>
        {
            StartSales(game, Sales.Tnt, Sales.HoverboardHour);
            game.Ads.forcedInterstitialInfo.isShowInterstitial = true;
            game.Ads.forcedInterstitialInfo.playCounter = 174;
        }),
        InGame("shop-store-sheet", game => game.TapCard(game.OpenShop().goldenPickaxe60MinutesPanel)),
        InGame("shop-thank-you", BuyVip),
        InGame("shop-success", game =>
        {
            BuyVip(game);
            // Adds to the 0.7 that InGame waits, so this shot is taken 2.2 after the purchase and
            // the thank-you shot 0.7 after it.
            game.Wait(1.5f);
        }),
        InGame("ad-card", game => game.Call(() => game.Ads.ShowRewardAd(null, AdTypeDefinition.RewardAdType_Get_Coin))),
        InGame("ad-card-watched", game =>
        {
            game.Call(() => game.Ads.ShowRewardAd(null, AdTypeDefinition.RewardAdType_Get_Coin));
            game.Wait(5);
        }),
    ];

    private static Shot InGame(string name, Action<Play> act) => new(name, () =>
    {
        var game = Play.NewGame();
        game.Hub.onIncreaseCurrency?.Invoke(Currencies.Token, 320);
        game.Wait(2);
        act(game);
        game.Wait(0.7f);
        return game;
    });

    /// <summary>
    /// Closes each sale's window before starting the next, so none is left open for the steps that
    /// follow.
    /// </summary>
    private static void StartSales(Play game, params PurchasePriceOff[] sales)
    {
        foreach (var sale in sales)
        {
            game.Hub.onStartPriceOff?.Invoke(sale);
            game.CloseSale();
        }
    }

    private static void BuyVip(Play game)
    {
        game.TapCard(game.OpenShop().vipPanel);
        // The window is kept open because it is what the shots that call this go on to show.
        game.ConfirmPurchase(closeWindow: false);
    }
}
