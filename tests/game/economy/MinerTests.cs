/*
 * Checks how miners behave around the player: they form a chain in which the first follows the
 * player and the others follow the miner ahead, leave it to break stones and come back at its end.
 * The tests set up a small map, add miners with StartWithMiners and steer the player, mostly with
 * WalkTo; some raise hub events directly to get an exact order of orders and recalls. Gaps
 * measures the links of the chain. Two tests check it frame by frame, because a chain that is tidy
 * at the end may still have torn or crossed a wall on the way.
 */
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
        // The miner rejoins at the tail: first, second, third has become second, third, first, so
        // it now follows the third miner and not the player.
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
        // The recall has to come while the miner is still walking to the far stone. The player is
        // already collecting by then, so there is a new stone to send it to.
        game.Hub.onClickedComeHereButton?.Invoke();
        game.WaitUntil(() => miner.state == State.Collect, limit: 3);

        // The Collect state does not tell which stone is being worked on. The two are 13 columns
        // apart, so this distance fits the near one alone.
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

        // There is no step between these three calls, so nothing put off to a later frame can run
        // in between. The second reset must still end at the ordinary value.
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
        game.Wait(seconds: 2);
        var rows = Maze.Split('\n');
        // Hooked up after 2 seconds, which gives the 30 miners time to line up. While walking a
        // gap may stretch to 3; the tighter range at the end is for a chain at rest.
        game.Stepped += () =>
        {
            Assert.All(Gaps(game), gap => Assert.InRange(gap, 0, 3));
            Assert.All(game.Chain.Select(CellOf), cell => Assert.NotEqual('#', rows[cell.Y][cell.X]));
        };

        // The route leads through the narrow passages at the bottom, as from (14, 9) by (3, 8) to
        // (1, 6), and ends in the open at (18, 2), where the chain can settle.
        foreach (var cell in new[] { (18, 2), (14, 9), (3, 8), (1, 6), (11, 7), (5, 3), (18, 2) })
        {
            game.WalkTo(cell);
        }

        game.Wait(seconds: 6);

        Assert.All(Gaps(game), gap => Assert.InRange(gap, 0.5f, 1.3f));
        Assert.All(game.Chain, miner => Assert.Equal(Vector3.Zero, miner.navMeshAgent.Velocity));

        static Int2 CellOf(PicManComponent miner) => FloorGridUtility.CellAt(miner.owner.transform.Position, new(2, 1, 2));
    }

    [Fact]
    public void AChainOnAStraightWalkKeepsThePlayersPace()
    {
        using var game = Play.NewGame(".H\n.\n.\n.P" + new string('.', 70) + "#").WithoutAdBreaks();
        game.StartWithMiners(30);

        // The drag is not released, so the player keeps walking to the right during the wait and
        // the loop below.
        game.Drag(new(540, 500), new(700, 500), release: false);
        game.Wait(seconds: 12);

        // The step sits in the loop header, so a pass checks one frame and then moves on. Holding
        // the pace for 120 frames in a row rules out stop-and-go walking that is right on average.
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            Assert.All(game.Chain, miner => Assert.Equal(Player.Speed, miner.navMeshAgent.Velocity.Length(), tolerance: 0.1f));
        }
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

        // The nearest reachable stone is picked anew on each pass, because a broken stone can open
        // the way to those behind it.
        while (game.All<NaturalResourceComponent>().Where(IsExposed).MinBy(DistanceToPlayer) is { } next)
        {
            game.WalkTo(next.owner.transform.Position);
            game.WaitUntil(() => !next.owner.gameObject.IsActive || game.Collector.naturalResource != next);
            game.Wait(seconds: 0.5f);
            // Ends the loop with a named stone if one cannot be broken, since the search would
            // otherwise go on finding it.
            Assert.True(Clock.Time < 400, $"the stone at {next.id} never breaks");
        }

        game.WalkTo((5, 3));
        game.Wait(seconds: 6);
        // The loop also ends when the remaining stones are out of reach, so the count of 0 is what
        // proves the field is clear.
        Assert.Equal((0, 30), (game.All<NaturalResourceComponent>().Count, game.Chain.Count));
        Assert.All(Gaps(game), gap => Assert.InRange(gap, 0, 1.3f));

        bool IsExposed(NaturalResourceComponent stone) =>
            stone.assignPoints.Exists(spot => Navigation.HasPath(game.Player.transform.Position, spot.owner.transform.Position));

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
        // The stone at (5, 3) plugs the one gap in the wall. Being left of it after 3 seconds
        // shows that the miner could not get through.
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
        // The miner is taken out of the chain and loses its target first, so that following the
        // player does not compete with the way home.
        game.Chain.Clear();
        miner.Follow(null);

        game.Hub.onMinionReturnHouse?.Invoke(miner, door, door);
        game.WaitUntil(() => miner.headPorter is null, limit: 10);

        Assert.InRange(Vector3.Distance(miner.owner.transform.Position, door.Position), 0, 0.5f);
    }

    /// <summary>
    /// Stops on the cell above the stone and then moves off, for (9, 7) by way of (9, 6) to (11,
    /// 4), so the stone is left for a miner.
    /// </summary>
    private static void PassBy(Play game, (int X, int Y) stone)
    {
        game.WalkTo((stone.X, stone.Y - 1));
        game.WalkTo((stone.X + 2, stone.Y - 3));
    }

    /// <summary>
    /// Evaluated anew with current positions on each enumeration. A miner without a target is
    /// measured from the world origin, so away from there it shows up as a large gap.
    /// </summary>
    private static IEnumerable<float> Gaps(Play game) => game.Chain.Select(miner =>
        Vector3.Distance(miner.owner.transform.Position, miner.followTarget?.transform.Position ?? default));
}
