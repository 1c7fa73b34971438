/// <summary>One floor of the mine: its layout, quota, gifts, look and quests.</summary>
public sealed class FloorDefinition
{
    private readonly string id = "";
    private readonly string displayName = "";
    private readonly FloorGrid? floorGrid;
    private readonly int coalNorma;
    private readonly FloorGiftThreshold giftThreshold = new();
    private readonly Atmosphere? postProcessProfile;
    private readonly Template? environmentVFX;
    private readonly Sprite? icon;
    private readonly Sprite? iconOutline;
    private readonly SoundClip? bgm;
    private readonly FloorQuestImplementations floorQuestImplementations = null!;
    private readonly FloorQuestImplementations? nextLevelFloorQuestImplementations;

    /// <summary>The floor's key, unique across all groups; it names the floor's save file.</summary>
    public required string ID { get => id; init => id = value; }

    public string DisplayName { get => displayName; init => displayName = value; }
    public FloorGrid? FloorGrid { get => floorGrid; init => floorGrid = value; }

    /// <summary>The coal quota: the summed price of delivered coal that clears the floor.</summary>
    public int CoalNorma { get => coalNorma; init => coalNorma = value; }

    public FloorGiftThreshold GiftThreshold { get => giftThreshold; init => giftThreshold = value; }
    public Atmosphere? PostProcessProfile { get => postProcessProfile; init => postProcessProfile = value; }

    /// <summary>The ambient effect that travels with the camera.</summary>
    public Template? EnvironmentVFX { get => environmentVFX; init => environmentVFX = value; }

    public Sprite? Icon { get => icon; init => icon = value; }
    public Sprite? IconOutline { get => iconOutline; init => iconOutline = value; }
    public SoundClip? BGM { get => bgm; init => bgm = value; }

    /// <summary>The quest chain while the floor's group is at level 1.</summary>
    public required FloorQuestImplementations FloorQuestImplementations
    {
        get => floorQuestImplementations;
        init => floorQuestImplementations = value;
    }

    /// <summary>The quest chain at higher group levels; the first chain when none is authored.</summary>
    public FloorQuestImplementations NextLevelFloorQuestImplementations
    {
        get => nextLevelFloorQuestImplementations ?? floorQuestImplementations;
        init => nextLevelFloorQuestImplementations = value;
    }
}
