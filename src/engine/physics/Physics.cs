namespace Quillo.Engine;

/// <summary>Settings of, and questions to, the world of shapes.</summary>
public static class Physics
{
    /// <summary>Units a second squared, downward.</summary>
    public const float Gravity = 9.81f;

    private const float Touching = 1e-3f;
    private const int MostRaySteps = 256;

    /// <summary>The nearest shape along a ray, leaving out those it starts in. It tries every shape.</summary>
    /// <param name="layerMask">A bit for each layer that can be hit.</param>
    public static RayHit? Raycast(
        Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        PhysicsWorld.Current.Synchronise();
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var shape in PhysicsWorld.Current.Shapes)
        {
            if ((layerMask >> shape.SceneObject.Layer & 1) != 0
                && Trace(shape.Volume, origin, direction) is > 0 and var distance
                && distance <= (nearest?.Distance ?? maxDistance))
            {
                nearest = new RayHit(shape, origin + direction * distance, distance);
            }
        }

        return nearest;
    }

    public static RayHit? Linecast(Vector3 from, Vector3 to, int layerMask = ~0) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layerMask);

    /// <summary>Walks toward a volume by its distance; every volume is convex, so once that grows the ray has missed.</summary>
    private static float? Trace(in Volume volume, Vector3 origin, Vector3 direction)
    {
        float travelled = 0;
        var lastGap = float.PositiveInfinity;
        for (var step = 0; step < MostRaySteps; step++)
        {
            var gap = volume.DistanceTo(origin + direction * travelled);
            if (gap < Touching || gap >= lastGap)
            {
                return gap < Touching ? travelled : null;
            }

            (travelled, lastGap) = (travelled + gap, gap);
        }

        return null;
    }
}
