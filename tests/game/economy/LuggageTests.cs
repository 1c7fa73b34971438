/*
 * Checks how luggage moves from a depot to a quay on the backs of the player's chain of miners,
 * and how a storage changes its look with its level. Build spawns a single storage, and Harbour
 * uses it to set up a depot full of crates and a quay that also has a release point. The tests
 * then walk the player from one to the other and follow stockingBuggages on both storages. The
 * storages are spawned after the game has started, so the systems' setup is called by hand once
 * they are in place.
 */
namespace Quillo.Tests;

/// <summary>No floor has luggage, so these tests put a depot and a quay on an empty one.</summary>
public sealed class LuggageTests : IDisposable
{
    private static readonly (int, int) Depot = (6, 3);
    private static readonly (int, int) Quay = (10, 3);

    private readonly Play game = Play.NewGame(".H............#\n.\n.\n...P\n.").WithoutAdBreaks();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStorageShowsTheLookOfItsLevel()
    {
        var depot = Build(Depot, slots: 1);
        depot.storageType.levelInfos = [new() { rendererPrefab = Look("Shed") }, new() { rendererPrefab = Look("Barn") }];
        depot.collider.Enabled = false;
        game.GameSystem<StorageSystem>().SystemSetupBeforeStart();
        // The setup leaves a disabled collider alone; it is the upgrade that enables it.
        Assert.False(depot.collider.Enabled);

        // The level is raised before the event, because the handler picks the look from the
        // storage's current level: Shed at 0, Barn at 1.
        depot.storageLevel++;
        game.Hub.onUpgradedStorage?.Invoke(depot);

        // Single also fails if the old look is still active beside the new one.
        Assert.Equal("Barn", depot.rendererParent.Children.Single(look => look.IsActive).Name);
        Assert.True(depot.collider.Enabled);

        static Template<EntityComponent> Look(string name) => new(name, root => root.Add(new EntityComponent()));
    }

    [Fact]
    public void TheChainCarriesLuggageToTheQuayWhichShipsItWhenFull()
    {
        var (depot, quay) = Harbour(miners: 3, pieces: 5, carriersPerPiece: 1, quaySlots: 2);
        // Remembered before the walk, since the miner at the end of the chain is the one expected
        // to leave it at the quay.
        var last = game.Chain[^1];

        game.WalkTo(Depot);
        game.Wait(seconds: 1);
        // Four of the five pieces are taken, one more than there are miners.
        Assert.Single(depot.stockingBuggages);

        game.WalkTo(Quay);
        Assert.Equal(2, game.Chain.Count);
        Assert.DoesNotContain(last, game.Chain);
        game.WaitUntil(() => quay.stockingBuggages.Count == 2);
        // A full quay disables its collider while it ships and takes about ten seconds to open
        // again.
        Assert.False(quay.collider.Enabled);

        Assert.InRange(game.WaitUntil(() => quay.collider.Enabled), 9.9f, 10.2f);
        // The two shipped pieces are removed from the game, leaving three of the five.
        Assert.Equal(3, game.All<BuggageComponent>().Count);
        Assert.False(last.owner.gameObject.IsActive);
    }

    /// <summary>
    /// The piece needs two carriers. One miner cannot move it, so it stays; two deliver it and
    /// leave the game with it, hence 2 - 2 * 1 = 0 miners.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void ALargePieceMovesOnlyWithEnoughFreeMiners(int miners, int delivered)
    {
        var (_, quay) = Harbour(miners, pieces: 1, carriersPerPiece: 2, quaySlots: 3);

        game.WalkTo(Depot);
        game.Wait(seconds: 1.5f);
        game.WalkTo(Quay);
        game.Wait(seconds: 20);

        Assert.Equal(delivered, quay.stockingBuggages.Count);
        Assert.Equal(miners - 2 * delivered, game.All<PicManComponent>().Count);
    }

    private (StorageComponent Depot, StorageComponent Quay) Harbour(int miners, int pieces, int carriersPerPiece, int quaySlots)
    {
        game.StartWithMiners(miners);
        var (depot, quay) = (Build(Depot, pieces), Build(Quay, quaySlots, isQuay: true));
        var piece = new Template<EntityComponent>("Crate", root => root.Add(new EntityComponent(
            new BuggageComponent
            {
                buggageType = new() { mesh = CoinModels.Gold, material = Material.Lit, requirePicman = carriersPerPiece, colliderScale = Vector3.One },
                collider = root.Add(new BoxShape { IsTrigger = true }),
            },
            new MoveComponent { enable = false, rigidbody = root.Add(new Body()), animationEventListener = root.Add(new AnimationEventListener()) })));
        for (var i = 0; i < pieces; i++)
        {
            // The crates are put into the stock list directly, without passing through the
            // storage's put effect.
            depot.stockingBuggages.Add(game.Spawn(piece, Play.PositionOf(Depot)).Require<BuggageComponent>());
        }

        // A quay answers only to a player who is a trigger.
        game.Hub.onChangePlayerCollider?.Invoke(false);
        // Runs after the crates and both storages exist, so that the two systems can take them in
        // before the player walks.
        game.GameSystem<StorageSystem>().SystemSetupBeforeStart();
        game.GameSystem<ReleasePointSystem>().SystemSetupBeforeStart();
        return (depot, quay);
    }

    /// <summary>
    /// The slots are the same point repeated, so their number sets the capacity and the pieces may
    /// share one place.
    /// </summary>
    private StorageComponent Build((int, int) cell, int slots, bool isQuay = false) =>
        game.Spawn(new("Storage", root =>
        {
            var (area, listener) = (root.Add(new BoxShape { IsTrigger = true, Centre = Vector3.Up }), root.Add(new ColliderTriggerListener()));
            var entity = root.Add(new EntityComponent(new StorageComponent
            {
                storageType = new(),
                stockingPoints = [.. Enumerable.Repeat(root, slots)],
                onlyPutable = isQuay,
                collider = area,
                listener = listener,
                rendererParent = root.AddChild("Look"),
                storageEffectFunc = root.Add(new Shelf()),
            }));
            if (isQuay)
            {
                // A quay is a storage with a release point on the same entity. Both use the same
                // collider and listener, so one entry by the player concerns both.
                entity.components.Add(new ReleasePointComponent
                {
                    collider = area,
                    listener = listener,
                    rendererTransform = root.AddChild("Ship"),
                    picManCollectPoint = root,
                    picManDespawnPoint = root.AddChild("Exit", new(2, 0, 0)),
                });
            }
        }), Play.PositionOf(cell)).Require<StorageComponent>();

    private sealed class Shelf : AStorageEffectFuncs
    {
        /// <summary>
        /// Stocks the piece itself, so the counts that the tests read at the quay depend on this
        /// line.
        /// </summary>
        public override void OnPutBuggage(
            StorageComponent storage, BuggageComponent buggage, BuggageHolderComponent? putter, GameEvent gameEvent) =>
            storage.stockingBuggages.Add(buggage);
    }
}
