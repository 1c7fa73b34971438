namespace Quillo;

// Explosives, field items and vehicles.
public sealed partial class GameEvent
{
    /// <summary>An explosive barrel ore was destroyed (barrel, whether it goes off early).</summary>
    public Action<NaturalResourceComponent, bool>? onExplosionBarrel;

    /// <summary>Adds explosives of a kind to the stock.</summary>
    public Action<ExplosiveItemAttribute, int>? onAddExplosiveItemCount;

    /// <summary>Places the current explosive at the player (collector).</summary>
    public Action<ExplosiveItemCollectorComponent>? onPutUpExplosiveItem;

    /// <summary>Selects the explosive kind to place.</summary>
    public Action<ExplosiveItemCollectorComponent, ExplosiveItemAttribute>? onChangeCurrentExplosiveItem;

    /// <summary>The stock of an explosive kind.</summary>
    public Func<ExplosiveItemAttribute, int> getExplosiveCount;

    /// <summary>Sets up a placed explosive (item, collector, position).</summary>
    public Action<ExplosiveItemComponent, ExplosiveItemCollectorComponent, Vector3>? onGenerateExplosiveItem;

    /// <summary>Detonates an explosive of a kind at a position (chain explosion).</summary>
    public Action<ExplosiveItemAttribute, Template<EntityComponent>, Vector3>? onEnforceExplosive;

    /// <summary>Collectors leave an ore stone that an explosion will hit.</summary>
    public Action<NaturalResourceComponent>? onEscapeExplosiveItem;

    /// <summary>Spawns a given field item at a position.</summary>
    public Func<AFieldItem, Vector3, FieldItemComponent> onEnforceSpawnFieldItem;

    /// <summary>Spawns a random field-item spawner at a position.</summary>
    public Action<Vector3>? onSpawnRandomFieldItemSpawner;

    /// <summary>Forces a random field item at a position.</summary>
    public Action<Vector3>? onForceSpawnRandomFieldItemSpawner;

    /// <summary>Debug menu: switches random field items on or off.</summary>
    public Action<bool>? onDebugOnOffRandomItem;

    /// <summary>Spawns a given field item at a position.</summary>
    public Action<AFieldItem, Vector3>? onSpawnFieldItem;

    /// <summary>Spawns a random field item at a position.</summary>
    public Action<Vector3>? onSpawnRandomFieldItem;

    /// <summary>A field item was used (item, whether it is boosted).</summary>
    public Action<FieldItemComponent, bool>? onUseFieldItem;

    /// <summary>Plays the pickup effect of a field item.</summary>
    public Action<FieldItemComponent>? onFieldItemGetEffect;

    /// <summary>Stores the remaining effect time of a timed field item (id, seconds).</summary>
    public Action<string, float>? onSetFieldItemSaveData;

    /// <summary>Starts an effect timer (id, seconds).</summary>
    public Action<string, float>? onAddTimer;

    /// <summary>Rides a vehicle bought in the store (vehicle type, time).</summary>
    public Action<FieldItem_Vehicle, float>? onPurchaseRideVehicle;

    /// <summary>Mounts a vehicle (rider, field item, vehicle type, multiplier).</summary>
    public Action<RiderComponent, FieldItemComponent, FieldItem_Vehicle, int>? onRideVehicle;

    /// <summary>Mounts a vehicle restored from save (rider, field item, vehicle type, time left, multiplier).</summary>
    public Action<RiderComponent, FieldItemComponent, FieldItem_Vehicle, float, int>? onLoadRideVehicle;

    /// <summary>The rider starts to dismount.</summary>
    public Action<RiderComponent>? getOffVehicle;

    /// <summary>The rider has finished dismounting.</summary>
    public Action<RiderComponent>? getOffVehicleIE;

    /// <summary>A saved vehicle was restored.</summary>
    public Action<FieldItem_Vehicle>? onLoadVehicle;

    /// <summary>The first rider component (the player).</summary>
    public Func<RiderComponent?> getFirstRiderComponent;
}
