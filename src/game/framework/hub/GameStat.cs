namespace Quillo;

/// <summary>The run-time state that the systems of one game scene share.</summary>
public sealed class GameStat
{
    /// <summary>The missions being counted.</summary>
    public List<MissionInstance> missionInstances = [];

    /// <summary>The character standing in a craft area.</summary>
    public SceneObject? stayCharacter;

    public Dictionary<string, int> resourceCount = [];
    public int priceOfDollarObject;
    public int woodResource;

    /// <summary>Whether the player has control. Only the presenter writes it, on <c>onChangePlayable</c>.</summary>
    public bool playable = true;

    /// <summary>Set while carried items go into storage and while the exchanger converts them.</summary>
    public bool isExchanging;

    /// <summary>Drop items held, by kind.</summary>
    public Dictionary<DropItemAttribute, int> havingDropItem = [];

    /// <summary>Drop items sold, by id.</summary>
    public Dictionary<string, int> sellDropItemCount = [];

    public FieldItem_Vehicle? ridingVehicle;
    public TutorialArrow? tutorialArrow;
    public SceneObject? tutorialArrowTargetObject;

    /// <summary>The collection, settings or stone-list panel, while one is open.</summary>
    public SceneObject? currentOpenUI;

    /// <summary>The status of each upgrade, by id.</summary>
    public SeriarizableDictionary<string, UpgradeStatus> upgradeInfos = new();
}
