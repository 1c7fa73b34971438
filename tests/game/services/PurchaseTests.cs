/*
 * Buys products in a test game and checks what is granted, saved and reported. A purchase is
 * opened from a shop card or straight through the store, then confirmed or cancelled, and the
 * results are read from the stock, the time chips, the save data and the journals. Buy covers the
 * whole path where the steps between do not matter. The last two tests work on grants and their
 * factory directly.
 */
namespace Quillo.Tests;

public sealed class PurchaseTests
{
    private const string NoAdsChip = GrantType_NoAds.ChipId;

    [Fact]
    public void ACancelledPurchaseChangesNothingAndAConfirmedOneIsGrantedAndReportedOnce()
    {
        using var game = Play.NewGame(floor: "P.");
        // Two more scenes are entered first, so a purchase handler surviving from an old one would
        // show up as 400 or 600 tokens, or as a second report.
        game.ReenterFloor();
        game.ReenterFloor();
        var card = game.OpenShop(section: 4).token200Panel;

        game.TapCard(card);
        game.CancelPurchase();
        Assert.Equal(0, game.Tokens);

        game.TapCard(card);
        game.ConfirmPurchase();
        Assert.Equal(200, game.Tokens);
        // A product that can be bought again leaves no entry here, unlike the VIP pack in the next
        // test.
        Assert.Empty(game.Purchasing.completedPurchaseList);

        var purchase = Assert.Single(game.Journal("analytics"), record => (string?)record["kind"] == "purchase");
        Assert.Equal("tokens_200 1.99 Token", $"{purchase["item"]} {purchase["amount"]} {purchase["category"]}");
        var attribution = Assert.Single(game.Journal("attribution"), record => (string?)record["kind"] == "event");
        Assert.Equal("local-purchase 1.99 USD", $"{attribution["token"]} {attribution["revenue"]} {attribution["currency"]}");
    }

    [Fact]
    public void TheVipPackAppliesEveryGrantAndCannotBeBoughtTwice()
    {
        using var game = Play.NewGame(floor: "P.");
        game.Call(() => OutsideServices.Store.Buy(Products.Vip.productID_prod));
        // The second call comes while the first purchase is open, and the third after it is
        // complete. One confirmation must therefore give one set of grants, and the third call
        // must open no sheet.
        game.Call(() => OutsideServices.Store.Buy(Products.Vip.productID_prod));
        game.ConfirmPurchase();
        game.Call(() => OutsideServices.Store.Buy(Products.Vip.productID_prod));
        game.Step(3);

        Assert.Null(game.StoreSheet);
        Assert.Equal((1500, 30, false), (game.Tokens, game.TntStock, game.ShowsBanner));
        Assert.Equal(["noads", "Token", "TNT"], game.InGame.purchaseItems.items.Select(record => record.id));
        Assert.Equal([Products.Vip.productID_prod], game.Purchasing.completedPurchaseList);
    }

    [Fact]
    public void APurchaseLeftOpenAtQuittingIsForgotten()
    {
        using var game = Play.NewGame(floor: "P.");
        game.TapCard(game.OpenShop().tnt10Panel);
        game.Restart();

        Assert.Equal(0, game.TntStock);
        // Buying the same product again proves that the abandoned purchase does not block it, and
        // 10 rather than 20 that it is not granted late.
        game.TapCard(game.OpenShop().tnt10Panel);
        game.ConfirmPurchase();
        Assert.Equal(10, game.TntStock);
    }

    [Fact]
    public void APurchaseConfirmedWhileTheFloorLoadsWaitsForTheNewScene()
    {
        using var game = Play.NewGame(floor: "P.");
        var left = game.Main;
        game.Hub.onChangeFloor?.Invoke(game.Hub.getCurrentFloorDefinition().ID);
        // Waits until the old scene is gone, so the purchase falls into the gap before the new one
        // can receive it.
        game.WaitUntil(() => left.IsDestroyed);

        OutsideServices.Store.Buy(Products.PickaxeHour.productID_prod);
        // The success window stays open because no scene can show it yet; it is closed once the
        // new one is playing.
        game.ConfirmPurchase(closeWindow: false);
        game.WaitUntil(() => game.IsPlaying);
        game.CloseSuccessWindow();

        Assert.StartsWith("59m", game.Chip(FieldItems.GoldenPickaxe.id));
    }

    [Fact]
    public void TimedNoAdsAddsUpSurvivesARestartAndEnds()
    {
        using var game = Play.NewGame(floor: "P.");
        game.Buy(Products.NoAdsDay);
        Assert.Equal(("23h 59m", false), (game.Chip(NoAdsChip), game.ShowsBanner));

        game.PassTime(TimeSpan.FromHours(22));
        game.Buy(Products.NoAdsDay);
        game.Restart();
        game.Step();
        // After 22 hours 1h 59m of the first day are left, and the second day is added to that,
        // which gives 25h 59m.
        Assert.Equal(("25h 59m", false), (game.Chip(NoAdsChip), game.ShowsBanner));

        game.Call(() => game.Ads.ShowRewardAd(null, AdTypeDefinition.RewardAdType_Get_Coin));
        // The half hour spent in the ad is given back, so the chip reads the same. The reward ad
        // itself still opens although other ads are off.
        game.WallClock.Advance(TimeSpan.FromMinutes(30));
        game.WatchAd();
        Assert.Equal("25h 59m", game.Chip(NoAdsChip));

        game.PassTime(TimeSpan.FromHours(26));
        Assert.True(game.ShowsBanner);
        // Once the time is over the save data equals a new one, so no trace of the purchase keeps
        // ads away.
        Assert.Equal(new AdsSaveData(), game.Saved<AdsSaveData>());
        Assert.Empty(game.InGame.purchaseItems.items);
    }

    /// <summary>
    /// The order must not matter: a timed purchase may neither shorten the endless one nor give it
    /// an end. Two days are passed because the timed product lasts one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdsWithoutEndOutlastsATimedOneBoughtBeforeOrAfter(bool timedFirst)
    {
        using var game = Play.NewGame(floor: "P.");
        game.Buy(timedFirst ? Products.NoAdsDay : Products.NoAdsForever);
        game.Buy(timedFirst ? Products.NoAdsForever : Products.NoAdsDay);
        game.Wait(2);
        Assert.Null(game.Chip(NoAdsChip));

        game.PassTime(TimeSpan.FromDays(2));
        Assert.True(game.Saved<AdsSaveData>() is { isShowBanner: false, isShowInterstitial: false, noAdsDepriveDate: 0 });
    }

    [Fact]
    public void ATimedItemHasOneRecordThatRemembersItsProduct()
    {
        using var game = Play.NewGame(floor: "P.");
        game.Buy(Products.HoverboardHour);
        Assert.StartsWith("59m", game.Chip(FieldItems.Hoverboard.id));

        // Setting the time again changes the existing record and keeps its product. The 90 seconds
        // replace the rest of the hour and count from now, whereas timed no-ads adds up.
        game.Hub.onSetPurchaseItemSaveData?.Invoke(FieldItems.Hoverboard.id, 90);
        var record = Assert.Single(game.InGame.purchaseItems.items);
        Assert.Equal(("hoverboard_hour", 90), (record.productId, record.effectTime));
        Assert.Equal(new DateTimeRaw(Clock.Now.AddSeconds(90)), record.finishTime);
    }

    [Fact]
    public void AnUnknownProductOrAGrantWithoutAModuleIsAnError()
    {
        using var game = Play.NewGame(floor: "P.");
        game.ExpectFault("Can`t find productSetting");
        // An unknown product is logged as an error and does not throw, so the fault is announced
        // beforehand.
        game.Utility<PurchaseUtility>().ApplyPurchase(new StoreProduct("odd", 1, "USD"), isRestore: false);
        Assert.True(game.HasLogged("Can`t find productSetting"));

        // The factory gets no utilities, so a known grant fails too, with a message that names the
        // utility it needs.
        var factory = new GrantModuleFactory(new()
        {
            utilityPresenters = [],
            saveData = game.SaveData,
            masterDataContainer = new DefaultMasterDataContainer([]),
            presenterEvents = new(),
        });
        Assert.Contains("No module", Assert.Throws<InvalidOperationException>(() => factory.Create(new OddGrant())).Message);
        Assert.Contains(
            nameof(OutGameUtility),
            Assert.Throws<InvalidOperationException>(() => factory.Create(new GrantType_Miner())).Message);
    }

    [Fact]
    public void ACopiedGrantChangesOnlyWhatItIsTold()
    {
        var grant = new GrantType_FieldItem { model = FieldItems.Hoverboard, amount = 60, additionalData = "board" };

        Assert.True(grant.Copy() is GrantType_FieldItem { amount: 60, additionalData: "board", model: not null });
        Assert.True(grant.Copy(5, "x") is GrantType_FieldItem { amount: 5, additionalData: "x" });
        Assert.Equal(60, grant.amount);
        // The token grant keeps its own additional data and ignores the "x" it is handed.
        Assert.Equal("Token", Products.Tokens200.Grants.First().Copy(5, "x").GetAdditionalData());
    }

    /// <summary>
    /// Derives from a grant that has a module, which shows that the factory does not accept a
    /// subclass in its place.
    /// </summary>
    private sealed class OddGrant : GrantType_Miner;
}
