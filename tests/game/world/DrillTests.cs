/*
 * Plays the drill through from a coal delivery to the way down: the depth display, clearing the
 * floor, the exit sign and the gifts on the way. Coal reaches the tank by walking it there or,
 * where the walk does not matter, through Charge and MeetQuota. Much of this runs on a clock, so
 * WaitUntil returns the time that passed and the tests check it against a tolerance. Clearing the
 * floor takes control from the player until the sign is up.
 */
namespace Quillo.Tests;

public sealed class DrillTests
{
    private const string Floor = "r.D..\n.....\n.....\nP....";

    [Fact]
    public void ADeliveryRunsTheDrillForTwoSecondsWhileTheDepthCountsUp()
    {
        using var game = Play.NewGame(Floor, quota: 40);
        var tank = game.The<FuelTankComponent>();
        List<int> bar = [];
        game.Hub.onChangeDrillBarAmount += (shown, _, _) => bar.Add(shown);
        game.Give(Drops.Coal, 8);
        game.WalkToDrill();
        game.WaitUntil(() => tank.fuelAmount == 8);

        Assert.Equal(0.1f, game.WaitUntil(() => bar.Count > 0), tolerance: 0.06f);
        game.Wait(seconds: 1);
        Assert.True(tank.drillAnimator.vfxDebris.IsPlaying);
        // With the 0.1 s before the count starts and the second waited above, this makes a run of
        // about two seconds.
        Assert.Equal(1, game.WaitUntil(() => bar[^1] == 8), tolerance: 0.05f);
        // The display passes through each number from 0 to 8 without skipping one.
        Assert.Equal(Enumerable.Range(0, 9), bar.Distinct());
        Assert.Equal("8<size=.5>m", tank.depthMonitorAnimator.depthText.Text);
        Assert.True(game.Stat.playable);
    }

    [Fact]
    public void MeetingTheQuotaClearsTheFloorAndItsSignLeadsDown()
    {
        // The plan is used twice so that the first floor has another one after it to lead to.
        var plan = new FloorPlan("Test", Quota: 10, new(Floor));
        using var game = Play.NewGame(meetsOres: false, plan, plan);
        var (sign, handIn) = (game.The<NextFloorCanvasComponent>(), game.The<CoalReleasePointComponent>());
        game.Give(Drops.Coal, 12);
        game.WalkToDrill();

        game.WaitUntil(() => game.FloorSave.isClear);
        // The game is locked and the hand-in area closed as soon as the quota is met, about three
        // seconds before the sign opens.
        Assert.False(game.Stat.playable || handIn.releaseAreaCanvas.IsActive);
        Assert.Equal(3, game.WaitUntil(() => sign.canvasParent.IsActive), tolerance: 0.05f);
        Assert.Equal("NEXT\nFLOOR", sign.canvas.text.Text);

        game.WaitUntil(() => game.Stat.playable);
        game.WalkTo(sign.canvasParent.Position);
        Assert.Equal(1, game.WaitUntil(() => game.FloorSave.id == "amber_2"), tolerance: 0.1f);
        game.WaitForReload();
        // The depth reached carries over to the next floor, and it is the quota of 10, not the 12
        // brought along.
        Assert.Equal("10<size=.5>m", game.The<FuelTankComponent>().depthMonitorAnimator.depthText.Text);
    }

    [Theory]
    [InlineData(true, "NEXT\nMAP", 1)]
    [InlineData(false, "COMING\nSOON", 0)]
    public void TheLastFloorOfAGroupLeadsToTheMapIfAnotherGroupFollows(
        bool hasNextGroup, string caption, int mapsOpened)
    {
        // With one floor in each group, the first floor is already the last of its group.
        var plan = new FloorPlan("Test", Quota: 10, new(Floor));
        Island[] islands = hasNextGroup ? [Island.AmberQuarry, Island.FrostHollow] : [Island.AmberQuarry];
        using var game = Play.NewGame([.. islands.Select(island => island.Group(plan))]);
        var opened = 0;
        game.Hub.onShowFloorMap = () => opened++;
        game.MeetQuota();

        var sign = game.The<NextFloorCanvasComponent>();
        game.WalkTo(sign.canvasParent.Position);
        game.Tap(Screen.Size / 2);
        Assert.Equal((caption, mapsOpened), (sign.canvas.text.Text, opened));
    }

    [Fact]
    public void QuittingDuringTheFinalRunStillClearsTheFloor()
    {
        using var game = Play.NewGame(Floor + "o", quota: 10);
        // The quota is reached at once, but the restart after one second comes before the sign
        // would have opened. Loading must complete what was cut short, including the swap of the
        // added coal stone to rock.
        game.Charge(10);
        game.Wait(seconds: 1);
        game.Restart();

        Assert.True(game.FloorSave.isClear);
        Assert.Same(Drops.Rock, game.Stone(5, 3).Kind);
        Assert.True(game.The<NextFloorCanvasComponent>().canvasParent.IsActive);
    }

    [Fact]
    public void EachGiftIsOfferedOnceWhenTheTankPassesIt()
    {
        // With a quota of 40 these fall due at 10, 20 and about 24 coal.
        float[] thresholds = [0.25f, 0.5f, 0.6f];
        using var game = Play.NewGame(meetsOres: false, new FloorPlan("Test", Quota: 40, new(Floor))
        {
            Gifts = [.. thresholds.Select(
                share => new FloorGiftThreshold.Gift { Threshold = share, FieldItem = Gifts.Tokens })],
        });

        Assert.Empty(GiftsFor(coal: 9));
        Assert.Equal([0], GiftsFor(coal: 1));
        game.Restart();
        // The tank goes from 10 to 30 and passes two gifts in one go. Gift 0 must not return,
        // though the game was restarted since.
        Assert.Equal([1, 2], GiftsFor(coal: 20));
        Assert.Empty(GiftsFor(coal: 1));

        List<int> GiftsFor(int coal)
        {
            List<int> given = [];
            // Assigned rather than added, so each call replaces the previous listener and fills
            // only its own list.
            game.Hub.onGameAnalyticsEventGiftReceived = (_, index) => given.Add(index);
            game.Charge(coal);
            return given;
        }
    }
}
