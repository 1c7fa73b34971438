/// <summary>A zone that opens the upgrade panel, or takes coins for the next level of a storage.</summary>
public sealed class UpgradeAreaComponent : Component
{
    public const float STAYMAXTIME = 1;

    /// <summary>What standing in the area upgrades.</summary>
    public enum UpgradeTargetType
    {
        Machine = 0,
        Player = 1,
    }

    public required Shape collider;
    public required ColliderTriggerListener listener;

    /// <summary>Negative once the visit in progress has been noticed, else 0.</summary>
    public float upgradeActivateStayTime;

    public MoveComponent? stayedCharacter;

    /// <summary>The player has stepped out, and the visit ends unless they come straight back.</summary>
    public bool isCheckExit;

    public UpgradeTargetType upgradeType = UpgradeTargetType.Player;
    public List<UpgradeType> upgradeableTypesInThisArea = [];

    /// <summary>What a machine area takes.</summary>
    public CurrencyDefinition? currency;

    /// <summary>What is still owed for the storage's next level.</summary>
    public int requireAmount;

    public EntityComponent? targetUpgradeObject;
    public StorageComponent? targetUpgradeStorage;

    // The price sign of a machine area.
    public WorldSprite? requireImage;
    public Label? requireText;
    public MeshView? groundRenderer;
}
