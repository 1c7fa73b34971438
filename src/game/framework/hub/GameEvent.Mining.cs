namespace Quillo;

// Mining and the movement of those who mine.
public sealed partial class GameEvent
{
    /// <summary>The ore stone nearest to an entity, or none.</summary>
    public Func<Entity, NaturalResourceComponent?> getNearResource;

    /// <summary>The player stopped mining.</summary>
    public Action? onFinishPlayerCollect;

    /// <summary>A mover's current speed changed (move component, speed).</summary>
    public Action<MoveComponent, float>? onCurrentMoveSpeedChanged;

    /// <summary>Switches the player collider on or off.</summary>
    public Action<bool>? onChangePlayerCollider;

    /// <summary>Assigns a collector (miner) to an ore stone.</summary>
    public Action<NaturalResourceCollectorComponent, NaturalResourceComponent>? onAssignCollector;

    /// <summary>The player starts mining a stone.</summary>
    public Action<NaturalResourceCollectorComponent, NaturalResourceComponent>? onPlayerCollect;

    /// <summary>The player stepped away from mining.</summary>
    public Action<NaturalResourceCollectorComponent>? onPlayerOutCollect;

    /// <summary>All collector components (player and miners).</summary>
    public Func<List<NaturalResourceCollectorComponent>> GetAllNaturalResourceCollectors;

    /// <summary>Recomputes collector stats from upgrades, ability buffs and collection buffs.</summary>
    public Action? onApplyCurrentUpgradesAndCollectionBuffs;

    /// <summary>Something touched the player's collider.</summary>
    public Action<SceneObject>? onHitPlayerCollider;

    /// <summary>A stone became, or ceased to be, a target of the player's swing.</summary>
    public Action<NaturalResourceCollectorComponent, NaturalResourceComponent, bool>? onChangePlayerHitResource;

    /// <summary>Adds an ore stone to the player's hit targets (collector, stone).</summary>
    public Action<NaturalResourceCollectorComponent, NaturalResourceComponent>? onSetCollectResource;

    /// <summary>Takes a collector's target stone away.</summary>
    public Action<NaturalResourceCollectorComponent>? onRemoveCollectResource;

    /// <summary>Shows the player's carrying capacity.</summary>
    public Action<int>? onUpdatePlayerCapacityUI;

    /// <summary>Re-stacks a collector's carried drop items after one left (collector, drop item, index).</summary>
    public Action<NaturalResourceCollectorComponent, DropItemComponent, int>? onDropItemAdjustmentPosition;

    /// <summary>Applies collection buffs (collectors, movement, minecarts).</summary>
    public Action? onApplyCollectionBuffs;

    /// <summary>Resets values raised by collection buffs before re-applying them.</summary>
    public Action? onResetCollectionUpgradeValue;

    /// <summary>Checks whether a drop item kind is obtained for the first time.</summary>
    public Action<DropItemComponent>? onCheckFirstGetDropItem;

    /// <summary>Equips or drops the special pickaxe (whether it is special, pickaxe).</summary>
    public Action<bool, FieldItemPickaxeData>? onChangeSpecialPickaxe;

    /// <summary>Debug menu: adds carrying capacity.</summary>
    public Action<int>? onDebugAddCapacity;

    /// <summary>A collector's pickaxe struck its stone.</summary>
    public Action<NaturalResourceCollectorComponent>? onCollectHit;

    /// <summary>An ore stone is finished (broken, or abandoned by its collectors).</summary>
    public Action<NaturalResourceComponent>? onFinishCollect;

    /// <summary>
    /// Tutorial: points at the nearest ore of a kind (drop item, with arrow, with camera focus).
    /// </summary>
    public Action<DropItemAttribute, bool, bool>? onTutorialTargetResource;

    /// <summary>Mining of an ore stone was interrupted.</summary>
    public Action<NaturalResourceComponent>? onInterruptCollect;

    /// <summary>Damages a stone (stone, damage, source).</summary>
    public Action<NaturalResourceComponent, int, SceneObject?>? onHitDamage;

    /// <summary>A collector starts on an ore stone.</summary>
    public Action<NaturalResourceComponent>? onStartCollectResource;
}
