namespace Quillo.Engine;

/// <summary>The floor as small square nodes, each open or blocked. Nodes are numbered row by row; the rim is blocked.</summary>
internal sealed class WalkGrid
{
    public const float NodeSize = 0.5f;

    /// <summary>How far the middle of an open node keeps from walls and obstacles.</summary>
    private const float Clearance = 0.3f;

    /// <summary>Only what reaches in between these heights is in a walker's way.</summary>
    private const float StepHeight = 0.1f, HeadHeight = 1.5f;

    private readonly Vector2 origin;
    private readonly short[] blockers;
    private readonly int[] regions;
    private readonly Stack<int> flood = [];
    private int regionsVersion = -1;

    public WalkGrid(Vector2 min, Vector2 max, Func<Vector2, bool> isWalkable)
    {
        origin = min - new Vector2(NodeSize);
        Width = (int)MathF.Ceiling((max.X - min.X) / NodeSize) + 2;
        Height = (int)MathF.Ceiling((max.Y - min.Y) / NodeSize) + 2;
        blockers = new short[Width * Height];
        regions = new int[blockers.Length];

        Vector2[] corners = [new(-Clearance), new(Clearance), new(-Clearance, Clearance), new(Clearance, -Clearance)];
        for (var node = 0; node < blockers.Length; node++)
        {
            var (x, y) = (node % Width, node / Width);
            var isOpen = x > 0 && y > 0 && x < Width - 1 && y < Height - 1;
            for (var i = 0; isOpen && i < corners.Length; i++)
            {
                isOpen = isWalkable(CentreOf(node) + corners[i]);
            }

            blockers[node] = (short)(isOpen ? 0 : 1);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Grows whenever a node opens or closes.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int node) => blockers[node] == 0;

    /// <summary>The node under a point; for one outside the grid, the nearest of the rim.</summary>
    public int NodeAt(Vector2 point)
    {
        var at = (point - origin) / NodeSize;
        return Math.Clamp((int)at.Y, 0, Height - 1) * Width + Math.Clamp((int)at.X, 0, Width - 1);
    }

    public Vector2 CentreOf(int node) => origin + new Vector2(node % Width + 0.5f, node / Width + 0.5f) * NodeSize;

    /// <summary>Adds (+1) or takes away (-1) an obstacle.</summary>
    public void Block(Volume volume, int change)
    {
        var bounds = volume.Bounds;
        if (bounds.Max.Y <= StepHeight || bounds.Min.Y >= HeadHeight)
        {
            return;
        }

        var first = NodeAt(bounds.Min.XZ() - new Vector2(Clearance));
        var last = NodeAt(bounds.Max.XZ() + new Vector2(Clearance));
        for (var row = first / Width; row <= last / Width; row++)
        {
            for (var node = row * Width + first % Width; node <= row * Width + last % Width; node++)
            {
                if (volume.Measure(CentreOf(node)).Distance < Clearance)
                {
                    var wasOpen = IsOpen(node);
                    blockers[node] += (short)change;
                    Version += wasOpen == IsOpen(node) ? 0 : 1;
                }
            }
        }
    }

    /// <summary>A number that two open nodes share exactly when one can walk between them; 0 for a blocked one.</summary>
    public int RegionOf(int node)
    {
        if (regionsVersion != Version)
        {
            Array.Clear(regions);
            regionsVersion = Version;
        }

        if (regions[node] == 0)
        {
            Flood(node, region: node);
        }

        return regions[node];
    }

    /// <summary>The open node nearest to a point, within a distance and, unless it is 0, in a region.</summary>
    public int? NearestOpen(Vector2 point, float within = float.PositiveInfinity, int region = 0)
    {
        var centre = NodeAt(point);
        int? nearest = null;
        for (var ring = 0; ring < Math.Max(Width, Height) && (ring - 0.5f) * NodeSize < within; ring++)
        {
            for (var dy = -ring; dy <= ring; dy++)
            {
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dy) == ring ? 1 : 2 * ring)
                {
                    var (x, y) = (centre % Width + dx, centre / Width + dy);
                    var node = y * Width + x;
                    if ((uint)x < Width && (uint)y < Height && IsOpen(node)
                        && Vector2.Distance(CentreOf(node), point) is var distance && distance < within
                        && (region == 0 || RegionOf(node) == region))
                    {
                        (nearest, within) = (node, distance);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether every node that the straight line between two points crosses is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var node = NodeAt(from);
        var last = NodeAt(to);
        var (columns, rows) = (Math.Abs(last % Width - node % Width), Math.Abs(last / Width - node / Width));
        var line = to - from;
        var sign = Vector2.CopySign(Vector2.One, line);

        // The share of the line that one node takes, and at which the next border is crossed, along each axis.
        var stride = new Vector2(NodeSize) / Vector2.Max(Vector2.Abs(line), new Vector2(1e-6f));
        var border = (new Vector2(0.5f) + (CentreOf(node) - from) * sign / NodeSize) * stride;
        while (IsOpen(node) && node != last)
        {
            if (rows == 0 || (columns > 0 && border.X < border.Y))
            {
                (node, border.X, columns) = (node + (int)sign.X, border.X + stride.X, columns - 1);
            }
            else
            {
                (node, border.Y, rows) = (node + (int)sign.Y * Width, border.Y + stride.Y, rows - 1);
            }
        }

        return IsOpen(node);
    }

    private void Flood(int start, int region)
    {
        Reach(start);
        while (flood.TryPop(out var node))
        {
            Reach(node - 1);
            Reach(node + 1);
            Reach(node - Width);
            Reach(node + Width);
        }

        void Reach(int node)
        {
            if (IsOpen(node) && regions[node] == 0)
            {
                regions[node] = region;
                flood.Push(node);
            }
        }
    }
}
