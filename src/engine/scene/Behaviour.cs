namespace Quillo.Engine;

/// <summary>
/// Something that a scene object has or does. It runs while it is enabled and its object is active in a scene.
/// To be called regularly, implement <see cref="IEveryFrame"/> or one of its siblings.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? sceneObject;
    private List<Routine>? routines;
    private bool isCreated;

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} was not added to an object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    private bool IsOnActiveObject => isCreated && !IsDestroyed && SceneObject.IsActiveInScene;

    /// <summary>
    /// Runs the first step at once and the others in later frames. The routine ends for good when the object is
    /// deactivated or destroyed, and does not begin on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(routines ??= []);
        if (IsOnActiveObject)
        {
            routine.Start(steps);
        }

        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Takes this behaviour off its object at once.</summary>
    public void Remove()
    {
        SceneObject.Forget(this);
        Destroy();
    }

    internal void AttachTo(SceneObject owner) =>
        sceneObject = sceneObject is null ? owner : throw new InvalidOperationException("A behaviour has one object.");

    /// <summary>Called inside <see cref="SceneObject.Add"/>, also outside a scene.</summary>
    internal virtual void OnAdded()
    {
    }

    /// <summary>Called when the object has been given another parent, also outside a scene.</summary>
    internal virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    internal void Create()
    {
        if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            Log.Guard(this, static b => b.OnCreate());
        }
    }

    internal void UpdateRunning()
    {
        if (!IsOnActiveObject)
        {
            StopRoutines();
        }

        if (IsRunning != (Enabled && IsOnActiveObject))
        {
            IsRunning = !IsRunning;
            FrameLoop.Current.SetRunning(this, IsRunning);
            Log.Guard(this, IsRunning ? static b => b.OnEnable() : static b => b.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Log.Guard(this, static b => b.OnStart());
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        UpdateRunning();
        if (isCreated)
        {
            Log.Guard(this, static b => b.OnDestroy());
        }
    }

    /// <summary>Once, when the object enters a scene, active or not. Children come before their parent.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the behaviour begins to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the behaviour first began to run and before it is first called in a frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each time the behaviour stops running, its destruction included.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
