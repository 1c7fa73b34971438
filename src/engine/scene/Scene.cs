namespace Quillo.Engine;

/// <summary>A set of objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The game time at which the scene was made, in seconds.</summary>
    public float LoadedAt { get; } = Clock.Time;

    /// <summary>Seconds of game time since the scene was made.</summary>
    public float TimeSinceLoad => Clock.Time - LoadedAt;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, where it stands in the world.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPose: root.Parent is not null);
        return root;
    }
}
