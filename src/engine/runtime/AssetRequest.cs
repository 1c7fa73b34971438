namespace Quillo.Engine;

/// <summary>A load from the <see cref="Catalog"/> that is under way and announces its end.</summary>
public sealed class AssetRequest<T>
    where T : class
{
    private readonly Task<T?> load;

    public AssetRequest(string key)
    {
        load = Catalog.LoadAsync<T>(key);
        load.GetAwaiter().OnCompleted(() => Completed?.Invoke());
    }

    public event Action? Completed;

    public bool IsDone => load.IsCompleted;

    /// <summary>Null until the load is done, and when there is no such asset. Throws what building it threw.</summary>
    public T? Asset => IsDone ? load.GetAwaiter().GetResult() : null;
}
