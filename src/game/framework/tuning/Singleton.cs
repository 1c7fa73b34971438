namespace Quillo;

/// <summary>Holds the tuning asset for the whole run.</summary>
public sealed class Singleton
{
    public const string ResourceDataPath = "ResourcesData";
    public const string SaveDataPath = "GameSave";

    private static readonly PerRun<Singleton> Current = new(() => new Singleton());

    public ResourcesData? resourceData;

    public static Singleton instance => Current.Value;

    /// <summary>The tuning asset, for code that runs only after it has been loaded.</summary>
    public static ResourcesData Resources =>
        instance.resourceData ?? throw new InvalidOperationException($"\"{ResourceDataPath}\" is not loaded.");

    /// <summary>Prepares what every game scene needs: the entity type tables and the tuning asset.</summary>
    public static Task InitAsync()
    {
        ECSDefinition.Init();
        return instance.PreloadAsync();
    }

    /// <inheritdoc cref="InitAsync"/>
    public static IEnumerator Init()
    {
        ECSDefinition.Init();
        yield return instance.Preload();
    }

    public async Task PreloadAsync() => resourceData = await new AssetRequest<ResourcesData>(ResourceDataPath);

    public IEnumerator Preload()
    {
        yield return null;
        resourceData = Catalog.Load<ResourcesData>(ResourceDataPath);
    }

    /// <summary>Does nothing: the asset is never written to, so there is nothing to put back.</summary>
    public void Reset() { }
}
