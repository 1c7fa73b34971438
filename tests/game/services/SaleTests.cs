/*
 * Plays timed price-offs from start to expiry in a whole game and checks that the sale panel, the
 * sale buttons, the store sheet and the saved purchasing data agree. A sale begins either through
 * an interstitial or by raising the hub's price-off event, which the helpers follow with a short
 * wait so that the panel can open. Time is moved on the wall clock and then by about a second of
 * play, so the game gets frames in which to notice it.
 */
namespace Quillo.Tests;

public sealed class SaleTests
{
    [Fact]
    public void TheFirstInterstitialStartsTheNoAdsSaleAndBuyingEndsIt()
    {
        using var game = Play.NewGame();
        game.Wait(5);
        game.Pacing.isShowInterstitial = true;
        game.Call(() => game.Ads.ShowInterstitial(null, AdTypeDefinition.InstAdTyppe_OpenChest));
        game.WatchAd();
        Assert.InRange(game.WaitUntil(() => game.OpenSale is not null), 0.8f, 1.1f);

        game.Wait(0.8f);
        var sale = game.Shop.shopSalePanel;
        Assert.Equal(
            ("$9.99", "$4.99", "50%"), (sale.originalPriceText.Text, sale.salePriceTexts[0].Text, sale.discountText.Text));
        Assert.True(game.Saved<TutorialSaveData>().isAllReadyShowShopButton);

        game.Tap(sale.buyButton);
        Assert.Equal("$4.99", game.StoreSheet?.Price.Text);
        game.ConfirmPurchase();

        Assert.Equal((0, 0), (game.Purchasing.priceOffStatus.Count, SaleButtons.Count));
        // 172800 is 2 × 86400, the seconds in two days.
        Assert.Equal(172800, game.Purchasing.priceOffIntervalStatus["no_ads_forever"]?.endTime);
        Assert.True(game is { OpenSale: null, Stat.playable: true, ShowsBanner: false });
    }

    [Fact]
    public void AtMostTwoSalesRunAndEachProductRestsForTwoDaysAfterOne()
    {
        using var game = Play.NewGame(floor: "P.");
        // Tnt is asked for twice and counts once, so PickaxeHour takes the second place and
        // HoverboardHour finds none left.
        foreach (var sale in (PurchasePriceOff[])[Sales.Tnt, Sales.Tnt, Sales.PickaxeHour, Sales.HoverboardHour])
        {
            game.StartSale(sale);
        }

        Assert.Equal(["tnt_20", "golden_pickaxe_hour"], Running(game));
        Assert.Equal(2, SaleButtons.Count);

        game.PassTime(TimeSpan.FromHours(1));
        Assert.Empty(SaleButtons);
        // The sale lasts an hour and the rest counts from its end: 47.9 hours in, a new start is
        // still refused, though 48.9 have passed since the first.
        game.PassTime(TimeSpan.FromHours(47.9));
        game.StartSale(Sales.Tnt);
        Assert.Empty(Running(game));

        game.PassTime(TimeSpan.FromHours(0.1));
        game.StartSale(Sales.Tnt);
        Assert.Equal(["tnt_20"], Running(game));
    }

    [Fact]
    public void ASaleButtonCountsOnAcrossPurchasesAndRestartsAndReopensItsPanel()
    {
        using var game = Play.NewGame(floor: "P.");
        game.StartSale(Sales.Tnt);
        game.CloseSale();
        game.Buy(Products.Tokens200);
        Assert.Single(SaleButtons);

        game.Quit();
        game.WallClock.Advance(TimeSpan.FromMinutes(55));
        game.Start();
        Assert.Null(game.OpenSale);
        // 55 of the 60 minutes pass while the game is closed, and the seconds played before that
        // bring the remainder just under five minutes.
        Assert.Matches(@"^4m \d+s$", Assert.Single(SaleButtons).timerText.Text);

        game.Tap(SaleButtons[0].button);
        Assert.Equal("Blast Sale!", game.OpenSale?.titleTexts[0].Text);
        Assert.False(game.Stat.playable);
    }

    [Fact]
    public void ASaleThatRunsOutUnderItsPanelSellsAtTheNormalPrice()
    {
        using var game = Play.NewGame(floor: "P.");
        game.StartSale(Sales.Tnt);
        game.PassTime(TimeSpan.FromHours(1));
        Assert.Equal("", game.OpenSale?.timerText.Text);

        game.Tap(game.Shop.shopSalePanel.buyButton);
        Assert.Equal("$3.49", game.StoreSheet?.Price.Text);
    }

    [Fact]
    public void ASaleThatOpensOverTheShopIgnoresATapInItsFirstInstant()
    {
        using var game = Play.NewGame(floor: "P.");
        game.OpenShop();
        game.Hub.onStartPriceOff?.Invoke(Sales.Tnt);
        var buy = game.Shop.shopSalePanel.buyButton;
        // The button must be reachable well within the settle time, or the tap below would come
        // too late to be ignored.
        Assert.True(game.WaitUntil(() => game.CanReach(buy), limit: 1) < PointerTarget.SettleTime / 2);

        game.Tap(game.PointOf(buy));
        game.Step(3);
        Assert.Null(game.StoreSheet);

        game.Tap(buy);
        game.WaitUntil(() => game.StoreSheet is not null, limit: 1);
    }

    /// <summary>
    /// 700 of 800 is 12.5 percent off and gives 12, while 100 of 120 is 16.67 and gives 17. A
    /// normal price of zero gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(800, 700, 12)]
    [InlineData(120, 100, 17)]
    [InlineData(0, 100, 0)]
    public void TheDiscountIsRoundedToAWholePercent(decimal normal, decimal sale, int percent)
    {
        using var game = Play.Installed().Adjust<StandInSettings>(standIns =>
        {
            standIns.Prices["quillo.mine.tnt_20"] = normal;
            standIns.Prices["quillo.mine.tnt_20.priceoff"] = sale;
        });
        game.Start();

        Assert.Equal(percent, game.Utility<PurchaseUtility>().GetSaleRatio(Products.Tnt20));
    }

    private static List<ShopSaleButton> SaleButtons => [.. Stage.FindAll<ShopSaleButton>()];

    private static IEnumerable<string> Running(Play game) =>
        game.Purchasing.priceOffStatus.elementList.Select(sale => sale.key);
}
