namespace Quillo.Engine;

/// <summary>
/// Walks its object to a destination across the <see cref="NavigationFloor"/>, at the end of each frame. Navigators
/// pass through one another. A disabled one leaves its object alone, and forgets where it was going.
/// </summary>
public sealed class Navigator : Behaviour, ILateFrame
{
    /// <summary>Seconds for which a way round obstacles is kept although the destination or the floor changed.</summary>
    private const float ReplanInterval = 0.25f;

    /// <summary>Braking is this many times as strong as speeding up, which keeps a line of followers close.</summary>
    private const float Braking = 4;

    private readonly List<Vector2> corners = [];
    private int nextCorner;
    private (Vector2 Destination, int FloorVersion, float Time)? plan;
    private Vector2? destination;
    private Vector2 lastPosition;
    private float pace;

    /// <summary>May be set every frame. One that cannot be reached means the nearest point that can.</summary>
    public Vector3 Destination
    {
        get => destination?.AtHeight(0) ?? SceneObject.Position;
        set => destination = value.XZ();
    }

    /// <summary>Makes it brake to a halt, keeping its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second squared.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second at which it turns to face its way; 0 keeps the facing.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>How far before the end of its path it halts.</summary>
    public float StoppingDistance { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool IsOnFloor => IsRunning && Navigation.Finder is not null;

    public PathStatus PathStatus { get; private set; }

    public void OnLateFrame(float deltaTime)
    {
        if (deltaTime <= 0 || Navigation.Finder is not { } finder)
        {
            return;
        }

        var position = Grounded(finder.Grid);
        if (destination is { } target)
        {
            Plan(finder.Grid, position, target);
        }

        var remaining = MathF.Max(0, RemainingDistance(position) - StoppingDistance);
        var wanted = IsStopped ? 0 : MathF.Min(Speed, MathF.Sqrt(Acceleration * Braking * remaining));
        pace = Maths.MoveTowards(pace, wanted, Acceleration * (wanted < pace ? Braking : 1) * deltaTime);
        pace = MathF.Min(pace, remaining / deltaTime);

        lastPosition = Walk(position, pace * deltaTime);
        Velocity = (lastPosition - position).AtHeight(0) / deltaTime;
        SceneObject.Position = lastPosition.AtHeight(0);
        if (AngularSpeed > 0 && Velocity.LengthSquared() > 0.01f)
        {
            SceneObject.Rotation =
                Rotations.TurnTowards(SceneObject.Rotation, Rotations.Look(Velocity), AngularSpeed * deltaTime);
        }
    }

    protected override void OnDisable()
    {
        corners.Clear();
        (destination, plan, pace) = (null, null, 0);
        (Velocity, PathStatus) = (Vector3.Zero, PathStatus.Complete);
    }

    /// <summary>Where it stands, or the nearest open ground if it was put, or something appeared, in its place.</summary>
    private Vector2 Grounded(WalkGrid grid)
    {
        var position = SceneObject.Position.XZ();
        if (!grid.IsOpen(grid.NodeAt(position)) && grid.NearestOpen(position) is { } node
            && Vector2.Distance(grid.CentreOf(node), position) > PathFinder.Reach + WalkGrid.NodeSize / 2)
        {
            position = grid.CentreOf(node);
        }

        if (Vector2.Distance(position, lastPosition) > WalkGrid.NodeSize)
        {
            plan = null;
        }

        return position;
    }

    private void Plan(WalkGrid grid, Vector2 position, Vector2 target)
    {
        if (plan is { } last)
        {
            var isCurrent = last.Destination == target && last.FloorVersion == grid.Version;
            var isRecent = Clock.Time - last.Time < ReplanInterval && nextCorner < corners.Count
                && Vector2.Distance(last.Destination, target) < 2 * Speed * ReplanInterval;
            if (isCurrent || (isRecent && !EndsSoon(position) && !grid.IsClear(position, target)))
            {
                return;
            }
        }

        PathStatus = Navigation.FindPath(position.AtHeight(0), target.AtHeight(0), corners);
        (plan, nextCorner) = ((target, grid.Version, Clock.Time), 0);
    }

    /// <summary>Whether it would brake for a destination that has moved on, and so halt a line at every corner.</summary>
    private bool EndsSoon(Vector2 position) =>
        PathStatus == PathStatus.Complete && RemainingDistance(position) - StoppingDistance < 2 * Speed * ReplanInterval;

    private float RemainingDistance(Vector2 position)
    {
        float distance = 0;
        for (var i = nextCorner; i < corners.Count; position = corners[i++])
        {
            distance += Vector2.Distance(position, corners[i]);
        }

        return distance;
    }

    private Vector2 Walk(Vector2 position, float distance)
    {
        for (; nextCorner < corners.Count; position = corners[nextCorner++])
        {
            var leg = corners[nextCorner] - position;
            if (leg.Length() > distance)
            {
                return position + leg.Normalized() * distance;
            }

            distance -= leg.Length();
        }

        return position;
    }
}
