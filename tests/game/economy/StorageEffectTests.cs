/*
 * Checks how storages take in pieces of luggage and how a spawner and a conveyor belt feed them.
 * Storage builds a storage with a given number of slots and one of the effect classes, Piece makes
 * a loose piece, and OnPutBuggage hands it over; the game is then stepped until the piece lies on
 * a stocking point. The spawner system is not part of the running game, so Attach wires it to the
 * game's shared objects and updates it after the game's steps.
 */
namespace Quillo.Tests;

/// <summary>Storages on an empty floor that receive luggage by belt, by table and at a release point.</summary>
public sealed class StorageEffectTests : IDisposable
{
    private static readonly Template<EntityComponent> Look = new("Look", root => root.Add(new EntityComponent()));

    private readonly Play game = Play.NewGame(".H............#\n.\n.\n...P\n.").WithoutAdBreaks();
    private readonly BuggageType coins = new() { mesh = CoinModels.Gold, material = Material.Lit, pricePower = 2, colliderScale = new(1, 0.5f, 1), rendererScale = new(2), mass = 4 };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Built anew on each access, though the pieces made from it share the one coins type. Movement
    /// starts out disabled and the crate has no mesh of its own, so the spawner test can see what
    /// the spawner fills in.
    /// </summary>
    private Template<EntityComponent> Crate => new("Crate", root =>
    {
        var look = root.AddChild("Look").Add(new MeshView());
        root.Add(new EntityComponent(
            new BuggageComponent { buggageType = coins, renderer = look, collider = root.AddChild("Box").Add(new BoxShape()) },
            new MoveComponent { enable = false, rigidbody = root.Add(new Body()), animationEventListener = root.Add(new AnimationEventListener()) }));
    });

    [Fact]
    public void ASpawnerFillsATableStoragePieceByPieceAndWaitsForAFreeSlot()
    {
        Singleton.Resources.buggagePrefab = Crate;
        var spawner = Attach(new BuggageSpawnerSystem());
        var storage = Storage(slots: 2, new StorageFunc_Table(), level: 1, new BuggageSpawnerComponent { spawnType = coins });
        // Called by hand once the storage exists, as this is where the spawner takes over the
        // interval of 2 from the storage's level.
        spawner.SystemSetupBeforeStart();
        Assert.Equal(2, storage.owner.Require<BuggageSpawnerComponent>().spawnInterval);

        var popped = game.WaitUntil(() => game.All<BuggageComponent>().Count == 1);
        Assert.InRange(popped, 1.95f, 2.05f);
        var first = game.The<BuggageComponent>();
        game.Step();
        Assert.Equal(storage.owner.transform.Position + new Vector3(0, 2, 0), first.owner.transform.Position);
        // The price is the type's 2 times the 3 of storage level 1, which makes 6. The mass of 4
        // comes straight from the type.
        Assert.Equal((6, 4f, false), (first.fixedPricePower, first.owner.Require<MoveComponent>().rigidbody.Mass, first.owner.Require<MoveComponent>().enable));
        Assert.Equal(new Vector3(2), first.renderer!.SceneObject.LocalScale);
        Assert.Same(coins.mesh, first.renderer.Mesh);

        game.WaitUntil(() => storage.stockingBuggages.Count == 2, limit: 5);
        Assert.Equal(storage.stockingPoints[0].Position, first.owner.transform.Position);
        // Longer than the interval of 2 seconds, so a third piece would have appeared if full
        // slots did not hold it back.
        game.Wait(3);
        Assert.Equal(2, game.All<BuggageComponent>().Count);

        // Frees a slot without removing the piece from the game, hence 3 pieces below and not 2.
        // The interval has long passed, so the next one comes within a single step.
        storage.stockingBuggages.RemoveAt(1);
        game.Step();
        Assert.Equal(3, game.All<BuggageComponent>().Count);
    }

    [Fact]
    public void PiecesArrivingWhileTheStorageIsAnimatedWaitAndMayHeadForOneSlot()
    {
        var storage = Storage(slots: 3, new StorageFunc_Table());
        storage.state = StorageComponent.State.animated;
        var (a, b) = (Piece(), Piece());
        storage.storageEffectFunc!.OnPutBuggage(storage, a, null, game.Hub);
        storage.storageEffectFunc.OnPutBuggage(storage, b, null, game.Hub);
        game.Wait(2);
        Assert.Empty(storage.stockingBuggages);

        storage.state = StorageComponent.State.idle;
        game.Wait(1.5f);
        // The order of arrival is left open: false sorts before true, so b goes last either way.
        Assert.Equal([a, b], storage.stockingBuggages.OrderBy(piece => piece == b));
        // Both pieces choose a slot before either is in stock, so they end up on the same one
        // although three are free.
        Assert.Equal(a.owner.transform.Position, b.owner.transform.Position);
    }

    [Fact]
    public void AReleasePointTakesAPieceAtOnceAndLaysItOnItsOwnSlot()
    {
        var storage = Storage(slots: 3, new StorageFunc_ReleasePoint());
        var (a, b) = (Piece(), Piece());
        // Switched off beforehand, so that finding b's collider on at the end shows that the
        // release point did it.
        a.collider.Enabled = b.collider.Enabled = false;
        storage.storageEffectFunc!.OnPutBuggage(storage, a, null, game.Hub);
        storage.storageEffectFunc.OnPutBuggage(storage, b, null, game.Hub);
        // Stocked before a step has run. That is why b already counts a and gets the second slot,
        // unlike on the table above.
        Assert.Equal([a, b], storage.stockingBuggages);

        game.Wait(1.1f);
        Assert.Equal(storage.stockingPoints[1].Position, b.owner.transform.Position);
        Assert.True(b.collider.Enabled);
    }

    [Fact]
    public void ABeltCarriesAPieceFromItsLastSegmentToASlotAndStopsWhenFull()
    {
        var belt = new StorageFunc_BeltConveyor { beltMoveSpeed = 2 };
        var storage = Storage(slots: 1, belt);
        var segments = Enumerable.Range(0, 3).Select(i => storage.owner.transform.AddChild($"belt {i}", new(0, 0, 1 + i)).Add(new MeshView())).ToList();
        belt.conveyorRenderers = segments;
        var piece = Piece();

        belt.OnPutBuggage(storage, piece, null, game.Hub);
        // The piece starts on the last of the three segments, a little under half a unit above it,
        // and heads for index 1, so it travels towards lower indices.
        Assert.Equal(segments[2].SceneObject.Position + new Vector3(0, 0.5f - 0.03f, 0), piece.owner.transform.Position);
        Assert.Equal(1, belt.bringingBuggages.Single().nextIndex);

        game.Step();
        var read = new MaterialPropertyBlock();
        // Reads the value back from the renderer, since a correct field would not prove that the
        // belt is seen moving.
        MaterialPropertyBlock.Read(segments[0], read);
        Assert.Equal(belt.offset, read.GetFloat(MaterialPropertyBlock.PropertyToID("_Offset")));
        Assert.InRange(belt.offset, 0.9f, 1);

        game.WaitUntil(() => belt.bringingBuggages.Count == 0, limit: 3);
        game.WaitUntil(() => storage.stockingBuggages.Count == 1, limit: 3);
        Assert.Equal(storage.stockingPoints[0].Position, piece.owner.transform.Position);

        // The single slot is taken by now, so the belt must stand still.
        var stopped = belt.offset;
        game.Wait(1);
        Assert.Equal(stopped, belt.offset);
    }

    /// <summary>Runs a system that the game scene leaves out, on the game's own hub and entities.</summary>
    private T Attach<T>(T system)
        where T : AGameSystem, IUpdateSystem
    {
        var master = game.GameSystem<StorageSystem>().masterSystem;
        (system.masterSystem, system.gameEvent, system.gameFunction, system.entityManager, system.gameStat) =
            (master, master.gameEvent, master.gameFunction, master.entityManager, master.gameStat);
        // Both setups come after the shared objects are assigned and before the first update, so
        // that the system does not run half wired.
        system.SetupGameStat();
        system.SetupEvents();
        game.Stepped += () => system.OnUpdate(Runtime.FrameTime);
        return system;
    }

    private BuggageComponent Piece() => game.Spawn(Crate, Play.PositionOf((3, 6))).Require<BuggageComponent>();

    /// <summary>
    /// Slots lie 2 apart along x, so three of them are at 0, 2 and 4 within the shelf. Level 0 sets
    /// no interval or price power, so a test with a spawner has to ask for level 1.
    /// </summary>
    private StorageComponent Storage(int slots, AStorageEffectFuncs effect, int level = 0, IComponent? spawner = null) =>
        game.Spawn(new("Storage", root =>
        {
            var shelf = root.AddChild("Shelf");
            IComponent storage = new StorageComponent
            {
                storageType = new() { levelInfos = [new() { rendererPrefab = Look }, new() { rendererPrefab = Look, spawnInterval = 2, pricePower = 3 }] },
                storageLevel = level,
                stockingPoints = [.. Enumerable.Range(0, slots).Select(i => shelf.AddChild($"slot {i}", new(i * 2, 0, -1)))],
                collider = root.Add(new BoxShape { IsTrigger = true }),
                listener = root.Add(new ColliderTriggerListener()),
                rendererParent = root.AddChild("Look"),
                storageEffectFunc = root.Add(effect),
            };
            root.Add(new EntityComponent(spawner is null ? [storage] : [storage, spawner]));
        }), Play.PositionOf((8, 3))).Require<StorageComponent>();
}
