namespace Quillo.Engine;

/// <summary>Shows a mesh at its scene object.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes the object see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to every face, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Black;

    protected override void Draw(IDrawList list, Camera camera)
    {
        if (Mesh is not null)
        {
            list.Add(Mesh, Material, SceneObject.Matrix, Color, Emission);
        }
    }
}
