/*
 * Checks that released luggage turns into stacks of dollars on a put point, and that the player
 * can sweep them up. The constructor first supplies the stack prefab and size, then wires up a
 * DollarObjectSystem by hand, and last spawns the put point and links a release point to it. The
 * tests raise onReleaseBuggage with crates from Piece, wait for the stacks to arrive and then
 * examine the put point's stockDollars.
 */
namespace Quillo.Tests;

/// <summary>A release point with a put point on an empty floor, and the dollar system that the game leaves out.</summary>
public sealed class DollarStackTests : IDisposable
{
    private readonly Play game = Play.NewGame(".H............#\n.\n.\n...P\n.").WithoutAdBreaks();
    private readonly DollarPutPointComponent point;
    private readonly ReleasePointComponent release;

    public DollarStackTests()
    {
        // The collider starts disabled, so that a test can see it being enabled once the stack
        // lies in its slot.
        Singleton.Resources.dollarStackPrefab = new("Dollars", root => root.Add(new EntityComponent(new DollarStackComponent
        {
            collider = root.Add(new BoxShape { IsTrigger = true, Enabled = false }),
            listener = root.Add(new ColliderTriggerListener()),
            rigidbody = root.Add(new Body()),
        })));
        Singleton.Resources.dollarStackSize = new(2, 0.5f, 3);

        var master = game.GameSystem<StorageSystem>().masterSystem;
        // The new system borrows its references from the running StorageSystem's master. They must
        // be set before the two setup calls, which work with them.
        var system = new DollarObjectSystem();
        (system.masterSystem, system.gameEvent, system.gameFunction, system.entityManager, system.gameStat) =
            (master, master.gameEvent, master.gameFunction, master.entityManager, master.gameStat);
        system.SetupGameStat();
        system.SetupEvents();

        var putPoint = game.Spawn(new("Put point", root => root.Add(new EntityComponent(
            new DollarPutPointComponent { putStartPoint = root.AddChild("First", new(1, 0, 1)), maxStack = new(2, 2, 1) }))), Play.PositionOf((8, 3)));
        point = putPoint.Require<DollarPutPointComponent>();
        // The release point goes straight into the event instead of being triggered on the floor,
        // so its link to the put point is what counts and the other parts stay null.
        release = new ReleasePointComponent
        {
            collider = null!,
            listener = null!,
            rendererTransform = null!,
            picManCollectPoint = null!,
            picManDespawnPoint = null!,
            dollarPutPointEC = putPoint.SceneComponent,
        };
    }

    public void Dispose() => game.Dispose();

    private BuggageHolderComponent Player => game.The<PorterComponent>().owner.Require<BuggageHolderComponent>();

    [Fact]
    public void ReleasedLuggageBecomesStacksOnTheSlotsUntilThePutPointIsFull()
    {
        Assert.Equal(100, game.Systems.gameStat.priceOfDollarObject);
        // The volume is the product of maxStack's sides, 2 * 2 * 1.
        Assert.Equal(4, point.stackVolume);

        // Powers of 3 and 2 call for five stacks, one more than the put point holds.
        game.Hub.onReleaseBuggage!(Player, [Piece(power: 3), Piece(power: 2)], release);
        game.Wait(1.1f);
        Assert.Equal(4, point.stockDollars.Count);

        // Slots fill along x in steps of 0.5 and then go up a layer by 3, matching the y and z of
        // dollarStackSize.
        Vector3[] slots = [new(0, 0, 0), new(0.5f, 0, 0), new(0, 3, 0), new(0.5f, 3, 0)];
        Assert.All(slots.Zip(point.stockDollars), pair =>
            Assert.True(Vector3.Distance(pair.First, pair.Second.owner.transform.LocalPosition) < 1e-4f));
        Assert.All(point.stockDollars, stack => Assert.True(stack.collider.Enabled));
        Assert.All(point.stockDollars, stack => Assert.Same(point.putStartPoint, stack.owner.transform.Parent));

        game.Hub.onReleaseBuggage!(Player, [Piece(power: 5)], release);
        game.Wait(1.1f);
        // Counts the stacks in the whole game and not just the stocked ones, so a surplus stack
        // lying elsewhere would be noticed.
        Assert.Equal(4, game.All<DollarStackComponent>().Count);
    }

    [Fact]
    public void ThePlayerSweepsAStackUpAndItFliesOffAndVanishes()
    {
        game.Hub.onReleaseBuggage!(Player, [Piece(power: 1)], release);
        game.Wait(1.1f);
        var stack = point.stockDollars.Single();

        var player = game.The<PorterComponent>().owner.Require<HumanComponent>().colldier;
        // The listener is called directly with a collider that is not the player's, which must
        // leave the stack in place.
        stack.listener.OnTriggerEnter(Stage.Create("stone").Add(new BoxShape()));
        Assert.Single(point.stockDollars);

        stack.listener.OnTriggerEnter(player);
        // The stack leaves the stock at once, before its flight ends. Its collider goes off, and
        // its body stops being kinematic so that physics can move it.
        Assert.Empty(point.stockDollars);
        Assert.False(stack.collider.Enabled);
        Assert.False(stack.rigidbody.IsKinematic);

        game.Wait(2.5f);
        // After 2.5 seconds the stack still exists but has shrunk to under a tenth; it is gone by
        // 5.1 seconds.
        Assert.True(stack.owner.transform.LocalScale.X < 0.1f);
        game.Wait(2.6f);
        Assert.Empty(game.All<DollarStackComponent>());
    }

    /// <summary>
    /// The power fixes how many stacks the crate is worth, so a crate of power 1 gives a single
    /// stack.
    /// </summary>
    private BuggageComponent Piece(int power) => game.Spawn(new("Crate", root => root.Add(new EntityComponent(
        new BuggageComponent { buggageType = new() { mesh = CoinModels.Gold, material = Material.Lit }, collider = root.Add(new BoxShape()), fixedPricePower = power },
        new MoveComponent { enable = false, rigidbody = root.Add(new Body()), animationEventListener = root.Add(new AnimationEventListener()) }))),
        Play.PositionOf((9, 5))).Require<BuggageComponent>();
}
