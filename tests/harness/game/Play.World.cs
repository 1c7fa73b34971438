namespace Quillo.Harness;

public sealed partial class Play
{
    private static readonly Vector3 CellSize = new(2, 1, 2);

    public Entity Player => Entities.Player() ?? throw new InvalidOperationException("The floor has no player.");

    public NaturalResourceCollectorComponent Collector => Player.Require<NaturalResourceCollectorComponent>();

    /// <summary>
    /// A new game on one floor without quests, drawn as a <see cref="FloorMap"/> with open ground around it.
    /// </summary>
    /// <param name="meetsOres">Whether the first drop of a kind is news, whose panel stops play.</param>
    public static Play NewGame(string floor, string surface = "", int quota = 1000, bool meetsOres = false) =>
        NewGame(meetsOres, new FloorPlan("Test", quota, new(floor) { Surface = surface }));

    /// <summary>A new game on some floors of the first island.</summary>
    public static Play NewGame(bool meetsOres, params FloorPlan[] floors)
    {
        var game = NewGame([Island.AmberQuarry.Group(floors)]);
        if (!meetsOres)
        {
            game.InGame.stoneList.knownItems.AddRange(Ores.All.Select(ore => ore.Drop.id));
        }

        return game;
    }

    /// <summary>The middle of a cell, in the world.</summary>
    public static Vector3 PositionOf((int X, int Y) cell) => FloorGridUtility.CellCentre(new(cell.X, cell.Y), CellSize);

    /// <summary>Steers with the pointer to a cell, or up to whatever stands on it, and lets go.</summary>
    public void WalkTo((int X, int Y) cell) => WalkTo(PositionOf(cell));

    /// <summary>
    /// Steers with the pointer round any obstacles to a point, or as near as one can get, and lets go.
    /// </summary>
    public void WalkTo(Vector3 point)
    {
        List<Vector2> corners = [];
        Navigation.FindPath(Player.transform.Position, PlaceToStand(point), corners);
        Press(Thumb);
        corners.ForEach(SteerTo);
        Release();
        Step();
    }

    /// <summary>Holds the stick toward a point for some seconds, pressing against whatever stands on it, and lets go.</summary>
    public void PushToward(Vector3 point, float seconds)
    {
        Press(Thumb);
        for (var frame = 0; frame < FramesIn(seconds) && IsOnTheFloor; frame++)
        {
            var way = point.XZ() - Player.transform.Position.XZ();
            MovePointer(Thumb + (way.Length() > 0.01f ? way.Normalized() : Vector2.Zero) * 100);
        }

        Release();
        Step();
    }

    /// <summary>Gives the player control, or takes it away, as a panel does when it closes or opens.</summary>
    public void SetPlayable(bool playable) => Hub.onChangePlayable(playable);

    /// <summary>How many drops of a kind, or of any kind, are on the player's stack.</summary>
    public int Carried(string? kind = null) =>
        Collector.dropItems.Count(drop => kind is null || drop.attribute.id == kind);

    /// <summary>How many drops of a kind lie on the floor or are bouncing toward it.</summary>
    public int Lying(string kind) =>
        All<DropItemComponent>().Count(drop => drop.attribute.id == kind && drop.collider.Enabled);

    /// <summary>The stone that stands on a cell, if one does.</summary>
    public NaturalResourceComponent? StoneAt((int X, int Y) cell) =>
        All<NaturalResourceComponent>().SingleOrDefault(stone => stone.id == new Int2(cell.X, cell.Y));

    /// <summary>Walks up to a stone and waits until it has broken and its drops have come to rest.</summary>
    public void Mine((int X, int Y) cell)
    {
        WalkTo(cell);
        WaitUntil(() => StoneAt(cell) is null);
        Wait(seconds: 1.2f);
    }

    /// <summary>Mines the stones on some cells, one after another, until the stack is full.</summary>
    public void MineUntilFull(params (int X, int Y)[] cells)
    {
        foreach (var cell in cells)
        {
            if (Carried() < Collector.currentItemCapacity && StoneAt(cell) is not null)
            {
                Mine(cell);
            }
        }
    }

    /// <summary>Lays drops at the player's feet, and waits until those that fit are on the stack.</summary>
    public void Give(DropItemAttribute kind, int count)
    {
        Hub.onEnforceSpawnDropItem?.Invoke(kind.id, count);
        Wait(seconds: 0.5f);
    }

    /// <summary>Walks onto the pad where the drill takes coal.</summary>
    public void WalkToDrill() => WalkTo(The<CoalReleasePointComponent>().collider.SceneObject.Position);

    private const float Arrived = 0.15f;

    /// <summary>False once a walk has taken the player off the floor, by its exit sign or the map sign's panel.</summary>
    private bool IsOnTheFloor => IsBuilt && Entities.Player() is not null;

    /// <summary>A place on the screen that no button covers.</summary>
    private static Vector2 Thumb => Screen.Size * new Vector2(0.5f, 0.4f);

    /// <summary>The point itself, or the nearest free side of what stands on it.</summary>
    private Vector3 PlaceToStand(Vector3 point)
    {
        const float ArmsLength = 1.5f;
        var from = Player.transform.Position;
        Vector3[] sides =
            [(from - point).Normalized(), Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];
        return sides.Select(side => point + side * ArmsLength).OrderBy(place => Vector3.Distance(from, place))
            .Prepend(point).FirstOrDefault(place => Navigation.HasPath(from, place), point);
    }

    private void SteerTo(Vector2 corner)
    {
        const int FramesToGiveUp = 30;
        var nearest = float.MaxValue;
        for (var stalled = 0; stalled < FramesToGiveUp && IsOnTheFloor; stalled++)
        {
            var way = corner - Player.transform.Position.XZ();
            if (way.Length() <= Arrived)
            {
                return;
            }

            if (way.Length() < nearest - 0.01f)
            {
                (nearest, stalled) = (way.Length(), 0);
            }

            MovePointer(Thumb + way.Normalized() * 100);
        }
    }
}
