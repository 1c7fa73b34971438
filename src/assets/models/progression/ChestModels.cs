/*
 * Builds the chest as two meshes, so that the lid can turn apart from the base. Base is centred on
 * its origin, while Lid has its origin at its own back edge, so a Lid placed at Hinge lies closed.
 * Size drives the shape of both, and Vault makes the rounded top and its straps.
 */
namespace Quillo.Assets;

/// <summary>The treasure chest, with its lock toward -z.</summary>
public static class ChestModels
{
    public static readonly Vector3 Size = new(1.3f, 0.7f, 0.9f);

    /// <summary>The top back edge, about which the lid turns.</summary>
    public static readonly Vector3 Hinge = new(0f, Size.Y, Size.Z / 2f);

    private static readonly Paint Trim = Palette.Gold.Glowing(0.25f);

    public static readonly Mesh Base = new Model()
        .Box(Size, Palette.Timber)
        .Box(new(Size.X + 0.08f, 0.12f, Size.Z + 0.08f), Trim)
        .Box(new(Size.X + 0.08f, 0.1f, Size.Z + 0.08f), Trim, new(0f, Size.Y - 0.1f, 0f))
        .Box(new(Size.X - 0.16f, 0.02f, Size.Z - 0.16f), Palette.Red.Shade(0.6f), new(0f, Size.Y, 0f), bevel: 0f)
        .Mirrored(new Model().Box(new(0.16f, Size.Y - 0.02f, Size.Z + 0.06f), Trim, new(0.42f, 0f, 0f)))
        .ToMesh();

    public static readonly Mesh Lid = new Model()
        .Add(Vault(Size.X, Size.Z / 2f, Palette.Timber.Shade(1.12f)))
        .Mirrored(new Model().Add(Vault(0.16f, Size.Z / 2f + 0.04f, Trim), new(0.42f, 0f, 0f)))
        .Box(new(0.3f, 0.38f, 0.12f), Trim, new(0f, -0.2f, -Size.Z - 0.03f))
        .Ball(0.07f, Palette.Ink, new(0f, -0.02f, -Size.Z - 0.08f), sides: 6)
        .ToMesh();

    public static readonly Mesh Pedestal = new Model()
        .Cylinder(1f, 0.07f, Palette.Violet.Glowing(0.3f), sides: 16)
        .Torus(1f, 0.06f, Palette.Lamplight.Glowing(), new(0f, 0.06f, 0f), sides: 16)
        .ToMesh();

    private static Model Vault(float width, float radius, Paint paint)
    {
        // Five planks need six points: i runs from 0 to 5 in steps of 36 degrees, from (radius, 0)
        // over the top to (-radius, 0).
        const int Planks = 5;
        Vector2[] arch =
        [
            .. Enumerable.Range(0, Planks + 1)
                .Select(i => radius * new Vector2(float.CosPi((float)i / Planks), float.SinPi((float)i / Planks))),
        ];
        // The quarter turn lays the prism along x, and the shift by half of Size.Z, 0.45, brings
        // the back of the timber vault to z = 0, the line of the hinge.
        return new Model().Prism(arch, width, paint, new(0f, 0f, -Size.Z / 2f), new(0f, 90f, 0f));
    }
}
