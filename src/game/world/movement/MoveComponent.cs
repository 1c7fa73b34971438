/// <summary>How a figure moves. Speeds are in units a second.</summary>
public sealed class MoveComponent : Component
{
    public bool enable = true;

    /// <summary>What a vehicle's speed factor is computed from.</summary>
    public float baseSpeed = 1;

    public float initialMoveSpeed = 1;

    /// <summary>The speed that ability and collection buffs add.</summary>
    public float upgradeMoveSpeed;

    /// <summary>The factor of the vehicle being ridden.</summary>
    public float specialMoveSpeed = 1;

    /// <summary>The top speed in force.</summary>
    public float moveSpeed = 1;

    /// <summary>The share of the top speed reached: 0 at rest, 1 at full speed.</summary>
    public float currentMoveSpeed;

    public float currentAnimMoveSpeed;
    public bool isRiding;
    public Vector3 targetPosition;

    /// <summary>Keeps the figure's facing whichever way it moves.</summary>
    public bool fixLocation;

    /// <summary>Where the figure is asked to go, in world space; zero to stand still.</summary>
    public Vector3 direction;

    public required Body rigidbody;
    public BoxShape? boxCollider;

    /// <summary>Reports each footstep.</summary>
    public required AnimationEventListener animationEventListener;

    /// <summary>Stops the figure dead.</summary>
    public void Halt()
    {
        currentMoveSpeed = 0;
        direction = Vector3.Zero;
        rigidbody.Velocity = Vector3.Zero;
    }
}
