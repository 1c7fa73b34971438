namespace Quillo;

/// <summary>One node of a spline chain and the curve segment that starts at it.</summary>
public sealed class SplineNode
{
    /// <summary>Its world position ends a segment, and its world rotation is the rotation there.</summary>
    public SceneObject? nodeTransform;

    /// <summary>Its world position is the control point of the segment from this node to the next.</summary>
    public SceneObject? controlPoint;

    /// <summary>The length given to that segment, in the units that distances along the chain are measured in.</summary>
    public float distanceToNextNode;
}
