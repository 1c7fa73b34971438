namespace Quillo;

/// <summary>A mesh that follows the bones of a character, read back as it stands in the present pose.</summary>
public interface ISkinnedMesh
{
    int VertexCount { get; }

    /// <summary>Writes the posed vertices into the mesh, in the renderer's own space and in mesh vertex order.</summary>
    void BakeMesh(BakedMesh mesh);
}
