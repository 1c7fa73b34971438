namespace Quillo.Assets;

/// <summary>Arrowheads that march along the floor for as far ahead as the object is stretched.</summary>
/// <param name="look">Gives the arrowheads their material and their colour.</param>
public sealed class ArrowTrail(MeshView look) : Visual
{
    private const float Spacing = 0.9f;

    /// <summary>Units a second.</summary>
    private const float Speed = 1.4f;

    /// <summary>The stretch left free at either end, for the figure and for its goal.</summary>
    private const float Clearance = 0.7f;

    private static readonly Mesh Arrowhead = new Model()
        .Flat(Chevron(0.52f, 0.46f), Palette.White, Vector3.Up * 0.1f)
        .Flat(Chevron(0.42f, 0.26f), Palette.Green, Vector3.Up * 0.11f)
        .ToMesh();

    protected override void Draw(IDrawList list, Camera camera)
    {
        var end = SceneObject.Scale.Z - Clearance;
        var turn = Matrix4x4.CreateFromQuaternion(SceneObject.Rotation);
        for (var along = Clearance + Maths.Repeat(Clock.Time * Speed, Spacing); along < end; along += Spacing)
        {
            var size = Ease.Out(MathF.Min(along - Clearance, end - along) / Spacing * 2f);
            var toWorld = Matrix4x4.CreateScale(size, 1f, size) * turn;
            toWorld.Translation = SceneObject.Position + SceneObject.Forward * along;
            list.Add(Arrowhead, look.Material, toWorld, look.Color, Color.Black);
        }
    }

    private static Vector2[] Chevron(float halfWidth, float thickness)
    {
        var (front, back, sweep) = (thickness / 2f, -thickness / 2f, halfWidth * 0.7f);
        return
        [
            new(0f, front), new(halfWidth, front - sweep), new(halfWidth, back - sweep),
            new(0f, back), new(-halfWidth, back - sweep), new(-halfWidth, front - sweep),
        ];
    }
}
