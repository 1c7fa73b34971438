/*
 * Checks the hand-in of carried pieces: copper and amber are sold at the lift, while coal fuels
 * the drill up to a quota. The tests fill the player's stack with Give or by mining, walk to a
 * place and compare coins, fuel and what is still carried. Several of them listen to hub effects
 * or to Stepped, because the order and timing of pieces in flight cannot be read from the final
 * state. Restarts in mid-play check that the save neither loses nor doubles anything.
 */
namespace Quillo.Tests;

/// <summary>Coal into the drill and ore into the lift, from the player's own stack.</summary>
public sealed class HandInTests
{
    /// <summary>
    /// Whence the lift is reached with coal on the stack: the straight way there from the start crosses the drill's pad.
    /// </summary>
    private static readonly (int, int) BelowTheLift = (1, 4);

    [Fact]
    public void OreLeavesInPairsAndIsPaidWhenTheLiftIsBack()
    {
        using var game = Camp.NewGame();
        game.Give(Drops.Copper, 10);
        var lift = game.The<MoneyExchangerComponent>();
        List<float> departures = [];
        var (coinsFlown, lowest, heightWhenPaid) = (0, 0f, float.NaN);
        game.Hub.onPutItemEffect += (_, _, _) => departures.Add(Clock.Time);
        game.Hub.onPlayCoinEffect += (_, _, _, _) => coinsFlown++;
        // Notes the lift's height at the moment of payment, to be compared with the lowest point
        // it reached.
        game.Hub.onIncreaseCurrency += (_, _) => heightWhenPaid = lift.coinStockPoint.Position.Y;
        game.Stepped += () => lowest = MathF.Min(lowest, lift.coinStockPoint.Position.Y);

        game.Sell();

        // Pieces that leave in the same step share the same clock time, so grouping by time gives
        // the size of each batch.
        var groups = departures.CountBy(time => time).ToList();
        Assert.Equal([2, 2, 2, 2, 2], groups.Select(group => group.Value));
        Assert.InRange(groups[1].Key - groups[0].Key, 0.09f, 0.12f);
        // The lift must have sunk below -3 and be above 0 again when the coins are paid.
        Assert.True(lowest < -3 && heightWhenPaid > 0);
        // Ten copper at 5 coins each make 50, shown here with one flying coin per coin earned.
        Assert.Equal((50, 50, 0), (game.Coins, coinsFlown, game.InPlay(Drops.Copper)));
    }

    [Fact]
    public void ALargeSalePaysInFullAndShowsAHundredCoins()
    {
        using var game = Camp.NewGame();
        game.Give(Drops.Amber, 10);
        game.Give(Drops.Coal, 2);
        game.Give(Drops.Copper, 3);
        var coinsFlown = 0;
        game.Hub.onPlayCoinEffect += (_, _, _, _) => coinsFlown++;

        game.WalkTo(BelowTheLift);
        game.Sell();

        // The purse gets the full 315, but the number of flying coins is capped at COIN_MAX.
        Assert.Equal((10 * 30 + 3 * 5, MoneyExchangerSystem.COIN_MAX), (game.Coins, coinsFlown));
        Assert.Equal((2, 2), (game.Carried(), game.Carried("Coal")));
    }

    [Fact]
    public void OreOfTwoKindsFliesToTheLiftWithoutBeingPulledBackAndTheCoalClosesUp()
    {
        using var game = Camp.NewGame();
        game.Give(Drops.Amber, 2);
        game.Give(Drops.Coal, 2);
        game.Give(Drops.Copper, 2);
        var slots = game.Collector.bender.Slots;
        HashSet<DropItemComponent> leaving = [];
        var pulledBack = 0;
        game.Hub.onPutItemEffect += (piece, _, _) => leaving.Add(piece);
        // After each step, counts the pieces already sent off whose parent is a slot of the stack
        // again, which would mean that they were pulled back.
        game.Stepped += () => pulledBack += leaving.Count(piece => slots.Contains(piece.owner.transform.Parent));

        game.WalkTo(BelowTheLift);
        game.Sell();

        Assert.Equal(0, pulledBack);
        // The two coal had amber beneath them, so they must move down into the first two slots.
        Assert.Equal(slots.Take(2), game.Collector.dropItems.Select(piece => piece.owner.transform.Parent));
    }

    [Fact]
    public void OnlyCoalGoesIntoTheDrillTopmostFirstAndOnlyUpToTheQuota()
    {
        using var game = Camp.NewGame(quota: 4);
        game.Give(Drops.Coal, 3);
        game.Give(Drops.Copper, 2);
        game.Give(Drops.Coal, 3);
        // A copy taken before the hand-in, so that an index in it still tells how high a piece
        // lay: coal at 0 to 2, copper at 3 and 4, coal at 5 to 7.
        var stack = game.Collector.dropItems.ToList();
        List<int> left = [];
        game.Hub.onReleaseItemEffect += (piece, _, _, _) => left.Add(stack.IndexOf(piece));

        game.WalkToDrill();
        game.WaitUntil(() => !game.Collector.isRelease);

        // The three coal on top go first, then the copper is passed over and the coal at 2 fills
        // the quota of four.
        Assert.Equal([7, 6, 5, 2], left);
        Assert.Equal(4, game.The<FuelTankComponent>().fuelAmount);
        var slots = game.Collector.bender.Slots.ToList();
        // The remaining two coal and two copper must close the gap and occupy the lowest four
        // slots, one piece in each.
        Assert.Equal([0, 1, 2, 3], game.Collector.dropItems.Select(piece => slots.FindIndex(slot => slot == piece.owner.transform.Parent)).Order());
    }

    [Fact]
    public void AVisitWithNothingToHandInLeavesBothPlacesOpen()
    {
        using var game = Camp.NewGame();
        game.Give(Drops.Coal, 2);
        // The lift is visited without any ore, and later the drill with nothing but copper. A
        // visit that never ended would block the sale at the end.
        game.Sell();
        game.WalkToDrill();
        game.Wait(seconds: 1);
        game.Give(Drops.Copper, 1);
        game.WalkTo(Camp.Start);
        game.WalkToDrill();
        game.Sell();

        Assert.Equal((2, 5, 0), (game.The<FuelTankComponent>().fuelAmount, game.Coins, game.Carried()));
    }

    [Fact]
    public void AHandOverWithoutPiecesDoesNotLeaveTheLiftBusy()
    {
        using var game = Camp.NewGame();
        // Marks the lift as busy by hand, as during an exchange; the empty hand-over has to clear
        // the mark, or no later sale could start.
        game.Stat.isExchanging = true;

        game.Hub.onExchangeDropItem?.Invoke(game.The<MoneyExchangerComponent>().owner.gameObject, game.Player.gameObject, []);

        Assert.False(game.Stat.isExchanging);
    }

    [Fact]
    public void NothingIsMadeOrLostBetweenStoneAndPurseAcrossRestarts()
    {
        using var game = Camp.NewGame();
        (int, int)[] stones = [(1, 7), (3, 7), (5, 7), (7, 7)];

        game.Mine(stones[0]);
        game.Mine(stones[2]);
        game.WalkToDrill();
        // The restart comes just after arrival, so it can fall in the middle of the hand-over. The
        // same is done at the lift below.
        game.Wait(seconds: 0.25f);
        game.Restart();

        game.Mine(stones[1]);
        game.Mine(stones[3]);
        game.WalkToLift();
        game.Wait(seconds: 0.5f);
        game.Restart();

        game.Wait(seconds: 2);
        foreach (var drop in game.All<DropItemComponent>())
        {
            // A drop is walked to only while its collider is enabled, as it cannot be picked up
            // otherwise.
            if (drop.collider.Enabled)
            {
                game.WalkTo(drop.owner.transform.Position);
            }
        }

        game.WalkToDrill();
        game.Wait(seconds: 2);
        game.Sell();
        game.Restart();

        // The four stones give ten coal and ten copper in all, and the copper brings 5 coins
        // apiece.
        Assert.Equal((10, 50), (game.The<FuelTankComponent>().fuelAmount, game.Coins));
        Assert.Equal(50, game.InGame.currencies.sumRecord.Single().count);
        Assert.Equal((0, 0), (game.Unconsumed(Drops.Coal), game.Unconsumed(Drops.Copper)));
    }

    /// <summary>
    /// The pile has 3 columns, 2 rows and pieces of 1 by 0.5 by 4, so a layer holds six. Index 0
    /// lies at x -1 and z -2, index 5 in the opposite corner, and index 6 starts the second layer
    /// at height 0.75. The origin then adds 1 to y.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0.25f, -2)]
    [InlineData(5, 1, 0.25f, 2)]
    [InlineData(6, -1, 0.75f, -2)]
    public void APileIsCentredAndFillsLayerByLayer(int index, float x, float y, float z) =>
        Assert.Equal(new(x, y + 1, z), Pile.GetStoragePoint(new(1, 0.5f, 4), new(3, 99, 2), index, origin: Vector3.Up));
}
