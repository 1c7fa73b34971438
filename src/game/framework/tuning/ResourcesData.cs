namespace Quillo;

/// <summary>The global tuning values and references of the game scene. Nothing writes to it in play.</summary>
public sealed partial class ResourcesData
{
#pragma warning disable CS8618 // The references are authored area by area; the content test finds any left out.
    public ResourcesData()
#pragma warning restore CS8618
    {
    }

    /// <summary>Tutorial quest that introduces selling stones.</summary>
    public TutorialQuestDefinition sellStoneFirstQuest;

    /// <summary>Tutorial quest that introduces adding miners.</summary>
    public TutorialQuestDefinition addMinerFirstQuest;

    /// <summary>Tutorial quest that introduces upgrades.</summary>
    public TutorialQuestDefinition upgradeFirstQuest;

    /// <summary>Tutorial quest that introduces delivering coal.</summary>
    public TutorialQuestDefinition deliverCoalFirstQuest;

    /// <summary>Easing curves of the motion effects.</summary>
    public EaseDefinition easeDefinition;

    /// <summary>The ability ladder.</summary>
    public AbilityDefinition abilityDefinition;

    /// <summary>Arrow marking where a miner can be assigned.</summary>
    public Template<AssignArrow> assignArrowPrefab;

    /// <summary>Luggage entity.</summary>
    public Template<EntityComponent>? buggagePrefab;

    /// <summary>Camera shake strength.</summary>
    public float shakeStrength = 0.5f;

    /// <summary>Camera shake speed.</summary>
    public float shakeSpeed = 0.5f;

    /// <summary>Distance within which a miner can be assigned.</summary>
    public float assignRange = 1.6f;

    /// <summary>Craft area start wait, seconds.</summary>
    public float waitTime = 1f;

    /// <summary>Craft area delivery interval, seconds.</summary>
    public float deliverTime = 1f;

    /// <summary>All currencies.</summary>
    public List<CurrencyDefinition> currencyDefinitions = [];

    /// <summary>Money stack entity.</summary>
    public Template<EntityComponent>? dollarStackPrefab;

    /// <summary>Size of one money stack step.</summary>
    public Vector3 dollarStackSize;

    /// <summary>All drop item kinds.</summary>
    public List<DropItemAttribute> dropItemAttributes = [];

    /// <summary>Placed explosive entity.</summary>
    public Template<EntityComponent> explosiveItemPrefab;

    /// <summary>Explosive kinds.</summary>
    public List<ExplosiveItemAttribute> explosiveItemAttributeList = [];

    /// <summary>Sweat effect entity.</summary>
    public Template<EntityComponent> sweatParticlePrefab;

    /// <summary>Field item spawner entity.</summary>
    public Template<EntityComponent> fieldItemSpawnerPrefab;

    /// <summary>Chance, 0 to 1, that a spawner produces a random field item.</summary>
    public float randomSpawnRatio = 1f;

    /// <summary>Most field items at once.</summary>
    public int maxFieldItemCount = 3;

    /// <summary>Field items drawn at random.</summary>
    public List<AFieldItem> fieldItemRandomDrop = [];

    /// <summary>The longest repair, in seconds.</summary>
    public float repairMaxTime = 1500f;

    /// <summary>Seconds a rewarded ad takes off a repair timer.</summary>
    public float repairRewardShortenTime = 900f;

    /// <summary>Seconds that a repair takes, by the number of repairs started before it; keys ascend.</summary>
    public SerializableDictionary<int, float> repairTimeTable = new();

    /// <summary>Miner entity.</summary>
    public Template<EntityComponent> minionPrefab;

    /// <summary>Daily mission set.</summary>
    public DailyMissionImplementations dailyMissionImplementations;

    /// <summary>Weekly mission set.</summary>
    public WeeklyMissionImplementations weeklyMissionImplementations;

    /// <summary>Notification for the weekly mission renewal.</summary>
    public FreeNotification renewWeeklyMissionNotification;

    /// <summary>Speed gained per second while accelerating.</summary>
    public float moveSpeedAccelerationPower = 3f;

    /// <summary>Walk animation speed per unit of move speed.</summary>
    public float animationSpeedRatio = 0.92f;

    /// <summary>Durability bar of an ore stone.</summary>
    public Template<HealthBar> healthBarPrefab;

    /// <summary>Operator presents.</summary>
    public List<OperatorPresent> operatorPresents = [];

    /// <summary>Speed at which a miner follows the player.</summary>
    public float minerBaseSpeed = 0.1f;

    /// <summary>Distance at which a following miner stops.</summary>
    public float picManFollowingStopDistance = 0.75f;

    /// <summary>Miner turn speed, degrees per second.</summary>
    public float picManAngularSpeed = 120f;

    /// <summary>Miner navigation acceleration while out of the camera view.</summary>
    public float picManOutCameraViewSpeed = 1.5f;

    /// <summary>Miner speed while approaching its target.</summary>
    public float minerApproachSpeed = 1.5f;

    /// <summary>Time budget for putting a carried stack down item by item.</summary>
    public float itemPutSeparateTime = 0.015f;

    /// <summary>Shortest wait between two put-down steps.</summary>
    public float itemPutMinWaitTime = 0.01f;

    /// <summary>Tutorial arrow.</summary>
    public Template<TutorialArrow> TutorialArrowPrefab;

    /// <summary>Upgrade kinds in play.</summary>
    public List<UpgradeType> implementedUpgradeTypes = [];
}
