namespace Quillo;

/// <summary>One ring of a swept mesh: an entry per profile point, the three arrays of one length.</summary>
public record struct SplineLoopSet(Vector3[] positions, Vector3[] normals, Vector2[] uvs);
