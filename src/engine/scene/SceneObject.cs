namespace Quillo.Engine;

/// <summary>
/// A node of a scene: a pose, ordered children and behaviours. A new one stands outside every scene, where it can
/// be built up at leisure; it comes to life when it is put under an object of a scene, or into one by
/// <see cref="Stage.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; decides which shapes meet.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The object's own flag, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place among its parent's children. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            Siblings?.Remove(this);
            Siblings?.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.ChildrenChanged?.Invoke();
        }
    }

    /// <summary>Raised when a child comes, goes, changes its place or has its own flag changed.</summary>
    public event Action? ChildrenChanged;

    /// <summary>Whether it goes at the end of this frame; layouts already leave it out.</summary>
    internal bool IsDoomed { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Adds a behaviour. In a scene, its creation step runs inside this call.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.OnAdded();
        if (Scene is not null)
        {
            behaviour.Create();
            behaviour.UpdateRunning();
        }

        return behaviour;
    }

    /// <summary>Makes a new, empty child.</summary>
    public SceneObject AddChild(string childName, Vector3 at = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = at });

    /// <summary>Adopts an object with its local pose as it is.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object to the end of another's children; null makes it a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of \"{parent.Name}\".");
        }

        MoveTo(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive || IsDestroyed)
        {
            return;
        }

        IsActive = isActive;
        Parent?.ChildrenChanged?.Invoke();
        if (Settle(Scene))
        {
            UpdateBehaviours();
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame; until then it is as before.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Parent?.ChildrenChanged?.Invoke();
        Stage.DestroyLater(this);
    }

    /// <summary>Destroys the object after some seconds of game time, whatever becomes of the caller.</summary>
    public void Destroy(float delay) => Stage.DestroyAfter(this, delay).Forget();

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        IsActiveInScene = false;
        Array.ForEach([.. behaviours], behaviour => behaviour.Destroy());
        Array.ForEach([.. children], child => child.DestroyNow());
        Siblings?.Remove(this);
        Parent?.ChildrenChanged?.Invoke();
        Scene = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        var formerParent = Parent;
        var isEntering = Scene is null && scene is not null;

        Siblings?.Remove(this);
        Parent = parent;
        var hasChanged = Settle(scene);
        Siblings?.Add(this);

        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (worldPosition, worldRotation);
            LocalScale = Divide(worldScale, parent?.Scale ?? Vector3.One, LocalScale);
        }

        foreach (var behaviour in behaviours)
        {
            behaviour.OnParentChanged(keepWorldPose);
        }

        formerParent?.ChildrenChanged?.Invoke();
        parent?.ChildrenChanged?.Invoke();
        if (isEntering)
        {
            CreateBehaviours();
        }

        if (hasChanged)
        {
            UpdateBehaviours();
        }
    }

    /// <summary>Brings scene and activity up to date from here down, before any behaviour hears of it.</summary>
    private bool Settle(Scene? scene)
    {
        var isActive = scene is not null && IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (scene == Scene && isActive == IsActiveInScene)
        {
            return false;
        }

        (Scene, IsActiveInScene) = (scene, isActive);
        foreach (var child in children)
        {
            child.Settle(scene);
        }

        return true;
    }

    // Callbacks may rearrange the tree, so both walks go over copies.
    private void CreateBehaviours()
    {
        using (var copy = new ListCopy<SceneObject>(children))
        {
            foreach (var child in copy.Items)
            {
                child.CreateBehaviours();
            }
        }

        using var own = new ListCopy<Behaviour>(behaviours);
        foreach (var behaviour in own.Items)
        {
            behaviour.Create();
        }
    }

    private void UpdateBehaviours()
    {
        using (var copy = new ListCopy<SceneObject>(children))
        {
            foreach (var child in copy.Items)
            {
                child.UpdateBehaviours();
            }
        }

        using var own = new ListCopy<Behaviour>(behaviours);
        foreach (var behaviour in own.Items)
        {
            behaviour.UpdateRunning();
        }
    }
}
