namespace Quillo;

/// <summary>The vertices of a skinned mesh in one pose.</summary>
public sealed class BakedMesh
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];

    /// <summary>The fourth component gives the side of the bitangent, 1 or -1.</summary>
    public Vector4[] tangents = [];
}
