using State = PicManComponent.State;

namespace Quillo.Tests;

public sealed class MinerTests
{
    private const string Maze = """
        ####################
        #.L..D..H..........#
        #..................#
        #..................#
        #....P.......###...#
        #########....#.....#
        #.......#....#..####
        #.#####......#.....#
        #.#...########..#..#
        #...#...........#..#
        ####################
        """;

    [Fact]
    public void AFollowerMinesAStoneThePlayerPassesAndRejoinsAtTheEnd()
    {
        using var game = Camp.NewGame();
        game.StartWithMiners(3);
        var (first, second, third) = (game.Chain[0], game.Chain[1], game.Chain[2]);

        PassBy(game, (9, 7));
        Assert.Equal([second, third], game.Chain);
        Assert.Same(game.Player, second.followTarget);

        game.WaitUntil(() => first.state == State.Collect);
        game.WaitUntil(() => game.StoneAt((9, 7)) is null);
        game.Wait(seconds: 0.2f);
        Assert.Equal([second, third, first], game.Chain);
        Assert.Same(third.owner, first.followTarget);
    }

    [Fact]
    public void AMinerRecalledOnItsWayAndSentOnMinesTheNewStone()
    {
        using var game = Camp.NewGame();
        game.StartWithMiners(1);
        var miner = game.Chain[0];
        var (far, near) = (game.StoneAt((14, 7)), game.StoneAt((1, 7)));
        Assert.NotNull(far);
        Assert.NotNull(near);

        // The player mines the near stone while the only miner is on the long way to the far one.
        game.Hub.onAssignCollector?.Invoke(game.Collector, far);
        game.Player.transform.Position = Play.PositionOf((1, 6));
        game.WaitUntil(() => game.Collector.isCollecting);
        game.Hub.onClickedComeHereButton?.Invoke();
        game.WaitUntil(() => miner.state == State.Collect, limit: 3);

        Assert.InRange(Vector3.Distance(miner.owner.transform.Position, near.owner.transform.Position), 1.3f, 1.7f);
    }

    [Fact]
    public void TwoResetsInOneFrameLeaveAMinerAsNimbleAsBefore()
    {
        using var game = Camp.NewGame();
        game.StartWithMiners(1);
        var miner = game.Chain[0];
        var stone = game.StoneAt((9, 7));
        Assert.NotNull(stone);

        game.Hub.onResetMinion?.Invoke(miner);
        game.Hub.onAssignCollector?.Invoke(game.Collector, stone);
        game.Hub.onResetMinion?.Invoke(miner);

        Assert.Equal(Miners.Acceleration, miner.baseSpeed);
    }

    [Fact]
    public void ThirtyMinersFollowThroughAMazeInATidyChain()
    {
        using var game = Play.NewGame(Maze).WithoutAdBreaks();
        game.StartWithMiners(30);
        var watch = new ChainWatch(game);

        foreach (var cell in new[] { (18, 2), (14, 9), (3, 8), (1, 6), (11, 7), (5, 3), (18, 2) })
            game.WalkTo(cell);
        game.Wait(seconds: 6);

        Assert.All(watch.Gaps, gap => Assert.InRange(gap, 0.5f, 1.3f));
        Assert.All(game.Chain, miner => Assert.Equal(Vector3.Zero, miner.navMeshAgent.Velocity));
        Assert.InRange(watch.WidestGap, 0, 4);
        Assert.Equal(0, watch.StepsInWalls);
    }

    [Fact]
    public void AChainOnAStraightWalkKeepsAnEvenPace()
    {
        using var game = Play.NewGame(".H\n.\n.\n.P" + new string('.', 70)).WithoutAdBreaks();
        game.StartWithMiners(30);
        var watch = new ChainWatch(game);

        game.WalkTo((68, 3));

        Assert.InRange(watch.LargestSlowdown, 0, 0.5f);
    }

    [Fact]
    public void ThirtyMinersClearAFieldOfStonesAndNoneStaysBehind()
    {
        using var game = Play.NewGame("""
            #############
            #.L..D..H...#
            #...........#
            #...........#
            #....P......#
            #oooo1rr1ooo#
            #o1ooooo#ooo#
            #oo#r1oo#o1o#
            #ooo#oooooor#
            #############
            """).WithoutAdBreaks();
        game.StartWithMiners(30);

        while (game.All<NaturalResourceComponent>().MinBy(DistanceToPlayer) is { } next)
        {
            game.WalkTo(next.owner.transform.Position);
            game.WaitUntil(() => !next.owner.gameObject.IsActive || game.Collector.naturalResource != next);
            game.Wait(seconds: 0.5f);
            Assert.True(Clock.Time < 400, $"the stone at {next.id} never breaks");
        }

        game.WalkTo((5, 3));
        game.Wait(seconds: 6);
        Assert.Equal(30, game.Chain.Count);
        Assert.All(new ChainWatch(game).Gaps, gap => Assert.InRange(gap, 0, 1.3f));

        float DistanceToPlayer(NaturalResourceComponent stone) =>
            Vector3.Distance(stone.owner.transform.Position, game.Player.transform.Position);
    }

    [Fact]
    public void AMinerWalledInComesThroughAsSoonAsAStoneBreaks()
    {
        using var game = Play.NewGame("""
            ###########
            #.H..#....#
            #....#....#
            #....r..P.#
            #....#....#
            ###########
            """).WithoutAdBreaks();
        game.StartWithMiners(1);
        var miner = game.Chain[0].owner.transform;
        game.Wait(seconds: 3);
        Assert.True(miner.Position.X < Play.PositionOf((5, 3)).X);

        game.Mine((5, 3));
        game.WalkTo((9, 1));
        game.Wait(seconds: 1);

        Assert.InRange(Vector3.Distance(miner.Position, game.Player.transform.Position), 0, 1.3f);
    }

    [Fact]
    public void AMinerSentHomeIsSetUpAgainThere()
    {
        using var game = Camp.NewGame();
        game.StartWithMiners(1);
        game.WalkTo((4, 5));
        var miner = game.Chain[0];
        var door = game.The<MinionSpawnerComponent>().picManMovePoint;
        game.Chain.Clear();
        miner.Follow(null);

        game.Hub.onMinionReturnHouse?.Invoke(miner, door, door);
        game.WaitUntil(() => miner.headPorter is null, limit: 10);

        Assert.InRange(Vector3.Distance(miner.owner.transform.Position, door.Position), 0, 0.5f);
    }

    private static void PassBy(Play game, (int X, int Y) stone)
    {
        game.WalkTo((stone.X, stone.Y - 1));
        game.WalkTo((stone.X + 2, stone.Y - 3));
    }

    /// <summary>Measures the chain in every frame.</summary>
    private sealed class ChainWatch
    {
        private readonly Play game;
        private readonly Dictionary<PicManComponent, float> speeds = [];

        public ChainWatch(Play game)
        {
            this.game = game;
            game.Stepped += Measure;
        }

        public IEnumerable<float> Gaps => game.Chain.Select(miner =>
            Vector3.Distance(miner.owner.transform.Position, miner.followTarget?.transform.Position ?? default));

        public float WidestGap { get; private set; }

        /// <summary>The most speed that a miner lost from one frame to the next while the player ran.</summary>
        public float LargestSlowdown { get; private set; }

        public int StepsInWalls { get; private set; }

        private void Measure()
        {
            WidestGap = MathF.Max(WidestGap, Gaps.Max());
            foreach (var miner in game.Chain)
            {
                var (speed, position) = (miner.navMeshAgent.Velocity.Length(), miner.owner.transform.Position);
                if (game.IsPointerDown)
                    LargestSlowdown = MathF.Max(LargestSlowdown, speeds.GetValueOrDefault(miner) - speed);
                speeds[miner] = speed;

                var cell = Maze.Split('\n').ElementAtOrDefault((int)MathF.Floor((2 - position.Z) / 2))?.ElementAtOrDefault((int)(position.X / 2));
                StepsInWalls += cell == '#' ? 1 : 0;
            }
        }
    }
}
