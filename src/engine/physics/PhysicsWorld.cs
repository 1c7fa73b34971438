/*
 * Holds the placed volumes of shapes, tells listeners when pairs meet or part, and pushes a moving
 * shape out of obstacles. MarkChanged merely queues a shape; Synchronise, which Step and
 * WayOutOfObstacles call first, measures queued shapes anew and places them in the grid. Step then
 * compares changed shapes with their neighbours, keeps each touch in the Touching lists of both
 * shapes, and tells listeners last, ended touches before begun ones.
 */
namespace Quillo.Engine;

/// <summary>Keeps track of which shapes touch. Only shapes that changed are looked at, so a still floor costs nothing.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>A body comes to rest just outside an obstacle; within this gap the two are in contact.</summary>
    private const float Skin = 0.02f;

    /// <summary>
    /// Freeing a shape from one wall can push it into another, as in a narrow gap, so the tries are
    /// capped.
    /// </summary>
    private const int MostPushes = 4;

    private static readonly PerRun<PhysicsWorld> current = new(() => new PhysicsWorld());

    private readonly ShapeGrid grid = new();
    private readonly LiveSet<Shape> misplaced = new();
    private readonly LiveSet<Shape> changed = new();
    private readonly List<Touch> ended = [];
    private readonly List<Touch> begun = [];

    public static PhysicsWorld Current => current.Value;

    /// <summary>Raised with +1 when an obstacle takes up a volume, and with -1 when it gives it up.</summary>
    public event Action<Volume, int>? ObstacleChanged;

    public LiveSet<Shape> Shapes { get; } = new();

    /// <summary>
    /// Two queues, since a query may empty the first between steps while the touches still wait for
    /// the next Step.
    /// </summary>
    public void MarkChanged(Shape shape)
    {
        misplaced.Add(shape);
        changed.Add(shape);
    }

    public void Remove(Shape shape)
    {
        Shapes.Remove(shape);
        misplaced.Remove(shape);
        changed.Remove(shape);
        grid.Remove(shape);
        SetVolume(shape, shape.Volume, isObstacle: false);
        // Part takes the entry out of both lists, which is what ends this loop; no listener is
        // told.
        while (shape.Touching is [.., var (other, isContact)])
        {
            Part(new Touch(shape, other, isContact));
        }
    }

    /// <summary>Brings the volumes up to date, so that queries see this frame's changes.</summary>
    public void Synchronise()
    {
        foreach (var shape in misplaced)
        {
            // Taken out before the work, so that a mark set during it stays queued.
            misplaced.Remove(shape);
            Shapes.Add(shape);
            // A shape whose object has a Body is no obstacle, even if that body is kinematic.
            SetVolume(shape, shape.Measure(), !shape.IsTrigger && shape.SceneObject.Get<Body>() is null);
            grid.Place(shape);
        }
    }

    public void Step()
    {
        Synchronise();
        foreach (var shape in changed)
        {
            changed.Remove(shape);
            FindEndedTouches(shape);
            FindNewTouches(shape);
        }

        // Both lists are complete before a listener runs, so what listeners change cannot disturb
        // the search.
        Report(ended, hasBegun: false);
        Report(begun, hasBegun: true);
    }

    /// <summary>The level move that frees a shape. It counts as round, so that it never catches on a seam or corner.</summary>
    public Vector2 WayOutOfObstacles(Shape shape)
    {
        Synchronise();
        var volume = shape.Volume;
        var radius = volume.Radius + MathF.Max(volume.Extent.X, volume.Extent.Z);
        // Twice the radius also takes in obstacles that a push may lead into. The height is cut by
        // the skin, so that a floor barely touched from above does not push sideways.
        var area = new Bounds(volume.Centre, new Vector3(2 * radius, volume.Bounds.Extent.Y - Skin, 2 * radius));
        var near = grid.Near(area);

        var move = Vector2.Zero;
        for (var push = 0; push < MostPushes; push++)
        {
            (float Distance, Vector2 Outward) nearest = (radius, Vector2.Zero);
            foreach (var other in near)
            {
                if (other.IsObstacle && other.Volume.Bounds.Overlaps(area)
                    && other.Volume.Measure(volume.Centre.XZ() + move) is var measure
                    && measure.Distance < nearest.Distance)
                {
                    nearest = measure;
                }
            }

            if (nearest.Outward == Vector2.Zero)
            {
                return move;
            }

            // At radius 0.5 and distance 0.3 the push is 0.201, which leaves a gap of 0.001: clear
            // of the obstacle, yet well inside the skin.
            move += nearest.Outward * (radius - nearest.Distance + Skin / 20);
        }

        return move;
    }

    private static bool IsFree(Shape shape) => shape.SceneObject.Get<Body>() is { IsKinematic: false };

    private static bool IsHeard<T>(in Touch touch)
        where T : class => touch.A.SceneObject.Get<T>() is not null || touch.B.SceneObject.Get<T>() is not null;

    private static void Part(in Touch touch)
    {
        touch.A.Touching.Remove((touch.B, touch.IsContact));
        touch.B.Touching.Remove((touch.A, touch.IsContact));
    }

    private static bool IsKnown(in Touch touch) => touch.A.Touching.Contains((touch.B, touch.IsContact));

    /// <summary>
    /// An ended touch is already out of the Touching lists, so the running state decides whether it
    /// is reported.
    /// </summary>
    private static void Report(List<Touch> touches, bool hasBegun)
    {
        foreach (var touch in touches)
        {
            // An earlier listener may have switched either shape off, which ends the touch without a word.
            if (hasBegun ? IsKnown(touch) : touch.A.IsRunning && touch.B.IsRunning)
            {
                Tell(touch.A, touch.B, touch.IsContact, hasBegun);
                Tell(touch.B, touch.A, touch.IsContact, hasBegun);
            }
        }

        touches.Clear();
    }

    private static void Tell(Shape own, Shape other, bool isContact, bool hasBegun)
    {
        var behaviours = own.SceneObject.Behaviours;
        for (var i = 0; i < behaviours.Count && own.SceneObject.IsActiveInScene; i++)
        {
            Log.Guard((Listener: behaviours[i], other, isContact, hasBegun), static e =>
            {
                switch (e.Listener, e.isContact, e.hasBegun)
                {
                    case (ITriggerListener listener, false, true): listener.OnTriggerEnter(e.other); break;
                    case (ITriggerListener listener, false, false): listener.OnTriggerExit(e.other); break;
                    case (IContactListener listener, true, true): listener.OnContactEnter(e.other); break;
                    case (IContactListener listener, true, false): listener.OnContactExit(e.other); break;
                }
            });
        }
    }

    private void SetVolume(Shape shape, in Volume volume, bool isObstacle)
    {
        // The old volume is given up before it is overwritten, so a moved obstacle raises -1 with
        // the same volume it raised +1 with.
        if (shape.IsObstacle)
        {
            ObstacleChanged?.Invoke(shape.Volume, -1);
        }

        (shape.Volume, shape.IsObstacle) = (volume, isObstacle);
        if (isObstacle)
        {
            ObstacleChanged?.Invoke(volume, +1);
        }
    }

    private void FindEndedTouches(Shape shape)
    {
        // Backwards, because Part removes entries from this very list.
        for (var i = shape.Touching.Count - 1; i >= 0; i--)
        {
            var touch = new Touch(shape, shape.Touching[i].Other, shape.Touching[i].IsContact);
            if (!Holds(touch))
            {
                Part(touch);
                ended.Add(touch);
            }
        }
    }

    private void FindNewTouches(Shape shape)
    {
        var bounds = shape.Volume.Bounds;
        // Contact holds across the skin, so the search must reach as far.
        foreach (var other in grid.Near(bounds with { Extent = bounds.Extent + new Vector3(Skin) }))
        {
            var touch = new Touch(shape, other, IsContact: !shape.IsTrigger && !other.IsTrigger);
            // Leaves out shapes of the same object, and pairs already found from the other side. A
            // touch that nobody listens for at this moment is not recorded.
            if (other.SceneObject != shape.SceneObject && Holds(touch) && !IsKnown(touch)
                && (touch.IsContact
                    ? IsHeard<IContactListener>(touch) && (IsFree(shape) || IsFree(other))
                    : IsHeard<ITriggerListener>(touch)))
            {
                shape.Touching.Add((other, touch.IsContact));
                other.Touching.Add((shape, touch.IsContact));
                begun.Add(touch);
            }
        }
    }

    /// <summary>
    /// When a shape becomes or ceases to be a trigger, the first test fails, which ends the touch
    /// of the old kind and lets one of the new kind begin.
    /// </summary>
    private bool Holds(in Touch touch) =>
        touch.IsContact == (!touch.A.IsTrigger && !touch.B.IsTrigger)
        && touch.A.Volume.Overlaps(touch.B.Volume, touch.IsContact ? Skin : 0);

    private readonly record struct Touch(Shape A, Shape B, bool IsContact);
}
