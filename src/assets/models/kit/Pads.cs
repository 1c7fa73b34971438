using System.Collections.Concurrent;

namespace Quillo.Assets;

/// <summary>The outlined floor pad that marks every place to stand.</summary>
public static class Pads
{
    /// <summary>The height of a pad's face; lay anything drawn on it a little higher.</summary>
    public const float Top = 0.06f;

    private const float CornerRadius = 0.5f;
    private const float RimWidth = 0.07f;
    private const float LineWidth = 0.13f;
    private const float IconShare = 0.56f;

    private static readonly ConcurrentDictionary<(Vector2 Size, Color Color), Mesh> Meshes = [];

    /// <summary>Adds a pad centred on <paramref name="at"/>; <paramref name="size"/> is along x and z.</summary>
    public static MeshView AddPad(
        this SceneObject parent, Vector2 size, Color color, Sprite? icon = null, Vector3 at = default)
    {
        var mesh = Meshes.GetOrAdd((size, color), key => Shape(key.Size, key.Color));
        var pad = parent.AddModel("Pad", mesh, at, material: Material.Floor);
        pad.SceneObject.Add(new PadMark(mesh.Geometry.Bounds));
        if (icon is not null)
        {
            var holder = pad.SceneObject.AddChild("Icon", new(0f, Top + 0.02f, 0f));
            holder.LocalAngles = new Vector3(90f, 0f, 0f);
            holder.Add(new WorldSprite { Sprite = icon, Size = new Vector2(MathF.Min(size.X, size.Y) * IconShare) });
        }
        return pad;
    }

    private static Mesh Shape(Vector2 size, Color color) => new Model()
        .Flat(Inset(size, 0f), color.Shade(0.55f), new(0f, Top - 0.03f, 0f))
        .Flat(Inset(size, RimWidth), Palette.White.Glowing(0.4f), new(0f, Top - 0.015f, 0f))
        .Flat(Inset(size, RimWidth + LineWidth), color.Glowing(0.2f), new(0f, Top, 0f))
        .ToMesh();

    private static Vector2[] Inset(Vector2 size, float margin) =>
        Outline.RoundedRectangle(size - new Vector2(margin * 2f), CornerRadius - margin);
}
