namespace Quillo;

// Drop items.
public sealed partial class GameEvent
{
    /// <summary>Spawns the drop items of a hit ore stone (stone, hitter).</summary>
    public Action<NaturalResourceComponent, SceneObject?>? onCollectSpawnDropItem;

    /// <summary>Spawns one drop item of a kind at a position.</summary>
    public Func<DropItemAttribute, Vector3, Entity?> onDeliverySpawnDropItem;

    /// <summary>A collector picked up a drop item (item, collector, position).</summary>
    public Action<DropItemComponent, NaturalResourceCollectorComponent, Vector3>? onCollectDropItem;

    /// <summary>A token was picked up by an object.</summary>
    public Action<TokenComponent, SceneObject>? onCollectToken;

    /// <summary>A carried item was laid in a storage space or a minecart (item, start, end position).</summary>
    public Action<DropItemComponent, SceneObject, Vector3>? onPutItemEffect;

    /// <summary>A carried item was handed in at the drill (item, start, end, whether it stays on arrival).</summary>
    public Action<DropItemComponent, SceneObject, SceneObject, bool>? onReleaseItemEffect;

    /// <summary>Recreates saved drop items around an ore stone (stone, count).</summary>
    public Action<NaturalResourceComponent, int>? onLoadDropItem;

    /// <summary>How many drop items of a kind are held.</summary>
    public Func<DropItemAttribute, int> onCheckCollectDropItem;

    /// <summary>Takes these drop items out of play.</summary>
    public Action<List<DropItemComponent>>? onRemoveDropItemList;

    /// <summary>Spawns a random drop item at an object.</summary>
    public Action<SceneObject>? onSpawnRandomDropItem;

    /// <summary>Debug menu: spawns drop items (id, count).</summary>
    public Action<string, int>? onEnforceSpawnDropItem;

    /// <summary>Spawns the drop items of an ore stone that is being exchanged.</summary>
    public Action<NaturalResourceComponent>? onEnforceGenerateDropItem;

    /// <summary>Exchanges held drop items of a kind (coal change).</summary>
    public Action<DropItemAttribute>? onExchangeDropItems;
}
