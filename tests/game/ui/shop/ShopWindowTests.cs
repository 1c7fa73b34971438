/*
 * Tests the shop from the buttons that open it to purchases, ads, daily offers and the sale panel
 * that can take its place. Each test starts its own game, so they share no state. OpenShop gives
 * the panel and TapCard taps a card; a store sheet or an ad is then answered with ConfirmPurchase,
 * WatchAd or CloseAdEarly. Results are read from stocks, card states and analytics, and the panel
 * is fetched again after a restart.
 */
namespace Quillo.Tests;

public sealed class ShopWindowTests
{
    [Fact]
    public void TheTokenCountersButtonOpensTheShopAtTheTokenPacksAndEarnsItsButton()
    {
        using var game = Play.NewGame(floor: "P.");
        // Assert.False also fails on null, so the button must exist and be inactive.
        Assert.False(game.Shop.button?.SceneObject.IsActive);
        game.Earn(Currencies.Token, 1);
        game.Wait(1);

        game.Tap(game.The<TokenUIComponent>().canvas.addButton);
        game.Wait(1);
        var shop = game.Shop.shopPanel;
        // Both packs must be within reach without scrolling, which shows that the shop opened at
        // them. The shop's own button, used after the restart, opens at the daily offers instead.
        Assert.True(game.CanReach(shop.token200Panel) && game.CanReach(shop.token5500Panel));
        Assert.Matches(@"^Reset: 13h 59m \d+s$", shop.dailyOfferResetTimeText.Text);

        game.Tap(shop.closeButtons[0]);
        // Control comes back only when the closing animation ends, not at the tap.
        Assert.InRange(game.WaitUntil(() => game.Stat.playable), 0.6f, 0.72f);
        game.Restart();
        game.Tap(game.Shop.button ?? throw new InvalidOperationException());
        game.Wait(1);
        Assert.True(game.CanReach(game.Shop.shopPanel.dailyOffer1Panel));
    }

    [Fact]
    public void OnlyTokenOffersThatThePlayerCanPayAreLitAndTakeATap()
    {
        using var game = Play.NewGame(floor: "P.");
        game.Earn(Currencies.Token, 45);
        var shop = game.OpenShop();
        // With 45 tokens only the first offer can be paid. It leaves 5, so it costs 40 and goes
        // dark itself afterwards.
        Assert.Equal((true, false), (IsLit(shop.tntTokenFreePanel), IsLit(shop.tntTokenFreePanel2)));

        game.TapCard(shop.tntTokenFreePanel2);
        Assert.False(shop.youGotPanel.IsShowing);
        game.TapCard(shop.tntTokenFreePanel);

        Assert.Equal((5, 1, "1"), (game.Tokens, game.TntStock, shop.youGotPanel.descTexts[0].Text));
        Assert.False(IsLit(shop.tntTokenFreePanel));
    }

    [Fact]
    public void FreeTntNeedsTheWholeAd()
    {
        using var game = Play.NewGame(floor: "P.");
        var shop = game.OpenShop();
        game.TapCard(shop.tntFreePanel);
        // An ad closed early gives nothing, but it must not use up the offer: the same card is
        // tapped again below.
        game.CloseAdEarly();
        Assert.Equal((0, false), (game.TntStock, shop.youGotPanel.IsShowing));

        game.TapCard(shop.tntFreePanel);
        game.WatchAd();
        Assert.Equal((1, true), (game.TntStock, shop.youGotPanel.IsShowing));
    }

    [Fact]
    public void DailyOffersSellOutAndComeBackAtMidnight()
    {
        using var game = Play.NewGame(floor: "P.");
        var shop = game.OpenShop();
        // The first offer starts with a claim that needs no ad, so it has no ad mark until that
        // claim is used.
        Assert.Equal([false, true, true], AdMarks(shop));
        game.TapCard(shop.dailyOffer1Panel);
        Assert.Equal((15, null), (game.Tokens, game.Ad));
        game.CloseYouGot();
        Assert.Equal([true, true, true], AdMarks(shop));

        foreach (var card in new[] { shop.dailyOffer1Panel, shop.dailyOffer2Panel, shop.dailyOffer3Panel })
        {
            // Ends only because each claim lowers the card's remaining count; an offer that never
            // sold out would loop forever.
            while (card.CanClickButton())
            {
                game.TapCard(card);
                game.WatchAd();
                game.CloseYouGot();
            }
        }

        game.TapCard(shop.dailyOffer1Panel);
        // Three claims of 15 tokens make 45, and three claims on each of the two TNT cards make 6.
        // The tap just before, on a sold-out card, must add nothing.
        Assert.Equal((45, 6, null), (game.Tokens, game.TntStock, game.Ad));
        Assert.Equal(["id=daily_tokens count=1"], game.AnalyticsEvents("DailyOffer"));
        // Joins the last character of each ad event: 1 and 2 for the first card, whose free claim
        // showed no ad, then 0, 1, 2 for each of the other two.
        Assert.Equal("12012012", string.Concat(game.AnalyticsEvents("RewardAds").Select(sent => sent[^1])));
        Assert.True(game.Shows("SOLD OUT") && game.Shop.redBadge.IsActive);
        Assert.Equal([false, false, false], AdMarks(shop));
        game.CloseShop();
        Assert.False(game.Shop.redBadge.IsActive);

        game.Restart();
        Assert.False(game.Shop.redBadge.IsActive);
        // Ten seconds before midnight, so the wait of 11 s crosses it while the game runs.
        game.WallClock.Now = game.WallClock.Now.Date.AddDays(1).AddSeconds(-10);
        game.Wait(11);
        Assert.True(game.Shop.redBadge.IsActive);
        Assert.Equal("3", game.OpenShop().dailyOffer1Panel.redBadgeText.Text);
        Assert.False(game.Shows("SOLD OUT"));
        Assert.Equal([false, true, true], AdMarks(game.OpenShop()));
    }

    [Fact]
    public void AClaimOfAnOfferWithNoCountLeftLeavesItAtZero()
    {
        using var game = Play.NewGame(floor: "P.");
        // Sets up a record that contradicts itself, free claim open but count 0, and raises the
        // event directly, past the card's own checks. The count must stay at 0 and not drop to -1.
        var record = game.InGame.dailyOffers.dailyOffers.Single(offer => offer.id == "daily_tokens");
        (record.isRestFree, record.restOfferCount) = (true, 0);

        game.Hub.onShopFreeDailyOfferItem?.Invoke("daily_tokens", "daily_tokens", 0, null);

        Assert.Equal((false, 0), (record.isRestFree, record.restOfferCount));
    }

    private static bool[] AdMarks(ShopPanel shop) =>
        [.. new[] { shop.dailyOffer1Panel, shop.dailyOffer2Panel, shop.dailyOffer3Panel }.Select(card => card.adMark!.IsActive)];

    [Fact]
    public void APurchaseTakesLowerRanksOffTheShelfAndTheAdFreeNoticeFollows()
    {
        using var game = Play.NewGame(floor: "P.");
        var shop = game.OpenShop();
        foreach (var card in new[] { shop.tnt20Panel, shop.noAdsOneDayPanel })
        {
            game.TapCard(card);
            game.ConfirmPurchase();
        }

        // In the order of OnShelf: one day, forever, VIP, TNT. The one-day pass and TNT hide
        // nothing, forever hides itself and the one-day pass, and VIP hides itself too.
        Assert.Equal([true, true, true, true], OnShelf(shop));
        game.TapCard(shop.noAdsForeverPanel);
        game.ConfirmPurchase();
        Assert.Equal([false, false, true, true], OnShelf(shop));

        game.ReenterFloor();
        shop = game.OpenShop();
        Assert.Equal([false, false, true, true], OnShelf(shop));
        Assert.True(shop.youAreAdFreePanel.IsActiveInScene && !shop.noAdsTermPanel.IsActive);

        game.TapCard(shop.vipPanel);
        game.ConfirmPurchase();
        game.Restart();
        Assert.Equal([false, false, false, true], OnShelf(game.OpenShop()));
    }

    [Fact]
    public void APanelThatWasReplacedDoesNotGiveControlBackLater()
    {
        using var game = Play.NewGame(floor: "P.");
        var shop = game.OpenShop();
        game.Tap(shop.closeButtons[0]);
        // The sale starts while the shop is still closing. If the end of that closing still took
        // effect, it would hand back control under the sale panel.
        game.StartSale(Sales.Tnt);
        Assert.Equal((false, 8, false), (game.Stat.playable, game.Shop.canvas.SortingOrder, shop.SceneObject.IsActive));

        game.OpenShop();
        Assert.Equal((false, 8), (game.Stat.playable, game.Shop.canvas.SortingOrder));
        Assert.False(game.Shop.shopSalePanel.SceneObject.IsActive);
    }

    [Fact]
    public void OfflineNothingButTheFirstDailyOfferCanBeTaken()
    {
        using var game = Play.NewGame(floor: "P.");
        var shop = game.OpenShop();
        Platform.Current.Reachability = Reachability.None;
        game.Step();
        foreach (var card in new[] { shop.token200Panel, shop.tntFreePanel, shop.dailyOffer2Panel })
        {
            game.TapCard(card);
        }

        // The first daily offer stays open because its free claim needs neither an ad nor the
        // store.
        Assert.True(game is { Ad: null, StoreSheet: null } && shop.dailyOffer1Panel.buyButton.Interactable);

        Platform.Current.Reachability = Reachability.Carrier;
        game.Step();
        game.TapCard(shop.token200Panel);
        Assert.NotNull(game.StoreSheet);
    }

    [Fact]
    public void AStoreWithPricesInYenSellsNoTokens()
    {
        using var game = Play.NewGame(floor: "P.");
        // Must come before the shop opens; then only the section at index 4 may be missing.
        game.Shop.CheckJapaneseStore(true);

        Assert.Equal(
            [4], game.OpenShop().shopEachRootPanels.Index().Where(s => !s.Item.SceneObject.IsActive).Select(s => s.Index));
    }

    /// <summary>
    /// Reads the animator's flag, which is what the player sees, and not whether the button takes a
    /// tap.
    /// </summary>
    private static bool IsLit(ShopGoodsPanel card) => card.priceButtonAnimator.GetBool(UIAnimation.Enabled);

    private static bool[] OnShelf(ShopPanel shop) =>
    [
        .. new[] { shop.noAdsOneDayPanel, shop.noAdsForeverPanel, shop.vipPanel, shop.tnt10Panel }
            .Select(card => card.SceneObject.IsActiveInScene),
    ];
}
