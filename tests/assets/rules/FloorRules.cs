/*
 * Proves for each floor that a player can walk to what it holds and dig enough coal to meet its
 * quota. Check tests the floor's own numbers, then lets CheckGrid run only when there is exactly
 * one start. CheckGrid relies on Reach, a flood fill from the start, and stops if that finds a way
 * out; otherwise it compares the reached cells with the things and buildings on the grid. PartOf
 * and Reach are public, and the other rule classes use PartOf to read the template of a cell.
 */
namespace Quillo.Tests;

/// <summary>Every floor can be finished: it is walled in, and its coal and its places can be reached.</summary>
public sealed class FloorRules : ContentRules
{
    /// <summary>The farthest cell, on either axis, that is spawned together with the player.</summary>
    private const int SpawnedAtStart = 12;

    /// <summary>
    /// Steps go along the axes only, so two walls that touch at a corner are enough to stop the
    /// flood fill.
    /// </summary>
    private static readonly Int2[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public override void Check()
    {
        foreach (var floor in Floors)
        {
            var owner = $"floor {floor.ID}";
            Expect(floor.CoalNorma > 0, owner, "has no quota");
            Expect(floor.GiftThreshold.Gifts.Count > 0, owner, "has no gift");
            // All is true for an empty list, which is why the gifts are counted separately. A
            // threshold of exactly 1 is allowed, and 0 is not.
            Expect(floor.GiftThreshold.Gifts.All(gift => gift.Threshold is > 0 and <= 1), owner,
                "has a gift that is never due");
            // Without a grid the count is null, which is not equal to 1, so the floor fails below
            // instead of throwing.
            var starts = floor.FloorGrid?.mainGrid.Count(cell => cell.id == "player");
            // This guards CheckGrid, whose Single call would throw on no start or on two.
            if (Expect(starts == 1, owner, "needs exactly one start") && floor.FloorGrid is { } grid)
            {
                CheckGrid(grid, floor.CoalNorma, owner);
            }
        }

        foreach (var group in Groups)
        {
            Expect(
                group.DurabilityInflation.StartInflationAfterLevel == 1, $"group {group.ID}", "is weakened at level 1");
        }
    }

    /// <summary>A component of a cell's template.</summary>
    public static T? PartOf<T>(FloorGrid.Cell cell) where T : class =>
        cell.prefab?.Prototype.Get<EntityComponent>()?.components.OfType<T>().FirstOrDefault();

    private void CheckGrid(FloorGrid grid, int quota, string owner)
    {
        var start = grid.mainGrid.Single(cell => cell.id == "player").pos;
        // Null means that the fill reached the rim. There is then no set of cells to compare with,
        // so the other grid rules are skipped.
        if (Reach(grid, start) is not { } open)
        {
            Expect(false, owner, "is not walled in");
            return;
        }

        foreach (var cell in grid.mainGrid)
        {
            Expect(open.Contains(cell.pos), owner, $"the {cell.id} at {cell.pos} cannot be reached");
        }

        // Adds price times drop count over the coal stones: three stones with 5 drops at price 2
        // make 30, which just meets a quota of 30. Cells that are not stones give null and fall
        // out at the filter.
        var coal = grid.mainGrid.Select(cell => PartOf<NaturalResourceComponent>(cell)?.naturalResourceData)
            .Where(stone => stone?.dropItemAttribute.dropItemType == DropItemType.Coal)
            .Sum(stone => stone?.dropItemAttribute.price * stone?.resourceDropCount);
        Expect(coal >= quota, owner, $"holds {coal} coal for a quota of {quota}");

        // Only the first rock cell found is examined, and it stands for the others with that id.
        var rock = grid.mainGrid.Find(cell => cell.id == NaturalResourceSystem.RockCellId);
        Expect(
            rock is not null && PartOf<NaturalResourceComponent>(rock)?.Kind.dropItemType == DropItemType.RareOre,
            owner, "has no rock to take the place of its coal");

        CheckPlace<FuelTankComponent>("drill");
        CheckPlace<MoneyExchangerComponent>("lift");
        CheckPlace<MinionSpawnerComponent>("tent");
        CheckPlace<UpgradeAreaComponent>("upgrade area");

        void CheckPlace<T>(string name) where T : class
        {
            var places = grid.mainGrid.FindAll(cell => PartOf<T>(cell) is not null);
            if (!Expect(places.Count == 1, owner, $"needs exactly one {name}"))
            {
                return;
            }

            var at = places[0].pos;
            // The larger of the two axis distances counts, so the allowed area is a square around
            // the start.
            Expect(Math.Max(Math.Abs(at.X - start.X), Math.Abs(at.Y - start.Y)) <= SpawnedAtStart, owner,
                $"the {name} is not spawned at the start");
            // The pad is the cell one step up in Y. Reach walks through stones as if they were
            // mined, so a reached pad may still be covered, and the main layer has to be searched
            // as well.
            var pad = new Int2(at.X, at.Y + 1);
            Expect(open.Contains(pad) && grid.mainGrid.All(cell => cell.pos != pad), owner,
                $"the pad of the {name} is blocked");
        }
    }

    /// <summary>
    /// The cells that can be walked to once stones are mined and bridges mended; none if they never end.
    /// </summary>
    public static HashSet<Int2>? Reach(FloorGrid grid, Int2 start)
    {
        var walls = grid.groundGrid.Where(cell => cell.id == FloorGrid.WallId).Select(cell => cell.pos).ToHashSet();
        // Finds the largest wall X and Y separately, beginning with the start. Without any walls
        // the result is the start itself, and the fill gives null at its first cell.
        var last = walls.Aggregate(start, (a, b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
        HashSet<Int2> open = [start];
        for (var edge = new Queue<Int2>(open); edge.TryDequeue(out var cell);)
        {
            // In a closed floor the outermost rows and columns belong to the walls. With walls
            // from 0 to 10 the inside runs from 1 to 9, so reaching 0 or 10 means there is a gap.
            // This test also ends the fill on an open floor.
            if (cell.X <= 0 || cell.Y <= 0 || cell.X >= last.X || cell.Y >= last.Y)
            {
                return null;
            }

            // Add both marks a cell and tells whether it is new, so a cell is queued only once.
            // The wall test has to come first, or walls would end up in the result.
            foreach (var next in Sides.Select(side => cell + side).Where(at => !walls.Contains(at) && open.Add(at)))
            {
                edge.Enqueue(next);
            }
        }

        return open;
    }
}
