/*
 * Builds the floor once and then fills it in around the view. The first announced entity that
 * carries a FloorGridGeneratorComponent supplies the state that the other methods share, and Setup
 * makes the proxy cells before anything else because routes, bridges and player are all searched
 * for among them. After that OnUpdate compares the camera's floor point with the last spawning
 * point and spawns the next rectangle of cells. Surface and main cells are given an id and
 * announced through onSpawnedEntity, an event this system also listens to.
 */
using static FloorGridUtility;

/// <summary>
/// Lays the floor out: tracks, bridges and the player at once, every other cell as the view nears it.
/// </summary>
public sealed class FloorGridGeneratorSystem : AGameSystem, IUpdateSystem
{
    /// <summary>
    /// Null until OnSpawnedEntity finds the floor's entity; until then Floor, and whatever goes
    /// through it, throws.
    /// </summary>
    private FloorGridGeneratorComponent? component;

    private FloorGridGeneratorComponent Floor =>
        component ?? throw new InvalidOperationException("The floor has not been announced yet.");

    private FloorGridGenerator Generator => Floor.floorGridGenerator;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        // The lambda looks the list up at each call, because GenerateProxyGrids replaces the list
        // object.
        gameEvent.getFloorMainProxyGrid = () => Generator.mainProxyGrid;
        gameEvent.getFloorTilePos += GetTilePos;
    }

    public void OnUpdate(float deltaTime)
    {
        if (component?.cameraPos is null)
        {
            return;
        }

        var position = GetGeneratePos(component);
        // With the default range of 25 and distance of 3, cells up to about 22 units from the view
        // are spawned before it gets there.
        if (Vector3.Distance(position, component.lastGeneratePos) > component.generateAfterDistance)
        {
            GenerateUnspawnedProxyGrid(position);
        }
    }

    /// <summary>The point on the floor that the camera is looking at.</summary>
    public static Vector3 GetGeneratePos(FloorGridGeneratorComponent component) =>
        (component.cameraPos?.Position ?? Vector3.Zero) - component.cameraOffsetToPlayer;

    /// <summary>The centre of the tile that holds a position.</summary>
    public Vector3 GetTilePos(Vector3 position) => CellCentre(CellAt(position, Generator.cellSize), Generator.cellSize);

    private void OnSpawnedEntity(Entity entity)
    {
        // The lookup writes straight into the field, so an entity without the component leaves it
        // null. Once it is filled the first test ends the call, which also stops the announcements
        // raised during Setup from starting a second one.
        if (component is not null || !entity.TryGetComponent(out component))
        {
            return;
        }

        if (entity.TryGetComponent<FloorComponent>(out var floor))
        {
            component.floorGrid = floor.floorDefinition?.FloorGrid;
        }

        if (component.floorGrid is { } grid)
        {
            Setup(grid);
        }
    }

    /// <summary>
    /// The camera must be known before PlacePlayer moves it. Cells spawned by an earlier step are
    /// marked as such, so later steps and the rectangles pass over them.
    /// </summary>
    private void Setup(FloorGrid grid)
    {
        Floor.cameraPos = Camera.Main?.SceneObject;
        Generator.GenerateProxyGrids(grid);
        Generator.LayWalkableFloor(grid);
        BuildMinecartRoutes(grid.settings.minecartSettings);
        SpawnEntities(GetBrokenBridges(Generator.surfaceProxyGrid, grid.settings.bridgeSettings));
        PlacePlayer(grid);
    }

    private void BuildMinecartRoutes(FloorGridSettings.MinecartRootSettings settings)
    {
        var (starts, rails, goals) = GetMinecartRootCells(Generator.surfaceProxyGrid, settings);
        // Creating the routes reads the instances of these cells, so they must exist first. They
        // are not announced here; the two action areas follow with their route.
        Generator.GenerateUnspawnedProxyCells([.. starts, .. rails, .. goals]);

        // A track must know of the stones on it from the start, however far away they lie.
        SpawnEntities(GetProxyCellsWithSameGridPos(rails, Generator.mainProxyGrid));

        foreach (var route in CreateMinecartRoots(starts, rails, goals, settings))
        {
            Announce(route.ActionAreaStart.ToEntity());
            Announce(route.ActionAreaGoal.ToEntity());
            foreach (var part in new[] { route.Railway, route.Minecart })
            {
                Announce(part.ToEntity());
                part.SceneObject.SetParent(Generator.minecartRootParent);
            }
        }
    }

    private void PlacePlayer(FloorGrid grid)
    {
        // Fails if no main cell has the player's id, or if that cell yields no entity.
        if (!Generator.TryGeneratePlayerInMainProxyGrid(grid, out var figure) || figure.AsEntity() is not { } player)
        {
            return;
        }

        Floor.player = player;
        if (player.TryGetComponent<CameraFollowerComponent>(out var follower))
        {
            Floor.cameraOffsetToPlayer = follower.offset;
            // With the camera at figure plus offset, GetGeneratePos gives back the figure's own
            // position, so the first rectangle is centred on the player.
            Floor.cameraPos?.Position = figure.Position + follower.offset;
        }

        GenerateUnspawnedProxyGrid(GetGeneratePos(Floor));
        // Comes last, so that the cells around the player are there when listeners hear of it.
        Announce(player);
    }

    private void GenerateUnspawnedProxyGrid(Vector3 generatePos)
    {
        var rangeX = generatePos.X + Floor.generateRangeX;
        var rangeZ = generatePos.Z + Floor.generateRangeZ;
        List<ProxyCell> SpawnNear(List<ProxyCell> layer) =>
            Generator.GenerateUnspawnedProxyCells(new GetProxyCellsParameter(layer, rangeX, rangeZ));

        // The returned ground cells are dropped, so they get no id and no announcement.
        SpawnNear(Generator.groundProxyGrid);
        // Both layers are instantiated in full before the first of their entities is announced.
        ConvertToEntity([.. SpawnNear(Generator.surfaceProxyGrid), .. SpawnNear(Generator.mainProxyGrid)]);
        Floor.lastGeneratePos = generatePos;
    }

    private void SpawnEntities(List<ProxyCell> cells) => ConvertToEntity(Generator.GenerateUnspawnedProxyCells(cells));

    private void ConvertToEntity(List<ProxyCell> cells)
    {
        foreach (var cell in cells)
        {
            if (cell.spawnedGO?.AsEntity() is not { } entity)
            {
                continue;
            }

            // Must precede the announcement, so that listeners find the id in place.
            WritePersistentId(entity, cell.gridPos);
            Announce(entity);
        }
    }

    /// <summary>
    /// The grid position serves as id because it depends on the layout alone, not on when the cell
    /// is spawned.
    /// </summary>
    private static void WritePersistentId(Entity entity, Int2 id)
    {
        if (entity.TryGetComponent<NaturalResourceComponent>(out var stone))
        {
            stone.id = id;
        }
        else if (entity.TryGetComponent<TreasureChestComponent>(out var chest))
        {
            chest.id = id;
        }
        else if (entity.TryGetComponent<BridgeComponent>(out var bridge))
        {
            bridge.id = id;
        }
        else if (entity.TryGetComponent<RewardMinerComponent>(out var miner))
        {
            miner.id = id;
        }
        else if (entity.TryGetComponent<ExplosiveBarrelComponent>(out var barrel))
        {
            barrel.id = id;
        }
    }

    private void Announce(Entity entity) => gameEvent.onSpawnedEntity?.Invoke(entity);
}
