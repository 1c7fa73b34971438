using System.Runtime.InteropServices;

namespace Quillo.Assets;

/// <summary>Builds one mesh from coloured parts: <c>new Model().Box(..).Ball(..).ToMesh()</c>.</summary>
/// <remarks>
/// A part stands on the point <c>at</c> (balls and rings are centred on it) and is turned about that point by
/// <c>turn</c>, in degrees. Its faces get slightly different tints and darken toward its base.
/// </remarks>
public sealed partial class Model
{
    private const float FaceTint = 0.025f;
    private const float BaseShade = 0.84f;
    private const float TopShade = 1.03f;

    /// <summary>A part lower than this darkens less.</summary>
    private const float FullShadeHeight = 0.5f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Dice tints = new(1);

    public Geometry ToGeometry() => new([.. vertices], [.. indices.Select(index => (ushort)index)]);

    public Mesh ToMesh() => new(ToGeometry());

    /// <summary>Adds a copy of another model, its colours multiplied by <paramref name="tint"/>.</summary>
    public Model Add(Model part, Vector3 at = default, Vector3 turn = default, float scale = 1f, Color? tint = null) =>
        AddTransformed(part, Matrix4x4.CreateScale(scale) * Placement(at, turn), tint);

    /// <summary>Adds a copy of another model under any transform, stretching and mirroring included.</summary>
    public Model AddTransformed(Model part, Matrix4x4 transform, Color? tint = null)
    {
        var first = vertices.Count;
        vertices.AddRange(part.vertices);
        Transform(first, transform);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            vertex = vertex with { Color = vertex.Color * (tint ?? Color.White) };
        }

        var (second, third) = transform.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var i = 0; i < part.indices.Count; i += 3)
        {
            Triangle(first + part.indices[i], first + part.indices[i + second], first + part.indices[i + third]);
        }
        return this;
    }

    /// <summary>Adds a model and its mirror image across x = 0: wheels, eyes, legs.</summary>
    public Model Mirrored(Model half) => Add(half).AddTransformed(half, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Adds copies of a model, evenly turned about the vertical axis: spokes, rivets, posts.</summary>
    public Model Around(int count, Model part, Vector3 at = default)
    {
        for (var i = 0; i < count; i++)
        {
            Add(part, at, new Vector3(0f, 360f * i / count, 0f));
        }
        return this;
    }

    /// <summary>Adds copies of a model, each one <paramref name="step"/> on from the last: planks, rungs.</summary>
    public Model Row(int count, Vector3 step, Model part, Vector3 at = default)
    {
        for (var i = 0; i < count; i++)
        {
            Add(part, at + step * i);
        }
        return this;
    }

    /// <summary>Adds one flat, convex face, seen from the side on which its corners run clockwise.</summary>
    public Model Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var color = paint.IsEven ? paint.Color : paint.Color.Shade(1f + tints.Around(FaceTint));
        var normal = NormalOf(corners);
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            vertices.Add(new Vertex(corner, normal, color, paint.Glow));
        }
        return Fan(first);
    }

    /// <summary>Adds one convex face whose corners each have their own colour and normal.</summary>
    public Model Face(params ReadOnlySpan<Vertex> corners)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        return Fan(first);
    }

    /// <summary>Replaces every vertex so far, to bend a shape or to colour it by height or slope.</summary>
    public Model Rework(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            vertex = change(vertex);
        }
        return this;
    }

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }
        return sum == Vector3.Zero ? Vector3.Up : Vector3.Normalize(sum);
    }

    private void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    private Model Fan(int first)
    {
        for (var i = first + 2; i < vertices.Count; i++)
        {
            Triangle(first, i - 1, i);
        }
        return this;
    }

    /// <summary>Moves the part that begins at vertex <paramref name="first"/> into place and shades it.</summary>
    private Model Place(int first, Paint paint, Matrix4x4 placement)
    {
        Transform(first, placement);
        if (!paint.IsEven)
        {
            DarkenBase(CollectionsMarshal.AsSpan(vertices)[first..]);
        }
        return this;
    }

    private void Transform(int first, Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, transform),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };
        }
    }

    private static void DarkenBase(Span<Vertex> part)
    {
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var vertex in part)
        {
            bottom = MathF.Min(bottom, vertex.Position.Y);
            top = MathF.Max(top, vertex.Position.Y);
        }

        var height = MathF.Max(top - bottom, FullShadeHeight);
        foreach (ref var vertex in part)
        {
            var shade = float.Lerp(TopShade, BaseShade, (top - vertex.Position.Y) / height);
            vertex = vertex with { Color = vertex.Color.Shade(shade) };
        }
    }
}
