/*
 * Follows a hoverboard ride from its start to its end, covering speed, rider model, remaining time
 * and the sale that may follow. The tests start rides through the offer, a purchase event or a
 * reward. EndOfRide reads the end time from the save, and SalesAtTheEnd moves the wall clock there
 * and collects the sales that start.
 */
namespace Quillo.Tests;

public sealed class RidingTests
{
    private static readonly FieldItem_Vehicle Board = FieldItems.Hoverboard;

    [Fact]
    public void ARideIsFasterGoesOnAfterARestartAndEndsInASale()
    {
        using var game = Play.NewGame("P..");
        var offer = game.StepOn(Board, (2, 0));
        Assert.True(game.Shows("+50%"));
        game.Tap(offer.freeButton);

        game.Restart();
        game.Wait(seconds: 1);
        // The offered +50% shows up as 1.5 times the base speed, here after a restart, so the
        // saved ride must apply it again.
        Assert.Equal(1.5f * Player.Speed, game.Player.Require<MoveComponent>().moveSpeed);
        Assert.Equal(Board.ridingOffset, game.Rider.playerModel.LocalPosition);

        var sales = SalesAtTheEnd(game);
        Assert.Equal([game.Resources.scooterOneHourPriceOff], sales);
        Assert.Equal(Vector3.Zero, game.Rider.playerModel.LocalPosition);
        Assert.Null(Stage.Find<VehicleRenderer>());
    }

    [Fact]
    public void ASecondBoardAddsItsTimeAndNoSecondModel()
    {
        using var game = Play.NewGame("P.");
        game.Hub.onPurchaseRideVehicle?.Invoke(Board, 60);
        var end = EndOfRide(game);
        game.Wait(seconds: 1);

        Rewards.Hoverboard().item?.ApplyReward(game.Hub, amount: 2);
        game.Wait(seconds: 1);

        // An amount of 2 adds two full effect times to the ride already running, instead of
        // starting again from now.
        Assert.Equal(end.AddSeconds(2 * Board.effectTime), EndOfRide(game));
        Assert.Single(Stage.FindAll<VehicleRenderer>());
    }

    [Fact]
    public void AnAdGivesItsTimeBackOnceHoweverManyFloorsWereLeft()
    {
        using var game = Play.NewGame("P.").WithoutAdBreaks();
        game.Hub.onPurchaseRideVehicle?.Invoke(Board, 600);
        game.ReloadFloor();
        game.ReloadFloor();
        var end = EndOfRide(game);

        // The ad began 30 seconds ago, so 30 seconds are returned. Listeners left behind by the
        // two reloads would add the same time again.
        game.Ads.onExtendEffectTime?.Invoke(Clock.Now.AddSeconds(-30));

        Assert.Equal(end.AddSeconds(30), EndOfRide(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARideFromTheOneHourSaleLeadsToTheOneDaySale(bool isFromSale)
    {
        using var game = Play.NewGame("P.");
        Rewards.Hoverboard().item?.ApplyReward(game.Hub);
        // The product id on the purchase record is what ties the ride to the one-hour sale; with
        // null no sale follows. The record is gone afterwards in both cases.
        game.InGame.purchaseItems.items.Single().productId =
            isFromSale ? game.Resources.scooterOneHourPriceOff.productDefinition.uniqueID : null;
        game.Wait(seconds: 1);

        var sales = SalesAtTheEnd(game);

        Assert.Equal(isFromSale ? [game.Resources.scooterOneDayPriceOff] : [], sales);
        Assert.Empty(game.InGame.purchaseItems.items);
    }

    /// <summary>
    /// Single also checks that there is one ride record, so a second board must extend it and not
    /// add another.
    /// </summary>
    private static DateTime EndOfRide(Play game) => game.InGame.fieldItems.items.Single().EndTime();

    private static List<PurchasePriceOff> SalesAtTheEnd(Play game)
    {
        List<PurchasePriceOff> sales = [];
        game.Hub.onStartPriceOff += sales.Add;
        // The end time has to be read while the ride record still exists, before the wait lets the
        // game remove it.
        game.WallClock.Now = EndOfRide(game);
        game.Wait(seconds: 1);
        return sales;
    }
}
