namespace Quillo.Tests;

/// <summary>Where the player can walk on a floor: the places of a fine grid round his start that open places join.</summary>
internal static class Walking
{
    /// <summary>Half the width of the body with which the player bumps into things.</summary>
    public const float HalfBody = 0.4f;

    /// <summary>A cell of the floors' grid, in units of the world.</summary>
    public static readonly Vector3 CellSize = new(2, 1, 2);

    private static readonly Int2[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The middle of the player's start cell, on the ground.</summary>
    public static Vector2 Start(FloorGrid grid) =>
        FloorGridUtility.CellCentre(grid.mainGrid.Single(cell => cell.id == "player").pos, CellSize).XZ();

    /// <summary>The place of a node of the grid whose node (0, 0) lies at the start.</summary>
    public static Vector2 PlaceOf(Vector2 start, Int2 node, float step) => start + new Vector2(node.X, node.Y) * step;

    /// <summary>The nodes, a step apart, that the start reaches through open places once every stone is mined.</summary>
    public static IEnumerable<Int2> Reach(Vector2 start, float step, Func<Vector2, bool> isOpen)
    {
        HashSet<Int2> seen = [new(0, 0)];
        for (var edge = new Queue<Int2>(seen); edge.TryDequeue(out var node);)
        {
            yield return node;
            foreach (var next in Sides.Select(side => node + side))
            {
                if (!seen.Contains(next) && isOpen(PlaceOf(start, next, step)) && seen.Add(next))
                {
                    edge.Enqueue(next);
                }
            }
        }
    }
}
