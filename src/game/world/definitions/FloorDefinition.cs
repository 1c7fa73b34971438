/// <summary>One floor of the mine: its layout, quota, gifts, look and quests.</summary>
public sealed class FloorDefinition
{
    /// <summary>The floor's key, unique across all groups; it names the floor's save file.</summary>
    public required string ID { get; init; }

    public string DisplayName { get; init; } = "";
    public FloorGrid? FloorGrid { get; init; }

    /// <summary>The coal quota: the summed price of delivered coal that clears the floor.</summary>
    public int CoalNorma { get; init; }

    public FloorGiftThreshold GiftThreshold { get; init; } = new();
    public Atmosphere? PostProcessProfile { get; init; }

    /// <summary>The ambient effect that travels with the camera.</summary>
    public Template? EnvironmentVFX { get; init; }

    public Sprite? Icon { get; init; }
    public Sprite? IconOutline { get; init; }
    public SoundClip? BGM { get; init; }

    /// <summary>The quest chain while the floor's group is at level 1.</summary>
    public required FloorQuestImplementations FloorQuestImplementations { get; init; }

    /// <summary>The quest chain at higher group levels; the first chain when none is authored.</summary>
    public FloorQuestImplementations NextLevelFloorQuestImplementations
    {
        get => field ?? FloorQuestImplementations;
        init;
    }
}
