/// <summary>A miner who waits somewhere on the floor and joins for tokens or an advertisement.</summary>
public sealed class RewardMinerComponent : Component
{
    public required ColliderTriggerListener triggerListener;

    /// <summary>The waiting figure, hidden when the real miner takes its place.</summary>
    public required SceneObject model;

    public required ParticleEmitter vfxGround;
    public Template<EntityComponent>? spawnMinerPrefab;
    public required RewardMinerCanvas canvas;
    public required CurrencyDefinition tokenCurrency;
    public int tokenPrice;

    /// <summary>The cell's grid position, under which the floor's save remembers it.</summary>
    public Int2 id;

    public bool isUnlocked;
}
