namespace Quillo;

/// <summary>A point on a spline chain and the rotation there.</summary>
public record struct NodePoint(Vector3 position, Quaternion rotation);
