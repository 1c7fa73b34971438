namespace Quillo.Engine;

/// <summary>
/// The physical form of an object, moved and scaled with it. A trigger reports what it overlaps to the
/// <see cref="ITriggerListener"/>s of both objects. A solid shape on an object without a <see cref="Body"/> is an
/// obstacle: bodies slide along it and paths lead round it.
/// </summary>
public abstract class Shape : Behaviour
{
    private readonly Action markChanged;

    private protected Shape() => markChanged = MarkChanged;

    /// <summary>In the object's local space.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Switching it keeps the overlaps that the shape has with triggers.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public string Tag => SceneObject.Tag;

    /// <summary>The box along the world's axes that holds it now.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Where it was when physics last looked.</summary>
    internal Volume Volume { get; set; }

    /// <summary>The squares of the <see cref="ShapeGrid"/> that list it.</summary>
    internal (Int2 Min, Int2 Max)? Squares { get; set; }

    internal bool IsObstacle { get; set; }

    /// <summary>The shapes it is known to touch, and whether each touch is a solid contact.</summary>
    internal List<(Shape Other, bool IsContact)> Touching { get; } = [];

    internal abstract Volume Measure();

    protected override void OnEnable()
    {
        SceneObject.Moved += markChanged;
        MarkChanged();
    }

    protected override void OnDisable()
    {
        SceneObject.Moved -= markChanged;
        PhysicsWorld.Current.Remove(this);
    }

    private protected void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkChanged();
        }
    }

    private void MarkChanged()
    {
        if (IsRunning)
        {
            PhysicsWorld.Current.MarkChanged(this);
        }
    }
}
