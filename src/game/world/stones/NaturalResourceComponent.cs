/// <summary>An ore stone.</summary>
public sealed class NaturalResourceComponent : Component
{
    public enum State
    {
        None = 0,
        Collecting = 1,

        /// <summary>Broken.</summary>
        RePop = 2,
        Spawn = 3,
        Idle = 4,
        Effect = 5,
        Approach = 6,
        InExplosiveRange = 7,
    }

    public required NaturalResourceData naturalResourceData;
    public required ColliderTriggerListener listener;
    public Body? rigidbody;
    public MeshView? material;
    public int fixedPricePower;

    /// <summary>The player's collector, while the player mines this stone.</summary>
    public NaturalResourceCollectorComponent? playerCollector;

    /// <summary>The parent of the miners' work spots.</summary>
    public required SceneObject assignPointRoot;

    public List<MinionAssignPointComponent> assignPoints = [];
    public int durability;

    /// <summary>The kind's durability after inflation.</summary>
    public int maxDurability;

    public float rePopTimer;
    public float effectTimer;
    public required SceneObject itemPopPoint;
    public HealthBar? healthBar;
    public StoneAnimator? stoneAnimator;

    /// <summary>The colour of the chips that hits and the break throw.</summary>
    public Color resourceColor;

    /// <summary>The stone at rest; hidden while <see cref="stoneAnimator"/> shows.</summary>
    public required SceneObject model;

    public required SceneObject healthBarPos;

    /// <summary>The grid position under which the stone is saved.</summary>
    public Int2 id;

    public State state = State.Idle;

    /// <summary>The kind of drop that the stone gives.</summary>
    public DropItemAttribute Kind => naturalResourceData.dropItemAttribute;

    public float HealthRatio => maxDurability == 0 ? 0 : (float)durability / maxDurability;
}
