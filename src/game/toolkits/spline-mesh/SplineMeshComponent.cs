namespace Quillo;

/// <summary>
/// A chain of nodes joined by quadratic curve segments, open or looped, and a cross-section to sweep along it. Node
/// distances and the total distance are authored with the object; nothing here measures them.
/// </summary>
public sealed class SplineMeshComponent : Behaviour
{
    public static readonly Quaternion identityRot = Quaternion.Identity;

    public MeshView? meshFilter;
    public MeshView? meshRenderer;
    public List<SplineNode> nodes = [];

    /// <summary>The scale of the profile across, along local x.</summary>
    public float splineWidth = 1;

    /// <summary>The scale of the profile upward, along local y.</summary>
    public float splineHeight = 1;

    /// <summary>The distance between successive rings.</summary>
    public float splineDensity = 0.2f;

    public bool isLoop;

    /// <summary>The distance that the sweep covers; for a loop, the length of all its segments.</summary>
    public float totalDistance;

    /// <summary>The profile: key time runs across the width from 0 to 1, key value is the height.</summary>
    public Curve shape = Curve.Linear((0, 0), (1, 0));

    public float nodeSize = 0.5f;

    /// <summary>Whether the chain can be walked: it has nodes, and a loop has some length to go round.</summary>
    public bool CanWalk => nodes.Count > 0 && (!isLoop || nodes.Sum(node => node.distanceToNextNode) > 0);

    /// <summary>
    /// The point at a distance along the chain. A distance on a segment boundary belongs to the earlier segment; an
    /// open chain ends at its last node. A chain that cannot be walked is logged and answers its first node's pose.
    /// </summary>
    public NodePoint GetPoint(float distance, Vector3 offset = default)
    {
        if (!CanWalk)
        {
            var fault = nodes.Count == 0 ? "there are no nodes" : "a loop of no length";
            Log.Info($"[SplineMeshComponent] {SceneObject.Name}: {fault} to walk.");
            return nodes.Count == 0 ? new NodePoint(offset, Quaternion.Identity) : PoseOf(nodes[0], offset);
        }

        var last = nodes.Count - 1;
        if (!isLoop && distance >= totalDistance)
        {
            return PoseOf(nodes[last], offset);
        }

        var (index, d) = isLoop ? FindInLoop(distance) : FindInChain(distance);
        var next = isLoop ? (index + 1) % nodes.Count : Math.Min(index + 1, last);
        var length = nodes[index].distanceToNextNode;
        var t = length > 0 ? d / length : 0;

        var p0 = PositionOf(nodes[index].nodeTransform) + offset;
        var p1 = PositionOf(nodes[index].controlPoint) + offset;
        var p2 = PositionOf(nodes[next].nodeTransform) + offset;
        var position = (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;
        var rotation = Quaternion.Lerp(RotationOf(nodes[index]), RotationOf(nodes[next]), Maths.Clamp01(t));
        return new NodePoint(position, rotation);
    }

    private (int Index, float D) FindInLoop(float distance)
    {
        var d = totalDistance > 0 ? distance % totalDistance : 0;
        var index = 0;
        while (d - nodes[index].distanceToNextNode > 0)
        {
            d -= nodes[index].distanceToNextNode;
            index = (index + 1) % nodes.Count;
        }

        return (index, d);
    }

    private (int Index, float D) FindInChain(float distance)
    {
        var (index, d) = (0, distance);
        while (d - nodes[index].distanceToNextNode > 0)
        {
            d -= nodes[index].distanceToNextNode;
            if (index == nodes.Count - 1)
            {
                break;
            }

            index++;
        }

        return (index, d);
    }

    private static NodePoint PoseOf(SplineNode node, Vector3 offset) =>
        new(PositionOf(node.nodeTransform) + offset, RotationOf(node));

    private static Vector3 PositionOf(SceneObject? transform) => transform?.Position ?? Vector3.Zero;

    private static Quaternion RotationOf(SplineNode node) => node.nodeTransform?.Rotation ?? Quaternion.Identity;
}
