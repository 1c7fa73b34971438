namespace Quillo.Engine;

/// <summary>
/// The space that a shape takes up in the world: an upright box, turned about y, and grown all round by a radius.
/// A box has no radius; a capsule is a vertical line with one. The mine is flat, so nothing needs to tilt.
/// </summary>
/// <param name="Extent">Half the size of the inner box, along its own axes.</param>
/// <param name="Across">The inner box's x axis seen from above, of length 1.</param>
internal readonly record struct Volume(Vector3 Centre, Vector3 Extent, Vector2 Across, float Radius)
{
    public Vector2 Along => new(-Across.Y, Across.X);

    public Bounds Bounds =>
        new(Centre, new Vector3(Reach(new(1, 0)), Extent.Y, Reach(new(0, 1))) + new Vector3(Radius));

    /// <param name="margin">A gap that still counts as touching.</param>
    public bool Overlaps(in Volume other, float margin = 0)
    {
        var rise = MathF.Abs(other.Centre.Y - Centre.Y) - Extent.Y - other.Extent.Y;
        if (Radius == 0 && other.Radius == 0)
        {
            return rise < margin
                && Gap(other, Across) < margin && Gap(other, Along) < margin
                && Gap(other, other.Across) < margin && Gap(other, other.Along) < margin;
        }

        var level = Radius > 0 ? other.OffsetTo(Centre.XZ()) : OffsetTo(other.Centre.XZ());
        return level.AtHeight(MathF.Max(rise, 0)).Length() < Radius + other.Radius + margin;
    }

    /// <summary>Seen from above: how far a point is from the outline (negative inside), and which way is out.</summary>
    public (float Distance, Vector2 Outward) Measure(Vector2 point)
    {
        var offset = OffsetTo(point);
        if (offset.Normalized() != Vector2.Zero)
        {
            return (offset.Length() - Radius, offset.Normalized());
        }

        var local = ToLocal(point - Centre.XZ());
        var depth = Extent.XZ() - Vector2.Abs(local);
        return depth.X < depth.Y
            ? (-depth.X - Radius, Across * MathF.CopySign(1, local.X))
            : (-depth.Y - Radius, Along * MathF.CopySign(1, local.Y));
    }

    /// <summary>How far a point is from the surface; 0 or less inside.</summary>
    public float DistanceTo(Vector3 point) =>
        OffsetTo(point.XZ()).AtHeight(MathF.Max(MathF.Abs(point.Y - Centre.Y) - Extent.Y, 0)).Length() - Radius;

    /// <summary>Seen from above: from the nearest point of the inner box to a point.</summary>
    private Vector2 OffsetTo(Vector2 point)
    {
        var local = ToLocal(point - Centre.XZ());
        var beyond = local - Vector2.Clamp(local, -Extent.XZ(), Extent.XZ());
        return Across * beyond.X + Along * beyond.Y;
    }

    private Vector2 ToLocal(Vector2 direction) => new(Vector2.Dot(direction, Across), Vector2.Dot(direction, Along));

    private float Reach(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), Extent.XZ());

    private float Gap(in Volume other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot((other.Centre - Centre).XZ(), axis)) - Reach(axis) - other.Reach(axis);
}
