/*
 * Covers upgrade prices and level caps as plain calculations, then the anvil panel and a paid
 * machine area in a running game. The panel tests share the Smithy map, walk to the anvil and buy
 * by tapping or by raising the hub event behind the button. The last test builds its own machine
 * from templates and pays for it by standing on it.
 */
namespace Quillo.Tests;

public sealed class UpgradeTests
{
    private const string Smithy = """
        ..U...
        ......
        P.....
        """;

    /// <summary>
    /// Below 1,000 just the fraction is dropped, 1,234.5 falls to whole hundreds and 2,345,678 to
    /// whole hundred thousands. A value too large for an int stops at its maximum instead of
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(999.9f, 999)]
    [InlineData(1_000f, 1_000)]
    [InlineData(1_234.5f, 1_200)]
    [InlineData(1_000_000f, 1_000_000)]
    [InlineData(2_345_678f, 2_300_000)]
    [InlineData(1e12f, int.MaxValue)]
    public void PricesAreRoundedDownToFewDigits(float raw, int price) =>
        Assert.Equal(price, UpgradeCalculation.RoundToHundredsOrHundredThousands(raw));

    /// <summary>
    /// The cap grows by 5 per floor but never passes maxLevel: the third floor would allow 15 and
    /// gets 12. The first price is five times higher on each further floor.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 20)]
    [InlineData(1, 10, 100)]
    [InlineData(2, 12, 500)]
    public void EachFloorUnlocksMoreMinersAtHigherPrices(int floorIndex, int cap, int firstPrice)
    {
        var hiring = new UpgradeType
        {
            id = "Hiring",
            countPerFloor = 5,
            maxLevel = 12,
            calculation = new UpgradeCalculation_MinerCount(),
        };

        var status = new UpgradeStatus(hiring, initLevel: 0, floorIndex);

        Assert.Equal((cap, firstPrice), (status.maxLevelAtThisFloor, status.nextUpgradeCoinPrice));
    }

    [Fact]
    public void ThePanelSellsLevelsUntilTheCoinsRunOutAndTheyAreKept()
    {
        using var game = Play.NewGame(Smithy);
        // Exactly three levels and one coin over, so a fourth purchase must fail for lack of
        // money.
        game.Earn(Currencies.Coin, 20 + 42 + 67 + 1);
        game.WalkToAnvil();
        var pickaxe = game.UpgradePanel.upgradeButtonPlayerPickaxe;

        foreach (var price in new[] { "20", "42", "67" })
        {
            Assert.Equal(price, pickaxe.CoinPriceText.Text);
            game.Tap(pickaxe.Button);
        }

        Assert.False(pickaxe.Button.Interactable);
        // Raises the event directly, past the disabled button, to show that the purchase itself
        // checks the coins too.
        game.Hub.onUpgradeButtonClicked?.Invoke(Upgrades.PlayerPickaxe);
        Assert.Equal(1, game.Coins);

        game.Restart();
        Assert.Equal(3, game.LevelOf(Upgrades.PlayerPickaxe));
        Assert.Equal(137, game.Collector.currentCollectEfficiency);
    }

    [Fact]
    public void NeitherCoinsNorAFreeLevelPassTheCapOfTheFloor()
    {
        using var game = Play.NewGame(Smithy);
        game.Earn(Currencies.Coin, 100_000);
        game.WalkToAnvil();

        // Tries 20 times although the floor allows 15 levels, with far more coins than needed, so
        // the cap is what stops it.
        for (var i = 0; i < 20; i++)
        {
            game.Hub.onInstantUpgradePlayerCapacity?.Invoke();
        }

        game.Hub.onForceUpgrade?.Invoke(Upgrades.PlayerCapacity);

        Assert.Equal(15, game.LevelOf(Upgrades.PlayerCapacity));
        // The panel is open at this point, so its button must have switched to the state for a
        // reached cap.
        Assert.Equal(
            (int)UpgradeCanvas.ButtonAnimation.Max,
            game.UpgradePanel.upgradeButtonPlayerCapacity.Animator?.GetInteger(UIAnimation.Mode));
    }

    [Fact]
    public void ThePanelClosesOnLeavingButNotOnSteppingOutAndBackIn()
    {
        using var game = Play.NewGame(Smithy);
        var pad = game.The<UpgradeAreaComponent>().collider.SceneObject.Position;
        // Sets the position directly, so leaving and returning take 0.2 seconds each, too short
        // for the panel to close.
        foreach (var spot in new[] { pad, Play.PositionOf((0, 2)), pad })
        {
            game.Player.transform.Position = spot;
            game.Wait(seconds: 0.2f);
        }

        // Two more seconds expose a close that was started on stepping out and not cancelled on
        // coming back.
        game.Wait(seconds: 2);
        Assert.True(game.UpgradePanel.IsShowing);

        game.WalkTo(cell: (5, 2));
        Assert.False(game.UpgradePanel.IsShowing);
    }

    [Fact]
    public void AdsPayCoinsByThePowerOfThePickaxes()
    {
        using var game = Play.NewGame(Smithy);
        game.WalkToAnvil();

        game.Tap(game.UpgradePanel.rewardCoinButton);
        game.WatchAd();

        Assert.Equal(50, game.Coins);
        Assert.Equal(1, game.Mission("daily_ads").progress);
        // Reads the amount an ad between floors would pay, without paying it; the 50 above came
        // from the button.
        Assert.Equal((Currencies.Coin, 10), game.Hub.onGetInterstitialRewardCoin());
    }

    [Fact]
    public void AMachineAreaTakesEvenASmallPriceInFullAndThenStops()
    {
        using var game = Play.NewGame("P..");
        // A bare look is enough, since both storage levels need some prefab to show and the test
        // checks only level and coins.
        var look = new Template<EntityComponent>("Look", root => root.Add(new EntityComponent()));
        var machine = new Template<EntityComponent>("Machine", root => root.Add(new EntityComponent(
            new UpgradeAreaComponent
            {
                upgradeType = UpgradeAreaComponent.UpgradeTargetType.Machine,
                currency = Currencies.Coin,
                collider = root.Add(new BoxShape { IsTrigger = true, Size = new Vector3(2) }),
                listener = root.Add(new ColliderTriggerListener()),
                targetUpgradeObject = root.AddChild("Storage").Add(new EntityComponent(new StorageComponent
                {
                    rendererParent = root.AddChild("Looks"),
                    collider = root.AddChild("Shelf").Add(new BoxShape { IsTrigger = true }),
                    listener = root.AddChild("Zone").Add(new ColliderTriggerListener()),
                    storageType = new StorageType
                    {
                        levelInfos = [new() { rendererPrefab = look }, new() { rendererPrefab = look, require = 30 }],
                    },
                })),
            })));
        var area = game.Spawn(machine, Play.PositionOf((2, 0))).Require<UpgradeAreaComponent>();
        game.Earn(Currencies.Coin, 100);

        game.WalkTo(cell: (2, 0));
        // Stays longer than the payment needs: 100 less 30 leaves 70, and an area that went on
        // charging after the last level would take more.
        game.Wait(seconds: 2);

        Assert.Equal(1, area.targetUpgradeStorage?.storageLevel);
        Assert.Equal(70, game.Coins);
    }
}
