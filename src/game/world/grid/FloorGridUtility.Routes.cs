/*
 * Turns spawned start, rail and goal cells into working minecart routes. For each start,
 * FollowRails chains neighbouring rails into a track and turns their models on the way;
 * CreateMinecartRoot then finds a goal beside the last rail, instantiates railway and cart, and
 * binds the action areas at both ends to that cart. Models and positions are read from the cells'
 * instances, so spawning has to come first. The lists of rails and goals are shared by the starts
 * and are not used up.
 */
using Corner = RailwayMultiDirection.CornerFaceMode;
using Face = RailwayMultiDirection.FaceMode;

public static partial class FloorGridUtility
{
    /// <summary>Sorts the cells that belong to minecart routes into starts, rails and goals.</summary>
    public static (List<ProxyCell> Starts, List<ProxyCell> Rails, List<ProxyCell> Goals) GetMinecartRootCells(
        List<ProxyCell> cells, FloorGridSettings.MinecartRootSettings settings)
    {
        List<ProxyCell> starts = [], rails = [], goals = [];
        foreach (var cell in cells)
        {
            // Cells of other kinds are left out. Both rail kinds go into one list, so a track can
            // pass from one to the other.
            if (cell.id == settings.startID)
            {
                starts.Add(cell);
            }
            else if (cell.id == settings.goalID)
            {
                goals.Add(cell);
            }
            else if (cell.id == settings.railID || cell.id == settings.railWaterID)
            {
                rails.Add(cell);
            }
        }

        return (starts, rails, goals);
    }

    public static List<MinecartRootComponents> CreateMinecartRoots(
        List<ProxyCell> cells, FloorGridSettings.MinecartRootSettings settings)
    {
        var (starts, rails, goals) = GetMinecartRootCells(cells, settings);
        return CreateMinecartRoots(starts, rails, goals, settings);
    }

    /// <summary>One route for each start cell that has a complete one. The cells must have been spawned.</summary>
    public static List<MinecartRootComponents> CreateMinecartRoots(
        List<ProxyCell> starts, List<ProxyCell> rails, List<ProxyCell> goals,
        FloorGridSettings.MinecartRootSettings settings) =>
        [.. starts.Select(start => CreateMinecartRoot(start, rails, goals, settings)).OfType<MinecartRootComponents>()];

    /// <summary>
    /// Lays the track from a start and puts a cart on it; an incomplete track is logged and gets none.
    /// </summary>
    public static MinecartRootComponents? CreateMinecartRoot(
        ProxyCell start, List<ProxyCell> rails, List<ProxyCell> goals, FloorGridSettings.MinecartRootSettings settings)
    {
        var track = FollowRails(start, rails);
        // Everything is checked before the first Instantiate, so an incomplete route leaves no
        // stray railway or cart behind. A start with no rail beside it gives an empty track and
        // fails at the first pattern.
        if (track is not [.., { spawnedGO: { } lastRail } last]
            || goals.Find(cell => IsAdjacent(cell.gridPos, last.gridPos)) is not { } goal
            || start.spawnedGO?.Get<EntityComponent>() is not { } startArea
            || goal.spawnedGO?.Get<EntityComponent>() is not { } goalArea
            || settings is not { railwayRootPrefab: { } railwayPrefab, minecartPrefab: { } minecartPrefab })
        {
            Log.Error($"[FloorGridUtility] The minecart route from {start.gridPos} is incomplete.");
            return null;
        }

        // The goal is not part of the chain, so the last rail has yet to be turned towards it. A
        // track of a single rail is too short for this and stays as it is.
        AdjustRailModel(goal, track);
        var railway = railwayPrefab.Instantiate();
        if (railway.TryGetComponentRaw<RailwayComponent>(out var railwayData))
        {
            // Runs from the rail beside the start to the rail beside the goal; the start and goal
            // cells are not among the points.
            railwayData.railwayPoints = track.ToInstances();
        }

        var minecart = minecartPrefab.Instantiate();
        // The cart begins at the goal's end of the track, on the last rail.
        minecart.SceneObject.Position = lastRail.Position;
        minecart.SceneObject.Rotation = lastRail.Rotation;
        if (minecart.TryGetComponentRaw<MinecartComponent>(out var cart))
        {
            cart.railwayComponent = railway;
            cart.id = start.gridPos;
            // Without a RailwayComponent or a spline container the cart keeps the spline it has.
            if (railwayData?.splineContainer is { } spline)
            {
                cart.splineAnimate.Spline = spline;
            }
        }

        // The track is known to hold a rail here, and its first one adjoins the start, so each
        // area can face its own end of the track.
        BindActionArea(startArea, minecart, isFarSide: false, GetAdjacent(start.gridPos, track[0].gridPos));
        BindActionArea(goalArea, minecart, isFarSide: true, GetAdjacent(goal.gridPos, last.gridPos));
        return new(minecart, railway, startArea, goalArea, start.gridPos);
    }

    /// <summary>
    /// The rails that lead away from a start, in order; where two branch, the later in the list is taken.
    /// </summary>
    public static List<ProxyCell> FollowRails(ProxyCell start, List<ProxyCell> rails)
    {
        // Works on a copy, since the caller's list serves the other starts too.
        List<ProxyCell> chain = [start], unused = [.. rails];
        // Only the chain's end is looked at and no step is taken back. With the end at (1,0) and
        // the rails (2,0) and (1,1) listed in that order, (1,1) is taken. Removing each rail used
        // ends the loop even on a ring.
        while (unused.FindLast(rail => IsAdjacent(rail.gridPos, chain[^1].gridPos)) is { } next)
        {
            // Must run before the rail is added, because the chain's last two cells have to be the
            // ones before it.
            AdjustRailModel(next, chain);
            chain.Add(next);
            unused.Remove(next);
        }

        return chain[1..];
    }

    /// <summary>Turns a new rail and the chain's last two so that they join, making a corner where they bend.</summary>
    public static void AdjustRailModel(ProxyCell newRail, List<ProxyCell> chain)
    {
        // Needs two cells in the chain and a rail model on all three; otherwise nothing is turned.
        if (chain is not [.., var previous, var last]
            || RailOf(newRail) is not { } newModel
            || RailOf(last) is not { } lastModel
            || RailOf(previous) is not { } previousModel)
        {
            return;
        }

        // From (0,0) over (1,0) to (1,1) the track comes from the left and goes down: the new rail
        // faces Down, the middle one becomes the LeftToDown corner, and the previous one faces
        // Left.
        var (heading, corner, previousHeading) = Bend(previous.gridPos, last.gridPos, newRail.gridPos);
        newModel.Face(heading);
        if (corner is { } bend)
        {
            lastModel.SetCornerModel(bend);
        }
        else
        {
            lastModel.Face(heading);
        }

        // A previous rail that is already a corner keeps its bend; only a straight one is turned.
        if (!previousModel.IsCorner)
        {
            previousModel.Face(previousHeading);
        }
    }

    /// <summary>
    /// Grid y grows down the map, so a smaller previous Y means coming from above. The cells must
    /// be neighbours in turn: the last arm for each direction has no guard and takes the one side
    /// that is left.
    /// </summary>
    private static (Face Heading, Corner? Corner, Face PreviousHeading) Bend(Int2 previous, Int2 last, Int2 next)
    {
        bool fromLeft = previous.X < last.X, fromRight = previous.X > last.X;
        bool fromAbove = previous.Y < last.Y, fromBelow = previous.Y > last.Y;
        return (next.X - last.X, next.Y - last.Y) switch
        {
            ( > 0, _) when fromLeft => (Face.Right, null, Face.Right),
            ( > 0, _) when fromBelow => (Face.Right, Corner.DownToRight, Face.Up),
            ( > 0, _) => (Face.Right, Corner.UpToRight, Face.Down),
            ( < 0, _) when fromRight => (Face.Left, null, Face.Left),
            ( < 0, _) when fromBelow => (Face.Left, Corner.LeftToDown, Face.Up),
            ( < 0, _) => (Face.Left, Corner.LeftToUp, Face.Down),
            (_, < 0) when fromBelow => (Face.Up, null, Face.Up),
            (_, < 0) when fromLeft => (Face.Up, Corner.LeftToUp, Face.Right),
            (_, < 0) => (Face.Up, Corner.UpToRight, Face.Left),
            _ when fromAbove => (Face.Down, null, Face.Down),

            // A straight rail looks the same turned half round, so these two need not face along the track.
            _ when fromLeft => (Face.Down, Corner.LeftToDown, Face.Left),
            _ => (Face.Down, Corner.DownToRight, Face.Right),
        };
    }

    private static RailwayMultiDirection? RailOf(ProxyCell cell) => cell.spawnedGO?.Get<RailwayMultiDirection>();

    private static void BindActionArea(EntityComponent area, EntityComponent minecart, bool isFarSide, Adjacent rail)
    {
        // An area without this component stays unbound, but the route is still made.
        if (!area.TryGetComponentRaw<MinecartActionAreaComponent>(out var pad))
        {
            return;
        }

        pad.minecartComponent = minecart;
        pad.isFarSide = isFarSide;
        pad.canvas.Face(ToActionAreaFaceMode(rail));
    }

    /// <summary>The four entities of a minecart route, which is known by the grid position of its start.</summary>
    public sealed record MinecartRootComponents(
        EntityComponent Minecart, EntityComponent Railway, EntityComponent ActionAreaStart,
        EntityComponent ActionAreaGoal, Int2 ID);
}
