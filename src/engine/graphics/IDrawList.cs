namespace Quillo.Engine;

/// <summary>Takes the meshes that make up one picture of the world.</summary>
public interface IDrawList
{
    /// <summary>Adds one copy of a mesh; <paramref name="tint"/> multiplies its colours.</summary>
    void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint, Color emission);
}
