/*
 * Plays a small campaign of two groups with two floors each and checks floor order, saving,
 * levelling up and what is left behind by a scene change. The constructor builds the groups and
 * starts a new game from them; the tests then travel by hub events or Play helpers and read the
 * hub and the save data. A floor change brings a new hub, so game.Hub has to be read again after
 * each one.
 */
namespace Quillo.Tests;

public sealed class FloorNavigationTests : IDisposable
{
    /// <summary>
    /// One instance serves both groups, so Grants counts the grants of either.
    /// </summary>
    private readonly CountedReward reward = new();
    private readonly List<FloorGroup> groups;
    private readonly Play game;

    public FloorNavigationTests()
    {
        groups = [Group("a", "a1", "a2"), Group("b", "b1", "b2")];
        game = Play.NewGame(groups);
    }

    /// <summary>
    /// Asks the present hub on each use, so it stays right after a floor change.
    /// </summary>
    private FloorDefinition Floor => game.Hub.getCurrentFloorDefinition();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNextFloorLeadsThroughEveryGroupAndBackToTheFirst()
    {
        List<(string, int Group, int Index, bool LastInGroup, bool Last)> visited = [];
        // Five rounds for four floors, so that the step from b2 back to a1 is seen too.
        for (var i = 0; i < 5; i++)
        {
            var hub = game.Hub;
            visited.Add((Floor.ID, hub.getCurrentFloorGroupIndex(), hub.getCurrentFloorIndex(),
                hub.getIsLastFloorInGroup(Floor.ID), hub.getIsLastFloor(Floor.ID)));
            Assert.Contains(Floor, hub.getCurrentFloorGroup().Floors);
            // Moving on by onNextFloor does not raise the group's level, not even after the
            // campaign wraps round.
            Assert.Equal(1, game.GroupSave.level);
            hub.onNextFloor();
            game.WaitForReload();
        }

        Assert.Equal(
            [
                ("a1", 0, 0, false, false), ("a2", 0, 1, true, false), ("b1", 1, 0, false, false),
                ("b2", 1, 1, true, true), ("a1", 0, 0, false, false),
            ],
            visited);
        // Floor IDs are matched by case, so "B2" is unknown and the first floor comes back. The
        // player stands on a2 by now, so a1 is not simply the current floor.
        Assert.Equal("a1", game.Hub.getFloorDefinition("B2").ID);
        Assert.False(game.Hub.getIsLastFloorInGroup("B2"));
    }

    [Fact]
    public void AFloorChangeReachesTheDiskWithEveryFloorAndSurvivesAKill()
    {
        game.TravelTo("b2");
        // The test asks for no save, so the wait has to be long enough for the game to make one by
        // itself before it is killed.
        game.Wait(seconds: 6);
        game.Kill();

        var files = Directory.GetFiles(Path.Combine(game.DataFolder, "SaveData"), "*", SearchOption.AllDirectories);
        // All four floors need a file whose name contains their ID, also those the player has not
        // visited.
        Assert.All(["a1", "a2", "b1", "b2"], id => Assert.Contains(files, file => Path.GetFileName(file).Contains(id)));
        game.Start();
        Assert.Equal("b2", Floor.ID);
    }

    [Fact]
    public void ALevelUpStartsTheGroupOverAndGivesEachRewardOnce()
    {
        var coin = groups[0].CoinCurrency;
        // Sets up all that a level-up has to undo: the second floor, 50 coins, cleared floors and
        // raised upgrades.
        game.TravelTo("a2");
        game.Earn(coin, 50);
        game.GroupSave.floors.ForEach(floor => floor.isClear = true);
        game.GroupSave.upgrades.ForEach(upgrade => upgrade.level = 3);

        game.LevelUp(groups[0]);

        Assert.Equal(("a1", 2, 1), (Floor.ID, game.GroupSave.level, reward.Grants));
        Assert.Equal([("a1", false), ("a2", false)], game.GroupSave.floors.Select(floor => (floor.id, floor.isClear)));
        Assert.All(game.GroupSave.upgrades, upgrade => Assert.Equal(0, upgrade.level));
        Assert.Equal(0, game.BalanceOf(coin));
        // The balance drops to 0, but the running total keeps the 50 coins earned.
        Assert.Equal(50, game.InGame.currencies.sumRecord.Single(record => record.id == coin.id).count);
        // Each floor has two distinct quest objects, so identity shows that level 2 uses the
        // next-level set.
        Assert.Same(Floor.NextLevelFloorQuestImplementations, game.Hub.getCurrentQuestImplementations());
        Assert.Equal(1, game.Hub.getClearedFloorGroupCount());
    }

    [Fact]
    public void NothingThatOutlivesASceneKeepsItsSystemsAlive()
    {
        var firstHub = LeaveFloor();
        LeaveFloor();
        GC.Collect();

        Assert.False(firstHub.IsAlive);
        // This utility outlives the scenes, so after two floor changes a single handler means that
        // the scenes left behind took theirs off.
        Assert.Single(game.Utility<AdvertizementUtility>().onReConfigureVolume?.GetInvocationList() ?? []);
    }

    [Fact]
    public void TakingControlAwayStopsThePlayerMidDrag()
    {
        var move = game.Entities.GetFirst<PlayerGroup>()?.Require<MoveComponent>();
        // The finger stays down, so the stop that follows can only come from losing control and
        // not from the end of the drag.
        game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 200), release: false);
        Assert.True(move?.currentMoveSpeed > 0);

        game.SetPlayable(false);

        Assert.False(game.Stat.playable);
        Assert.Equal((0, Vector3.Zero, Vector3.Zero), (move.currentMoveSpeed, move.direction, move.rigidbody.Velocity));
    }

    /// <summary>
    /// Keeps the strong reference to the hub inside its own call, so that no local of the test can
    /// hold the hub when the collector runs.
    /// </summary>
    private WeakReference LeaveFloor()
    {
        var hub = new WeakReference(game.Hub);
        game.GoDeeper();
        return hub;
    }

    /// <summary>
    /// Reads the reward field, which is set before the constructor body runs. The grid is borrowed
    /// from the first floor of the game's own campaign.
    /// </summary>
    private FloorGroup Group(string id, params string[] floorIDs) => new()
    {
        ID = id,
        CoinCurrency = Currencies.Coin,
        DurabilityInflation = new() { CurveByFloor = Curve.Constant(1) },
        LevelUpRewards = [new(), reward],
        Floors =
        [
            .. floorIDs.Select(floorID => new FloorDefinition
            {
                ID = floorID,
                CoalNorma = 100,
                FloorGrid = GameApplication.Campaign[0].Floors[0].FloorGrid,
                FloorQuestImplementations = new(),
                NextLevelFloorQuestImplementations = new(),
            }),
        ],
    };

    private sealed class CountedReward : ARewardItemAttribute
    {
        public int Grants { get; private set; }

        /// <summary>
        /// Counts calls and ignores the amount, so a reward granted twice shows as 2.
        /// </summary>
        public override void ApplyReward(GameEvent gameEvent, int amount) => Grants++;

        public override Sprite? GetSprite(GameEvent? gameEvent) => null;

        public override string GetName(GameEvent? gameEvent) => "Counted";
    }
}
