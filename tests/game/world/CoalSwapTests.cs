/*
 * Meets the quota at different moments and checks that stones, drops, carried pieces and saved
 * records all change from coal to rock together. Wear carries over as a share of full durability,
 * so a half-worn stone stays half worn. The tests look at the live scene and at the save, and some
 * reload or restart in between, because both must tell the same story. Stones that are not yet
 * spawned are swapped only when the player comes near.
 */
namespace Quillo.Tests;

/// <summary>What becomes of coal (500 durability) once the quota is met: it turns to rock (300).</summary>
public sealed class CoalSwapTests
{
    /// <summary>Three coal stones in view, and two too far away to be spawned.</summary>
    private const string Floor = """
        P..o.o.o.......oo
        .................
        .................
        ..D...r..........
        """;

    [Fact]
    public void StonesKeepTheirWearAndEachDropBecomesOneRock()
    {
        using var game = Play.NewGame(Floor);
        // Half of 500, so 150 of 300 must remain after the swap; the next hit breaks its stone
        // altogether.
        game.Hit(game.Stone(5), 250);
        game.Hit(game.Stone(7), 500);
        game.MeetQuota();
        AssertSwapped();

        // The same state is checked three times: after the swap, after a reload of the floor and
        // after a restart from the save.
        game.Hub.onNextFloorEffect?.Invoke();
        game.WaitForReload();
        AssertSwapped();

        game.Restart();
        AssertSwapped();

        void AssertSwapped()
        {
            game.Wait(seconds: 1);
            Assert.All(game.All<NaturalResourceComponent>(), stone => Assert.Same(Drops.Rock, stone.Kind));
            Assert.Equal((300, 150), (game.Stone(3).durability, game.Stone(5).durability));
            Assert.Null(game.StoneAt((7, 0)));
            // The 7 rocks are the 2 drops of stone 5 and the 5 of stone 7, one for each piece of
            // coal.
            Assert.Equal((0, 7), (game.Lying("Coal"), game.Lying("Rock")));
            Assert.Equal((2, 5), (game.Record(5).unpickedDropCount, game.Record(7).unpickedDropCount));
            Assert.Equal(4, game.FloorSave.naturalResources.Count);
            Assert.DoesNotContain(game.Stat.havingDropItem, held => held.Value != 0);
        }
    }

    [Fact]
    public void AStoneSwappedAsItSpawnsTakesItsWearFromItsRecord()
    {
        using var game = Play.NewGame(Floor);
        // The record exists before its stone does. With 100 of 500 left it must spawn as rock with
        // 300 * 100 / 500 = 60, while the stone at 16 has no record and starts at 300.
        game.FloorSave.naturalResources.Add(new(new(15, 0), "Coal", 100) { unpickedDropCount = 4 });
        game.MeetQuota();
        game.WalkTo(cell: (10, 1));

        Assert.Equal((60, 300), (game.Stone(15).durability, game.Stone(16).durability));
        Assert.Equal((0, 4), (game.Lying("Coal"), game.Lying("Rock")));
    }

    [Fact]
    public void ARockThatIsUsedAgainStartsAfresh()
    {
        using var game = Play.NewGame(Floor);
        game.MeetQuota();
        // The reference is kept because the broken rock's object is later reused for one of the
        // far stones, which its new id confirms.
        var rock = game.Stone(3);
        game.Mine(cell: (3, 0));
        game.Hit(game.Stone(5), 100);
        game.WalkTo(cell: (10, 1));

        Assert.InRange(rock.id.X, 15, 16);
        Assert.Equal((300, 4, true), (rock.durability, rock.assignPoints.Count, rock.model.IsActive));
        Assert.True(rock is { stoneAnimator: null, healthBar: null, playerCollector: null });
        Assert.Equal(NaturalResourceComponent.State.Idle, rock.state);
        // Resetting the reused rock must not take away the animator that belongs to the damaged
        // stone 5.
        Assert.True(game.Stone(5).stoneAnimator?.SceneObject.IsActive);
    }

    [Fact]
    public void DropsLoadedForABrokenRockComeOutWhereItStood()
    {
        using var game = Play.NewGame(Floor);
        game.MeetQuota();
        game.Hit(game.Stone(3), 300);
        game.Restart();
        game.Wait(seconds: 2);

        var drops = game.All<DropItemComponent>();
        Assert.Equal(3, drops.Count);
        // The stone itself is gone after the restart, so its drops have to find their place from
        // the saved id.
        Assert.All(drops, drop => Assert.Equal(new Int2(3, 0), drop.parentResourceID));
        Assert.All(drops, drop => Assert.InRange(drop.owner.transform.Position.X, 6, 8));
    }

    [Fact]
    public void CarriedCoalLeavesTheStackOnceAndFreesItsSlots()
    {
        using var game = Play.NewGame(Floor);
        game.Mine(cell: (3, 0));
        game.Give(Drops.Coal, 2);
        game.Give(Drops.Copper, 1);
        game.MeetQuota();

        // The 3 mined and 2 given pieces of coal all end on the ground as rock, and only the
        // copper is still carried.
        Assert.Equal((1, 5), (game.Carried(), game.Lying("Rock")));
        Assert.Equal((0, 5), (game.Stat.havingDropItem[Drops.Coal], game.Record(3).unpickedDropCount));
        // The copper has moved to the first slot and the other 19 are empty.
        Assert.Equal([1, .. new int[19]], game.Collector.bender.Slots.Select(slot => slot.Children.Count));
        // Five rocks and one copper: a higher number would mean that a piece had been swapped
        // twice.
        Assert.Equal(6, game.Entities.GetEntityNumbers<DropItemGroup>());
    }
}
