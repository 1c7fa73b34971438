namespace Quillo.Engine;

/// <summary>The application's assets by key. Each is built once a run, so that they can be compared by identity.</summary>
public static class Catalog
{
    private static readonly PerRun<Dictionary<string, object>> loaded = new(() => []);

    /// <summary>The asset with that key, or null when there is none of that type.</summary>
    public static T? Load<T>(string key)
        where T : class
    {
        if (!loaded.Value.TryGetValue(key, out var asset) && Application.Current.Assets.TryGetValue(key, out var build))
        {
            loaded.Value[key] = asset = build();
        }

        return asset as T;
    }

    /// <summary>Like <see cref="Load{T}"/>, but completes in the next frame.</summary>
    public static async Task<T?> LoadAsync<T>(string key)
        where T : class
    {
        await Frames.Next();
        return Load<T>(key);
    }
}
