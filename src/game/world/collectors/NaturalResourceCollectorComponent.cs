/// <summary>A figure that swings a pickaxe: the player or a miner.</summary>
public sealed class NaturalResourceCollectorComponent : Component
{
    /// <summary>The parent of drops on their way to the stack, and the target of flying tokens.</summary>
    public required SceneObject stockingPoint;

    public required BenderAB bender;
    public required ColliderTriggerListener listener;

    /// <summary>Reports the moment at which a swing strikes.</summary>
    public required AnimationEventListener animationListener;

    public SceneObject? normalPickaxeModel;

    /// <summary>The parent of a special pickaxe's model.</summary>
    public SceneObject? otherPickaxePos;

    public required VFXHitDebrisPlayer hitDebrisPlayer;
    public ProductDefinition? currentProductDefinition;
    public float initialCollectSpeed = 1;

    /// <summary>The power that percentage buffs are taken of.</summary>
    public int initialCollectEfficiency = 1;

    public float initialCollectRange = 0.75f;

    /// <summary>Whether the figure may pick drops up and send miners to work.</summary>
    public bool canGetFromStorage = true;

    /// <summary>The scale of the carried stack's slots.</summary>
    public Vector3 dropItemBaseScaleDefault = new(0.8f);

    public string? currentPickaxeID;
    public bool isSpecialPickaxe;
    public bool isSpecialPickaxeInfinity;

    /// <summary>The power factor of the pickaxe in hand.</summary>
    public int specialEfficiency = 1;

    public float specialTimeMax;

    /// <summary>A miner's target stones; it works on the first.</summary>
    public List<NaturalResourceComponent> stockingResources = [];

    /// <summary>Where the drops of a miner's stone belong.</summary>
    public AReleasePoint? releasePoint;

    /// <summary>The carried stack, in pick-up order.</summary>
    public List<DropItemComponent> dropItems = [];

    /// <summary>The player's target stone.</summary>
    public NaturalResourceComponent? naturalResource;

    public ColliderTriggerListener? collectDropItemListener;

    /// <summary>The trigger that picks drops up.</summary>
    public CapsuleShape? collectCollider;

    public bool isCollecting;

    /// <summary>Set while the carried drops are being handed over.</summary>
    public bool isRelease;

    public bool isInfinity;
    public bool isInRangeResourceCollider;

    // Each "current" value is the one in force; its "upgrade" twin is the part of it that buffs add.
    public int currentItemCapacity = 10;
    public int upgradeItemCapacity;
    public float currentCollectSpeed = 1;
    public float upgradeCollectSpeed;
    public int currentCollectEfficiency = 1;
    public int upgradeCollectEfficiency;
    public float currentCollectRange = 0.75f;
    public float upgradeCollectRange;

    public bool IsPlayer => owner.GetComponent<PlayerInputCompoennt>() is not null;
    public bool IsMiner => owner.GetComponent<PicManComponent>() is not null;

    /// <summary>The stone that a miner works on or walks to.</summary>
    public NaturalResourceComponent? AssignedStone => stockingResources.Count > 0 ? stockingResources[0] : null;
}
