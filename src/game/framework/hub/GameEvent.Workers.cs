namespace Quillo;

// Miners, porters and luggage.
public sealed partial class GameEvent
{
    /// <summary>Shows the arrow that marks where a miner can be sent.</summary>
    public Action<SceneObject>? onGenerateAssignArrow;

    /// <summary>Removes the assign arrow.</summary>
    public Action? onRemoveAssignArrow;

    /// <summary>A carrier took a piece of luggage from a storage.</summary>
    public Action<BuggageHolderComponent, BuggageComponent, StorageComponent>? getBuggage;

    /// <summary>A large piece of luggage was taken from a storage.</summary>
    public Action<BuggageComponent, StorageComponent>? getLargeBuggage;

    /// <summary>A miner was added (counted by add-miner missions).</summary>
    public Action? onMinionAdded;

    /// <summary>Raises the miner count at once.</summary>
    public Action? onInstantUpgradeMinerCount;

    /// <summary>Spawns miners until there are this many.</summary>
    public Action<int>? onSpawnMinerUntil;

    /// <summary>The miner spawner (tent) nearest to a position.</summary>
    public Func<Vector3, MinionSpawnerComponent?> onSearchNearSpawner;

    /// <summary>Tutorial: pops the miner tent and focuses the miner increase area (with arrow).</summary>
    public Action<bool>? onTutorialSpawnSpawner;

    /// <summary>Tutorial: focuses the miner tent (with arrow).</summary>
    public Action<bool>? OnTutorialLookSpawner;

    /// <summary>A miner was spawned (falling animation).</summary>
    public Action<PicManComponent>? onSpawnPicMan;

    /// <summary>A spawned miner hit the ground (impact animation).</summary>
    public Action<PicManComponent>? onPicManFallGround;

    /// <summary>Sends a miner back to its house (miner, despawn collect point, despawn point).</summary>
    public Action<PicManComponent, SceneObject, SceneObject>? onMinionReturnHouse;

    /// <summary>Resets a miner to its idle state.</summary>
    public Action<PicManComponent>? onResetMinion;

    /// <summary>A porter picks up its first miner (porter, miner).</summary>
    public Action<PorterComponent, PicManComponent>? getPicmanFirst;

    /// <summary>A porter picks up a miner (porter, miner, whether it is the next in the chain).</summary>
    public Action<PorterComponent, PicManComponent, bool>? getPicman;

    /// <summary>A porter drops its miners at a release point.</summary>
    public Action<ReleasePointComponent, PorterComponent, List<PicManComponent>>? onReleasePicmans;

    /// <summary>A holder drops its luggage at a release point.</summary>
    public Action<BuggageHolderComponent, List<BuggageComponent>, ReleasePointComponent>? onReleaseBuggage;
}
