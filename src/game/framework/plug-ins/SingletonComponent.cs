namespace Quillo;

/// <summary>A behaviour of which a run has one, made on first use and kept across scene loads.</summary>
public abstract class SingletonComponent<T> : Behaviour where T : SingletonComponent<T>, new()
{
    private static readonly PerRun<T?> instance = new(() => null);

    public static T Instance =>
        instance.Value is { IsDestroyed: false } known ? known
        : Stage.Find<T>() is { } found ? CreateInstance(found)
        : Init();

    /// <summary>Makes a new instance, whether or not there is one.</summary>
    public static T Init() => CreateInstance(Stage.Create(typeof(T).Name).Add(new T()));

    private static T CreateInstance(T created)
    {
        Stage.Keep(created.SceneObject);
        instance.Value = created;
        return created;
    }
}
