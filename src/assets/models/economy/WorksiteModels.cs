namespace Quillo.Assets;

/// <summary>What stands round a cart or a bridge while it is being mended.</summary>
public static class WorksiteModels
{
    /// <summary>A mallet whose handle rises from the origin.</summary>
    public static readonly Mesh Mallet = new Model()
        .Rod(Vector3.Zero, new(0, 1.05f, 0), 0.07f, Palette.Plank)
        .Box(new(0.72f, 0.4f, 0.4f), Palette.Red, new(0, 0.9f, 0))
        .Mirrored(new Model().Box(new(0.1f, 0.46f, 0.46f), Palette.Steel, new(0.38f, 0.87f, 0)))
        .ToMesh();

    public static Model Cone() => new Model()
        .Box(new(0.52f, 0.07f, 0.52f), Palette.Orange.Shade(0.8f))
        .Cone(0.22f, 0.7f, Palette.Orange, sides: 8, topRadius: 0.04f)
        .Cone(0.16f, 0.17f, Palette.White, new(0, 0.3f, 0), sides: 8, topRadius: 0.115f);

    public static Model Toolbox() => new Model()
        .Box(new(0.7f, 0.34f, 0.38f), Palette.Red)
        .Box(new(0.34f, 0.1f, 0.08f), Palette.Steel, new(0, 0.34f, 0));

    /// <summary>A striped board on two legs, along x.</summary>
    public static Model Barrier() => new Model()
        .Mirrored(new Model().Box(new(0.12f, 0.85f, 0.3f), Palette.Iron, new(0.68f, 0, 0), taper: 0.6f))
        .Box(new(1.7f, 0.34f, 0.22f), Palette.White, new(0, 0.5f, 0))
        .Row(3, new(0.58f, 0, 0), new Model().Box(new(0.28f, 0.37f, 0.25f), Palette.Red), new(-0.58f, 0.485f, 0));
}
