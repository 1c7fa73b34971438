namespace Quillo.Assets;

/// <summary>The global tuning asset, filled in area by area. What no area sets keeps its default.</summary>
public static partial class Tuning
{
    public static ResourcesData Create()
    {
        var data = new ResourcesData();
        AddSounds(data);
        AddWorld(data);
        AddEconomy(data);
        AddProgression(data);
        AddShop(data);
        return data;
    }

    static partial void AddSounds(ResourcesData data);

    static partial void AddWorld(ResourcesData data);

    static partial void AddEconomy(ResourcesData data);

    static partial void AddProgression(ResourcesData data);

    static partial void AddShop(ResourcesData data);
}
