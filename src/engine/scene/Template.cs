namespace Quillo.Engine;

/// <summary>
/// A recipe for a scene object. The builder runs anew for each copy, outside any scene, so a copy's references
/// point to its own children and no behaviour comes to life before the whole is built.
/// </summary>
public class Template
{
    private readonly Func<SceneObject> build;
    private readonly PerRun<SceneObject> prototype;

    /// <param name="fill">Builds up the empty root that it is given.</param>
    public Template(string name, Action<SceneObject> fill)
        : this(name, () =>
        {
            var root = new SceneObject(name);
            fill(root);
            return root;
        })
    {
    }

    /// <param name="build">Makes the root itself.</param>
    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
        prototype = new PerRun<SceneObject>(build);
    }

    public string Name { get; }

    /// <summary>A copy that never enters a scene, for reading what the template holds.</summary>
    public SceneObject Prototype => prototype.Value;

    /// <summary>A copy that is in no scene yet, to become part of something larger.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>A copy under a parent, with the local pose it was built with; without one, in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A copy that comes to life at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * rotation;
        return Place(copy, parent);
    }

    public override string ToString() => Name;

    private static SceneObject Place(SceneObject copy, SceneObject? parent) => parent?.AddChild(copy) ?? Stage.Add(copy);
}
