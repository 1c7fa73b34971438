/*
 * Follows dropped pieces from pickup through the stack on the player's back to the drill, in a
 * running game. Each test lays out a small floor as text, hands over pieces with Give or mines
 * them, and lets game time pass before it looks. The stack's slots and the collector's dropItems
 * list must agree with each other, so several tests compare the two. Capacity is 20 unless a test
 * raises it.
 */
namespace Quillo.Tests;

public sealed class CarryingTests
{
    [Fact]
    public void AFullStackRefusesOreButTokensAreStillPaid()
    {
        using var game = Play.NewGame(floor: "P.t");
        List<string?> popUps = [];
        game.Hub.onShowPopUpUI += popUp => popUps.Add(popUp.Text);
        game.Give(Drops.Coal, 19);
        Assert.Empty(popUps);
        // With 19 carried there is room for one of the two, so the other stays on the ground.
        game.Give(Drops.Copper, 2);
        Assert.Equal(["FULL", "FULL"], popUps);
        Assert.Equal((20, 1), (game.Carried(), game.Lying("Copper")));

        // Tokens do not need a slot: they are paid out and leave no unpicked drops although the
        // stack is full.
        game.Mine(cell: (2, 0));
        game.Wait(seconds: 1);
        Assert.Equal(2, game.Tokens);
        Assert.Equal((20, 0), (game.Carried(), game.Record(2).unpickedDropCount));
    }

    [Fact]
    public void TheTwentyFirstPieceStartsASecondColumn()
    {
        using var game = Play.NewGame(floor: "P");
        // Without the extra room the twenty-first piece would be refused.
        game.Hub.onDebugAddCapacity?.Invoke(5);
        game.Give(Drops.Coal, 21);
        game.Wait(seconds: 1);

        var (stack, drops) = (game.Collector.bender, game.Collector.dropItems);
        var places = drops.Select(drop => stack.SceneObject.ToLocal(drop.owner.transform.Position)).ToList();
        Assert.Equal(21, places.Distinct().Count());
        // Twenty pieces fill a column, so its top is 19 spacings above the first piece. The
        // twenty-first stands alone one step further back, at the bottom of the next column.
        Assert.Equal(19 * stack.spacing.y, places.Max(place => place.Y), tolerance: 0.001f);
        Assert.Equal(stack.spacing.z, Assert.Single(places, place => place.Z < -0.01f).Z, tolerance: 0.001f);
        Assert.Equal(
            new Vector3(0, Drops.Coal.PileSize.Y / 2, -0.4f),
            NaturalResourceCollectorSystem.GetStockPoint(game.Collector, drops[20]));
    }

    [Fact]
    public void TheStackLeansBackAtSpeedAndSwingsForwardOnStopping()
    {
        using var game = Play.NewGame(floor: "P");
        // The top slot of the first column.
        var top = game.Collector.bender.Slots[19];
        game.Steer(1, 0);
        game.Wait(seconds: 1);
        Assert.True(top.LocalPosition.Z < -1);

        game.Release();
        // The swing overshoots forward within half a second and must then settle at exactly zero.
        game.WaitUntil(() => top.LocalPosition.Z > 0.3f, limit: 0.5f);
        game.Wait(seconds: 1);
        Assert.Equal(0, top.LocalPosition.Z);
    }

    [Fact]
    public void OnlyTheFirstDropOfAKindIsNews()
    {
        using var game = Play.NewGame(floor: "P", meetsOres: true);
        List<DropItemAttribute> news = [];
        game.Hub.onFirstGetStone = news.Add;
        // Two pieces of copper make one announcement, and the order of first pickup is the order
        // that gets saved.
        game.Give(Drops.Copper, 2);
        game.Give(Drops.Coal, 1);
        Assert.Equal([Drops.Copper, Drops.Coal], news);

        game.Quit();
        Assert.Contains("\"knownItems\":[\"Copper\",\"Coal\"]", game.SaveFile("PlayerInGame.dat"));
    }

    [Fact]
    public void DeliveredCoalLeavesNoGapsAndItsPiecesCanBePickedUpAgain()
    {
        using var game = Play.NewGame(floor: "..D\n...\n...\nP..");
        foreach (var kind in new[] { Drops.Coal, Drops.Copper, Drops.Coal, Drops.Rock })
        {
            game.Give(kind, 2);
        }

        game.WalkToDrill();
        game.Wait(seconds: 3);

        // Coal lay both below and above the copper. Once it is delivered, the four pieces left
        // must have moved down into the first four slots, in list order.
        Assert.Equal(
            game.Collector.bender.Slots.Take(4), game.Collector.dropItems.Select(drop => drop.owner.transform.Parent));
        Assert.Equal((0, 4), (game.Stat.havingDropItem[Drops.Coal], game.Hub.onCheckCollectDropItem(Drops.Coal)));
        // Delivered pieces must be fit for use again, so new coal has to reach the stack as
        // before.
        game.Give(Drops.Coal, 4);
        Assert.Equal(4, game.Carried("Coal"));
    }

    [Fact]
    public void APieceHandedInWhileStillBouncingDoesNotReturnToTheStack()
    {
        using var game = Play.NewGame(floor: "P.o\n\n\n..D");
        game.WalkTo(cell: (2, 0));
        game.WaitUntil(() => game.Carried() == 1);
        // The test depends on this: the piece counts as carried while its bounce is still running.
        Assert.False(game.Collector.dropItems[0].dropItemAnimator.isFinishedBouncing);

        // The player is put there directly, as walking would give the bounce time to finish.
        game.Player.transform.Position = game.The<CoalReleasePointComponent>().collider.SceneObject.Position;
        game.Steer(0.01f, 0);
        game.Release();
        game.Wait(seconds: 0.7f);
        Assert.Equal(1, game.FloorSave.insertedCoal);
        // When its bounce ends after delivery, the piece must not attach itself to a slot.
        Assert.All(game.Collector.bender.Slots, slot => Assert.Empty(slot.Children));
    }
}
