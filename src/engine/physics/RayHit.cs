namespace Quillo.Engine;

/// <summary>Where a ray first met a shape.</summary>
public readonly record struct RayHit(Shape Shape, Vector3 Point, float Distance);
