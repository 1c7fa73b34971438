namespace Quillo.Engine;

/// <summary>The scenes that are loaded. New objects without a parent go to the active one.</summary>
public static class Stage
{
    private static readonly PerRun<State> state = new(() => new State());

    public static Scene Active
    {
        get => state.Value.Active;
        set => state.Value.Active = value;
    }

    /// <summary>Every loaded scene, beginning with the one for objects that outlive scene loads.</summary>
    public static IReadOnlyList<Scene> Scenes => state.Value.Scenes;

    /// <summary>Puts an object into the active scene.</summary>
    public static SceneObject Add(SceneObject root) => Active.Add(root);

    /// <summary>Makes an empty object in the active scene.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Lets an object outlive every scene load.</summary>
    public static SceneObject Keep(SceneObject root) => Scenes[0].Add(root);

    public static Scene CreateScene(string name)
    {
        var scene = new Scene(name);
        state.Value.Scenes.Add(scene);
        return scene;
    }

    /// <summary>Builds a scene of the application anew. Unless additive, it replaces all others and becomes active.</summary>
    public static Scene Load(string name, bool additive = false)
    {
        var template = Application.Current.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        if (!additive)
        {
            Array.ForEach([.. Scenes.Skip(1)], Unload);
        }

        var loaded = CreateScene(name);
        Active = additive ? Active : loaded;
        Fill(loaded, template);
        return loaded;
    }

    /// <summary>Like <see cref="Load"/>, but in the next frame, so that the caller's own frame ends in peace.</summary>
    public static async Task<Scene> LoadAsync(string name, bool additive = false)
    {
        await Frames.Next();
        return Load(name, additive);
    }

    /// <summary>Destroys a scene with all its objects.</summary>
    public static void Unload(Scene scene)
    {
        while (scene.Roots is [var root, ..])
        {
            root.DestroyNow();
        }

        state.Value.Scenes.Remove(scene);
        Active = Active == scene ? Scenes[^1] : Active;
    }

    public static async Task UnloadAsync(Scene scene)
    {
        await Frames.Next();
        Unload(scene);
    }

    /// <summary>The objects of all scenes.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) => Scenes
        .SelectMany(scene => scene.Roots)
        .Where(root => includeInactive || root.IsActive)
        .SelectMany(root => root.Tree(includeInactive));

    /// <summary>The first behaviour of a class or interface in any scene. It searches everything: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Objects(includeInactive).SelectMany(node => node.Behaviours.OfType<T>());

    internal static void Open(Template startScene, Action? onStartUp)
    {
        var scene = Active = CreateScene(startScene.Name);
        Log.Guard(onStartUp);
        Log.Guard(() => Fill(scene, startScene));
    }

    internal static void DestroyLater(SceneObject doomed) => state.Value.Doomed.Enqueue(doomed);

    internal static async Task DestroyAfter(SceneObject doomed, float seconds)
    {
        await Frames.Delay(seconds);
        DestroyLater(doomed);
    }

    internal static void RemoveDestroyed()
    {
        while (state.Value.Doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }

    private static void Fill(Scene scene, Template template)
    {
        // What the scene's own objects create as they come to life belongs to it, whichever scene is active.
        (var active, Active) = (Active, scene);
        try
        {
            template.Instantiate();
        }
        finally
        {
            Active = active;
        }
    }

    private sealed class State
    {
        public readonly List<Scene> Scenes = [new Scene("Persistent")];
        public readonly Queue<SceneObject> Doomed = [];
        public Scene Active;

        public State() => Active = Scenes[0];
    }
}
