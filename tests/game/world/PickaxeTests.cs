/*
 * Checks how the timed golden pickaxe changes the player's power and what he holds, and how its
 * time is extended and runs out. Take hands him one through the hub; Hand and SecondsLeft read the
 * outcome from the collector and the saved record, with 0 seconds when there is no record.
 */
namespace Quillo.Tests;

public sealed class PickaxeTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: "P");

    private FieldItem_Pickaxe Golden => game.Resources.purchaseGoldPickaxe;

    private double SecondsLeft =>
        (game.InGame.fieldItems.RecordOf(Golden.id)?.EndTime() - Clock.Now)?.TotalSeconds ?? 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGoldenPickaxeMultipliesPowerUntilItsTimeIsUpAndASecondOnlyAddsTime()
    {
        List<PurchasePriceOff> sales = [];
        // Assigned with = and not +=, so the list replaces whatever handled sales before.
        game.Hub.onStartPriceOff = sales.Add;
        Take(seconds: 60, factor: 3);
        Take(seconds: 30, factor: 9);
        // 60 and 30 s make 90, but the factor stays 3: a power of 100 becomes 300 and not 900.
        Assert.Equal((300, false, 1), Hand());
        Assert.Equal(90, SecondsLeft, tolerance: 1);

        // Moves the clock without playing frames; the two steps after it let the game notice.
        game.WallClock.Advance(TimeSpan.FromSeconds(90));
        game.Step(2);
        Assert.Equal((100, true, 0), Hand());
        Assert.Equal([game.Resources.goldenPickaxeOneHourPriceOff], sales);
    }

    [Fact]
    public void AnAdsTimeIsGivenBackOnceHoweverManyFloorsWereVisited()
    {
        Take(seconds: 600, factor: 2);
        game.TravelTo("amber_1");

        var before = SecondsLeft;
        game.Utility<AdvertizementUtility>().onExtendEffectTime?.Invoke(Clock.Now.AddSeconds(-30));
        // The 30 s come back once; a second handler left over from the travel would make it 60.
        Assert.Equal(before + 30, SecondsLeft, tolerance: 1);
    }

    [Fact]
    public void TheEndOfARewardedPickaxeLeavesOtherRewardsAlone()
    {
        Take(seconds: 5, factor: 2);
        game.Hub.onSetPurchaseItemSaveData?.Invoke(Golden.id, 5);
        game.Hub.onSetPurchaseItemSaveData?.Invoke(game.Resources.purchasedVehicle.id, 600);
        game.Wait(seconds: 6);
        // Six seconds end the pickaxe's 5, while the vehicle's 600 run on.
        Assert.Equal(game.Resources.purchasedVehicle.id, Assert.Single(game.InGame.purchaseItems.items).id);
    }

    private void Take(float seconds, int factor)
    {
        var pickaxe = Golden.ToData(seconds);
        pickaxe.specialEfficiency = factor;
        game.Hub.onChangeSpecialPickaxe?.Invoke(true, pickaxe);
    }

    private (int Power, bool? HoldsPlain, int? SpecialModels) Hand() => (
        game.Collector.currentCollectEfficiency, game.Collector.normalPickaxeModel?.IsActive,
        game.Collector.otherPickaxePos?.Children.Count);
}
