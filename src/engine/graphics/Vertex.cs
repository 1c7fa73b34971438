namespace Quillo.Engine;

/// <summary>One corner of a mesh's face.</summary>
/// <param name="Glow">How far the corner shines by itself: 0 is lit by the sun alone, 1 ignores all light.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f);
