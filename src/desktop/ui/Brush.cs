using Raylib_cs;
using Color = Quillo.Engine.Color;

namespace Quillo.Desktop;

/// <summary>Lays stamps on a plane. It clips them itself, so masks work at any angle and break no batch.</summary>
internal sealed class Brush
{
    /// <summary>A quad gains at most one corner from each cut.</summary>
    private const int MostCorners = 12;

    /// <summary>Each corner is a place (x, y) and a texture coordinate (z, w).</summary>
    private Vector4[] corners = new Vector4[MostCorners];

    private Vector4[] spare = new Vector4[MostCorners];
    private int count;

    /// <summary>From the space in which stamps are placed to the plane.</summary>
    public Matrix3x2 ToPlane { get; set; }

    /// <summary>From the plane to the space that GL's current matrices expect.</summary>
    public Matrix4x4 ToWorld { get; set; }

    /// <summary>On the plane.</summary>
    public Area Clip { get; set; }

    public Color Color { get; set; }

    /// <summary>Draws the <paramref name="part"/> of a texture over an area, less what lies beyond any cut.</summary>
    /// <param name="cuts">Lines (a, b, c) that keep the points with ax + by + c at or above 0.</param>
    public void Draw(uint texture, Area part, Area area, params ReadOnlySpan<Vector3> cuts)
    {
        for (count = 0; count < 4; count++)
        {
            var corner = new Vector2(count is 1 or 2 ? 1f : 0f, count / 2);
            corners[count] = new Vector4(area.At(corner), part.At(corner).X, part.At(corner).Y);
        }
        Cut(cuts);

        foreach (ref var corner in corners.AsSpan(0, count))
        {
            corner = new Vector4(Vector2.Transform(corner.AsVector2(), ToPlane), corner.Z, corner.W);
        }
        if (Clip != Area.Everywhere)
        {
            Cut(new(1f, 0f, -Clip.Min.X), new(-1f, 0f, Clip.Max.X), new(0f, 1f, -Clip.Min.Y), new(0f, -1f, Clip.Max.Y));
        }
        Send(texture);
    }

    private void Cut(params ReadOnlySpan<Vector3> lines)
    {
        foreach (var line in lines)
        {
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % count]);
                var (fromSide, toSide) = (SideOf(line, from), SideOf(line, to));
                if (fromSide >= 0f)
                {
                    spare[kept++] = from;
                }
                if (fromSide * toSide < 0f)
                {
                    spare[kept++] = Vector4.Lerp(from, to, fromSide / (fromSide - toSide));
                }
            }
            (corners, spare, count) = (spare, corners, kept);
        }
    }

    private static float SideOf(Vector3 line, Vector4 corner) => line.X * corner.X + line.Y * corner.Y + line.Z;

    /// <summary>Sends the polygon as a fan of quads, the shape that Raylib batches.</summary>
    private void Send(uint texture)
    {
        var color = Vector4.Clamp(Color.ToVector(), Vector4.Zero, Vector4.One);
        Rlgl.CheckRenderBatchLimit(MostCorners * 2);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
        for (var i = 1; i + 1 < count; i += 2)
        {
            SendCorner(0);
            SendCorner(i);
            SendCorner(i + 1);
            SendCorner(Math.Min(i + 2, count - 1));
        }
        Rlgl.End();
    }

    private void SendCorner(int index)
    {
        var corner = corners[index];
        var place = Vector3.Transform(new Vector3(corner.X, corner.Y, 0f), ToWorld);
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex3f(place.X, place.Y, place.Z);
    }
}
