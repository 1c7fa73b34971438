/// <summary>A cart that carries the player, or the player's load, from one end of its track to the other.</summary>
public sealed class MinecartComponent : ARepairSite
{
    public SceneObject? model;

    /// <summary>Places the cart on the track: time 0 is the start, the full duration the goal.</summary>
    public required SplineFollower splineAnimate;

    /// <summary>The floor of the cart, on which loaded drops are piled.</summary>
    public required SceneObject oreStoragePoint;

    /// <summary>Columns (x) and rows (z) of the pile.</summary>
    public Int3 storageSize = new(1, 1, 1);

    /// <summary>The seats; there is at least one.</summary>
    public required List<SceneObject> playerPoint;

    // Factors on the speed of a run; the ability's bonus is added to the initial one.
    public float initializeMoveSpeed = 1;
    public float currentMoveSpeed = 1;
    public float upgradeMoveSpeed;

    /// <summary>The cart was never broken, and only waits for its track to be clear.</summary>
    public bool isInitiallyRepaired;

    public required RepairCanvasMinecart repairCanvas;

    /// <summary>How far the run has come, in seconds at speed 1.</summary>
    public float moveTimer;

    public bool isMove;

    /// <summary>The cart is whole and has been released by its track.</summary>
    public bool isLiberation;

    /// <summary>The run leads from the goal back to the start.</summary>
    public bool isInverse;

    /// <summary>Loaded drops other than rare ore.</summary>
    public readonly List<DropItemComponent> coalDropItemList = [];

    public readonly List<DropItemComponent> oreDropItems = [];

    /// <summary>The root of the cart's track, bound by the floor grid.</summary>
    public EntityComponent? railwayComponent;

    public SceneObject? enterPlayerObject;
    public SceneObject? currentPlayerPoint;
    public bool isRepairStart;

    public override RepairCanvas Sign => repairCanvas;
    public override bool IsStarted { get => isRepairStart; set => isRepairStart = value; }
    public override bool IsRepaired { get => isLiberation; set => isLiberation = value; }

    public bool IsLoaded => oreDropItems.Count > 0 || coalDropItemList.Count > 0;
    public RailwayComponent? Railway => railwayComponent?.ToEntity().GetComponent<RailwayComponent>();
}
