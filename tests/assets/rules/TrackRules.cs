/*
 * Checks each floor that has a grid for usable tracks, bridges and footpaths. The wall cells are
 * gathered once into a set that the track and bridge checks share, while the footpath check asks
 * FloorRules what can be reached from the player. Tracks are not stored as such: they are rebuilt
 * by walking from each start cell to its neighbours, and only a well-formed one has its ends
 * examined. Cells that no walk claims are reported at the end.
 */
namespace Quillo.Tests;

/// <summary>What makes a floor's minecart tracks and bridges usable.</summary>
public sealed class TrackRules : ContentRules
{
    /// <summary>The most cells, across and along the screen, by which two cells in view can be apart.</summary>
    private static readonly Int2 View = new(8, 15);

    /// <summary>The cells whose pad fills the three cells by two below them.</summary>
    private static readonly string[] Buildings = ["drill", "lift", "tent", "upgradeArea", "tntBox"];

    public override void Check()
    {
        foreach (var floor in Floors)
        {
            if (floor.FloorGrid is { } grid)
            {
                Check(grid, $"floor {floor.ID}");
            }
        }
    }

    public void Check(FloorGrid grid, string owner)
    {
        var walls = grid.groundGrid.Where(cell => cell.id == FloorGrid.WallId).Select(cell => cell.pos).ToHashSet();
        CheckTracks(grid, walls, owner);
        CheckBridges(grid, walls, owner);
        CheckFootpaths(grid, owner);
    }

    /// <summary>
    /// A cart waits at its goal to be mended, and a bridge is mended from its bank, so both must be reached on foot.
    /// </summary>
    private void CheckFootpaths(FloorGrid grid, string owner)
    {
        // Without a player cell or a set of reachable cells there is nothing to compare with, so
        // the method ends without a report.
        if (grid.mainGrid.Find(cell => cell.id == grid.settings.playerID.id) is not { } start
            || FloorRules.Reach(grid, start.pos) is not { } open)
        {
            return;
        }

        var (track, bridges) = (grid.settings.minecartSettings, grid.settings.bridgeSettings);
        foreach (var cell in grid.surfaceGrid)
        {
            // Surface cells that are neither a track end nor a bridge get null and are passed
            // over, plain rails among them.
            var name = cell.id == track.startID ? "track's start" : cell.id == track.goalID ? "track's goal"
                : bridges.Cells.Any(bridge => bridge.id == cell.id) ? "bridge" : null;
            if (name is not null)
            {
                Expect(open.Contains(cell.pos), owner, $"the {name} at {cell.pos} cannot be reached on foot");
            }
        }
    }

    private static bool IsStone(FloorGrid.Cell cell) =>
        cell.prefab?.Prototype.Get<EntityComponent>()?.TryGetComponentRaw<NaturalResourceComponent>(out _) ?? false;

    /// <summary>
    /// Cells are in line when they share one X or one Y: (0,0), (0,1), (0,2) pass, while (0,0),
    /// (1,0), (1,1) have two of each and fail.
    /// </summary>
    private static bool IsStraight(IEnumerable<Int2> cells) =>
        cells.DistinctBy(cell => cell.X).Count() == 1 || cells.DistinctBy(cell => cell.Y).Count() == 1;

    /// <summary>
    /// For a building at (4,4) the pad covers X from 3 to 5 and Y from 5 to 6; the building's own
    /// row is not part of it.
    /// </summary>
    private static bool IsOnPadOf(Int2 building, Int2 cell) =>
        Math.Abs(cell.X - building.X) <= 1 && cell.Y - building.Y is 1 or 2;

    private static bool AreWithin(Int2 reach, Int2 a, Int2 b) => Math.Abs(a.X - b.X) <= reach.X && Math.Abs(a.Y - b.Y) <= reach.Y;

    private void CheckTracks(FloorGrid grid, HashSet<Int2> walls, string owner)
    {
        var kinds = grid.settings.minecartSettings;
        var loose = grid.surfaceGrid.Where(cell => kinds.Cells.Any(kind => kind.id == cell.id)).ToDictionary(cell => cell.pos, cell => cell.id);
        // This copy stays whole while loose shrinks, so a later walk still sees the cells of
        // earlier tracks and notices when it touches one.
        var all = loose.Keys.ToList();

        foreach (var start in all.FindAll(cell => loose[cell] == kinds.startID))
        {
            List<Int2> track = [start];
            // The walk goes on only while the last cell has exactly one neighbour not yet walked.
            // It stops at a dead end, where there is none, and at a fork, where there are several.
            while (all.Except(track).Where(cell => FloorGridUtility.IsAdjacent(cell, track[^1])).ToList() is [var next])
            {
                track.Add(next);
            }

            var name = $"the track from {start}";
            // Counts the cells after the start up to the first goal, start or cell already claimed
            // by another track. Start, three rails and goal give 3, which is 5 - 2. With a goal
            // halfway, as in start, rail, goal, rail, goal, the count is 1 instead of 3, and the
            // track fails.
            var rails = track.Skip(1).TakeWhile(cell => loose.GetValueOrDefault(cell) is { } id && id != kinds.goalID && id != kinds.startID).Count();
            if (Expect(rails == track.Count - 2 && loose.GetValueOrDefault(track[^1]) == kinds.goalID, owner, $"{name} forks, touches a track or has no goal"))
            {
                CheckEnds(track, name);
            }

            // The cells are removed even when the track has failed, so that they are not reported
            // again as belonging to no track.
            track.ForEach(cell => loose.Remove(cell));
        }

        Expect(loose.Count == 0, owner, $"the rails at {loose.Keys.FirstOrDefault()} belong to no track");

        void CheckEnds(List<Int2> track, string name)
        {
            Expect(track.Count >= 5, owner, $"{name} needs three rails");
            Expect(IsStraight(track.Take(3)) && IsStraight(track.TakeLast(3)), owner, $"{name} must end straight");
            // The ends must be more than 8 cells apart across or more than 15 along: a distance of
            // (9, 0) passes, (8, 15) does not.
            Expect(!AreWithin(View, track[0], track[^1]), owner, $"both ends of {name} can be in view, so its cart would never rest");
            foreach (var end in new[] { track[0], track[^1] })
            {
                Expect(!walls.Contains(end), owner, $"the pad at {end} is not on open ground");
                // The reach is the end cell and the eight around it, corners included.
                Expect(!grid.mainGrid.Exists(cell => AreWithin(new(1, 1), cell.pos, end) && IsStone(cell)), owner, $"a stone is within reach of the pad at {end}");
                if (grid.mainGrid.Find(cell => Buildings.Contains(cell.id) && IsOnPadOf(cell.pos, end)) is { } building)
                {
                    Expect(false, owner, $"the pad at {end} lies on the pad of the {building.id} at {building.pos}");
                }
            }
        }
    }

    private void CheckBridges(FloorGrid grid, HashSet<Int2> walls, string owner)
    {
        var kinds = grid.settings.bridgeSettings;
        foreach (var bridge in grid.surfaceGrid.Where(cell => kinds.Cells.Any(kind => kind.id == cell.id)))
        {
            // North and south bridges run along Y, the others along X. The cells before and after
            // the bridge in that direction are its banks, and neither may be a wall.
            var along = bridge.id == kinds.northID || bridge.id == kinds.southID ? new Int2(0, 1) : new Int2(1, 0);
            Expect(
                !walls.Contains(bridge.pos + along) && !walls.Contains(bridge.pos - along),
                owner, $"the bridge at {bridge.pos} does not reach both banks");
        }
    }
}
