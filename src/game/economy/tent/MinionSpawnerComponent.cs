/// <summary>The tent that miners walk out of.</summary>
public sealed class MinionSpawnerComponent : Component
{
    /// <summary>The miner's template, taken from the tuning when the tent appears.</summary>
    public Template<EntityComponent>? spawnMinion;

    /// <summary>Batches spawned in this scene.</summary>
    public int spawnedMinionCount;

    /// <summary>Miners per batch.</summary>
    public int spawnNumAtOneTime = 1;

    public List<SceneObject> MinionWaitPoints = [];

    /// <summary>Miners that have been spawned and have not joined a chain yet.</summary>
    public readonly List<PicManComponent> waitingMinions = [];

    /// <summary>Where a new miner starts, inside the tent.</summary>
    public required SceneObject picManSpawnPoint;

    /// <summary>Where a new miner walks out to; it must lie on walkable floor.</summary>
    public required SceneObject picManMovePoint;

    public required SceneObject tentModel;
    public EntityComponent? upgradeAreaEntity;

    /// <summary>The pay area's marking on the floor.</summary>
    public required UiRect upgradeAreaTransform;

    // The authored look, which the tutorial hides and then pops back in.
    public Vector3 tentModelBaseScale = Vector3.One;
    public Vector3 areaBasePosition;
    public Vector3 areaBaseScale = Vector3.One;

    /// <summary>What the tutorial arrow points at.</summary>
    public required SceneObject minionIncurrentAreaPoint;
}
