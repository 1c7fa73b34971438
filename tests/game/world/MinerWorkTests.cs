/*
 * Checks when a miner takes up a stone, changes to another or comes back to the player. xUnit
 * makes a new instance for each test case, so the constructor plays the same opening each time: it
 * leads the miner past the stone in column 5 and stops once that stone has lost durability. Chain
 * then tells whether the miner is following or at work.
 */
namespace Quillo.Tests;

/// <summary>Miners at the stones of a floor that has no tent.</summary>
public sealed class MinerWorkTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: """
        P....O...o.
        ...........
        ...........
        ..D......r.
        """);

    private readonly PicManComponent miner;

    public MinerWorkTests()
    {
        miner = game.Spawn(game.Resources.minionPrefab, at: Play.PositionOf((0, 0))).Require<PicManComponent>();
        game.WalkTo(cell: (3, 0));
        game.WalkTo(Play.PositionOf((5, 1)));
        game.WalkTo(cell: (7, 1));
        game.WaitUntil(() => game.Stone(5).durability < 1500);
    }

    private List<PicManComponent> Chain => game.Player.Require<PorterComponent>().followingList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFollowerWorksAStoneThatThePlayerPassedAndThenComesBack()
    {
        Assert.Empty(Chain);
        game.WaitUntil(() => Chain.Contains(miner), limit: 40);
        Assert.Null(game.StoneAt((5, 0)));
        Assert.Equal(10, game.Lying("Coal") + game.Carried("Coal"));
    }

    [Fact]
    public void AMinerWhoseStoneEndsGoesOnToThePlayersStone()
    {
        game.WalkTo(cell: (9, 0));
        // The stone is already below 1500, so this blow ends it while the player stands at the
        // stone in column 9.
        game.Hit(game.Stone(5), 1500);
        game.Wait(seconds: 0.2f);
        Assert.Same(game.Stone(9), miner.owner.Require<NaturalResourceCollectorComponent>().AssignedStone);
    }

    [Fact]
    public void NoMinerIsSentToAStoneThatWasSwappedWhileControlWasOff()
    {
        game.WalkTo(cell: (9, 0));
        game.SetPlayable(false);
        // Control is off by now. The player stands by a stone as in the test above, yet the miner
        // must rejoin the chain.
        game.Hub.onNormaClear?.Invoke();
        game.Wait(seconds: 0.2f);
        Assert.Contains(miner, Chain);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWhistleOrAChargeCallsAMinerOffItsStone(bool isCharge)
    {
        var stone = game.Stone(5);
        if (isCharge)
        {
            game.Hub.onEscapeExplosiveItem?.Invoke(stone);
        }
        else
        {
            game.Hub.onClickedComeHereButton?.Invoke();
        }

        game.Wait(seconds: 0.2f);
        // Read only after the call has had 0.2 s to act, so that a swing already under way does
        // not count.
        var left = stone.durability;
        Assert.Contains(miner, Chain);
        Assert.Equal(isCharge, miner.owner.transform.Tree().Any(part => part.Name == "Sweat"));
        game.Wait(seconds: 2);
        Assert.Equal(left, stone.durability);
    }
}
