namespace Quillo.Assets;

/// <summary>Puts meshes into templates.</summary>
public static class ModelObjects
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshView AddModel(
        this SceneObject parent, string name, Mesh mesh, Vector3 at = default, Vector3 turn = default,
        Material? material = null)
    {
        var child = parent.AddChild(name, at);
        child.LocalAngles = turn;
        return child.Add(new MeshView { Mesh = mesh, Material = material ?? Material.Lit });
    }
}
