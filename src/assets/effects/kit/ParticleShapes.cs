namespace Quillo.Assets;

/// <summary>The white meshes that particles are made of, each about one unit across.</summary>
public static class ParticleShapes
{
    private const int RoundSides = 20;

    private static readonly Color Invisible = Color.White with { A = 0f };

    public static readonly Mesh Chip =
        new Model().Boulder(new(1f, 0.7f, 0.85f), Color.White.Even(), new(0f, -0.35f, 0f), facets: 6).ToMesh();

    public static readonly Mesh Puff =
        new Model().Ball(0.5f, new Paint(Color.White, Glow: 0.45f, IsSmooth: true), sides: 9).ToMesh();

    public static readonly Mesh Paper =
        new Model().Box(new(1f, 0.04f, 0.6f), Color.White.Glowing(0.5f), bevel: 0f).ToMesh();

    /// <summary>A four-pointed glint in the xy plane.</summary>
    public static readonly Mesh Star = Facing(new Model().Flat(Outline.Star(4, 0.5f, 0.13f), Color.White));

    /// <summary>A crisp disc in the xy plane.</summary>
    public static readonly Mesh Dot = Facing(new Model().Flat(Outline.Circle(0.5f, 7), Color.White));

    /// <summary>A disc in the xy plane that fades toward its rim.</summary>
    public static readonly Mesh Halo = Facing(Band((0.5f, 0f, Invisible), (0f, 0f, Color.White)));

    /// <summary>A ring on the floor that fades inward.</summary>
    public static readonly Mesh Ring = Band((0.5f, 0.1f, Color.White), (0.34f, 0.1f, Invisible)).ToMesh();

    /// <summary>A standing tube of light, one unit high, that fades upward.</summary>
    public static readonly Mesh Column = Band((0.5f, 0f, Color.White), (0.5f, 1f, Invisible)).ToMesh();

    private static Mesh Facing(Model flat) => new Model().Add(flat, turn: new(-90f, 0f, 0f)).ToMesh();

    private static Model Band((float Radius, float Y, Color Color) from, (float Radius, float Y, Color Color) to)
    {
        var band = new Model();
        var circle = Outline.Circle(1f, RoundSides);
        for (var i = 0; i < RoundSides; i++)
        {
            var (left, right) = (circle[(i + 1) % RoundSides], circle[i]);
            band.Face(Corner(left, from), Corner(right, from), Corner(right, to), Corner(left, to));
        }
        return band;
    }

    private static Vertex Corner(Vector2 way, (float Radius, float Y, Color Color) rim) =>
        new(new Vector3(way.X * rim.Radius, rim.Y, way.Y * rim.Radius), Vector3.Up, rim.Color);
}
