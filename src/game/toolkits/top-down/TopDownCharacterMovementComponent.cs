namespace Quillo;

/// <summary>A character walked from above by an input vector, which will not step into the layers it avoids.</summary>
public sealed class TopDownCharacterMovementComponent : IComponent
{
    public Entity owner { get; set; } = null!;

    /// <summary>The visual child that turns toward the movement.</summary>
    public SceneObject? graphicRoot;

    /// <summary>Units per second at an input of length 1.</summary>
    public float speed;

    /// <summary>How fast the graphic root turns, in radians per second.</summary>
    public float rotationSpeed = 6.28f;

    /// <summary>The wanted movement; its length scales the step.</summary>
    public Vector3 movementInput;

    /// <summary>Moves without casting and without turning.</summary>
    public bool moveThroughWall;

    public float distanceFromAvoidanceLayer = 1;
    public LayerMask avoidLayerMask;

    /// <summary>Units added to the step's length for the casts.</summary>
    public float castExtraRange = 1;

    public int castRayNumbers = 1;

    /// <summary>Degrees between neighbouring casts of the fan.</summary>
    public float castAngle = 10;

    /// <summary>One turn about the vertical per cast, centred on the movement; the group builds them.</summary>
    public Quaternion[] castRotations = [];
}
