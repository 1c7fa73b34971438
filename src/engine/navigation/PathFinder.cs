namespace Quillo.Engine;

/// <summary>Finds short ways across a <see cref="WalkGrid"/> and pulls them straight.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    /// <summary>A point this near to the middle of an open node can be walked to, although its own node is blocked.</summary>
    public const float Reach = 0.55f;

    /// <summary>Trusting the estimate a little too much saves most of the search, for a hardly longer way.</summary>
    private const float Haste = 1.2f;

    private static readonly Int2[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Visit[] visits = new Visit[grid.Width * grid.Height];
    private readonly PriorityQueue<int, float> frontier = new();
    private int search;

    public WalkGrid Grid => grid;

    public bool Connects(Vector2 from, Vector2 to) =>
        grid.IsClear(from, to)
        || (grid.NearestOpen(from) is { } start && grid.NearestOpen(to, Reach, grid.RegionOf(start)) is not null);

    public PathStatus Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (grid.IsClear(from, to))
        {
            corners.Add(to);
            return PathStatus.Complete;
        }

        if (grid.NearestOpen(from) is not { } start)
        {
            return PathStatus.Invalid;
        }

        // Asking for a region can mean flooding the floor, which a goal in plain sight does not need.
        var goal = grid.NearestOpen(to, Reach) is { } near && grid.IsClear(grid.CentreOf(start), grid.CentreOf(near))
            ? near
            : grid.NearestOpen(to, region: grid.RegionOf(start)) ?? start;
        var isComplete = Vector2.Distance(grid.CentreOf(goal), to) < Reach;
        if (!isComplete || Vector2.Distance(from, to) > Reach)
        {
            SearchBack(goal, start);
            PullStraight(from, start, goal, corners);
        }

        if (isComplete)
        {
            corners.Add(to);
        }

        return isComplete ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>Searches from the goal, so that each visited node knows its next step toward it.</summary>
    private void SearchBack(int goal, int start)
    {
        search++;
        frontier.Clear();
        visits[goal] = new Visit(search, Cost: 0, Next: goal, IsDone: false);
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out var node, out _) && node != start)
        {
            if (!visits[node].IsDone)
            {
                visits[node] = visits[node] with { IsDone = true };
                Spread(node, grid.CentreOf(start));
            }
        }
    }

    private void Spread(int node, Vector2 target)
    {
        foreach (var (dx, dy) in steps)
        {
            var beside = node + dx + dy * grid.Width;
            if (!grid.IsOpen(beside) || !grid.IsOpen(node + dx) || !grid.IsOpen(node + dy * grid.Width))
            {
                continue;
            }

            var cost = visits[node].Cost + new Vector2(dx, dy).Length() * WalkGrid.NodeSize;
            if (visits[beside].Search != search || (!visits[beside].IsDone && cost < visits[beside].Cost))
            {
                visits[beside] = new Visit(search, cost, Next: node, IsDone: false);
                frontier.Enqueue(beside, cost + Haste * Vector2.Distance(grid.CentreOf(beside), target));
            }
        }
    }

    private void PullStraight(Vector2 from, int start, int goal, List<Vector2> corners)
    {
        // A walker on the edge of a blocked node looks ahead from the open one beside it, but need not go there.
        var corner = grid.IsOpen(grid.NodeAt(from)) ? from : grid.CentreOf(start);
        for (var node = start; node != goal; node = visits[node].Next)
        {
            if (!grid.IsClear(corner, grid.CentreOf(visits[node].Next)))
            {
                corners.Add(corner = grid.CentreOf(node));
            }
        }

        corners.Add(grid.CentreOf(goal));
    }

    private readonly record struct Visit(int Search, float Cost, int Next, bool IsDone);
}
