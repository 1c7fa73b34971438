namespace Quillo;

/// <summary>
/// A skinned mesh on plain arrays: each vertex follows one bone rigidly, as it stood to the bone when the mesh was
/// bound. Posing happens on the processor when the mesh is baked.
/// </summary>
public sealed class SkinnedMesh : Behaviour, ISkinnedMesh
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector4[] tangents = [];

    /// <summary>The bone each vertex follows, by index into <see cref="bones"/>.</summary>
    public int[] boneIndices = [];

    public SceneObject[] bones = [];

    /// <summary>From the mesh's space to each bone's, at the time of binding.</summary>
    public Matrix4x4[] bindPoses = [];

    public int VertexCount => vertices.Length;

    /// <summary>Binds the mesh to its bones as they stand now.</summary>
    public void Bind() =>
        bindPoses = [.. bones.Select(bone => SceneObject.Matrix * Invert(bone.Matrix))];

    public void BakeMesh(BakedMesh mesh)
    {
        var toMesh = Invert(SceneObject.Matrix);
        var skins = bindPoses.Select((bindPose, b) => bindPose * bones[b].Matrix * toMesh).ToArray();
        mesh.vertices = new Vector3[vertices.Length];
        mesh.normals = new Vector3[vertices.Length];
        mesh.tangents = new Vector4[vertices.Length];
        for (var v = 0; v < vertices.Length; v++)
        {
            var skin = skins[boneIndices[v]];
            mesh.vertices[v] = Vector3.Transform(vertices[v], skin);
            mesh.normals[v] = Vector3.TransformNormal(normals[v], skin).Normalized();
            var tangent = Vector3.TransformNormal(new Vector3(tangents[v].X, tangents[v].Y, tangents[v].Z), skin);
            mesh.tangents[v] = new Vector4(tangent.Normalized(), tangents[v].W);
        }
    }

    private static Matrix4x4 Invert(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
