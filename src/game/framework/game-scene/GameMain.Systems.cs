/*
 * Builds the systems that run one load of the game scene and hands each its slice of the save.
 * SetupMasterSystem calls it once the floor groups are synced into the save and the current
 * group's level is above zero, and passes the result straight to the MasterSystem constructor.
 * Several systems receive the same save part, so they work on shared state. Nothing here is
 * refreshed when the floor changes: ChangeFloor stores the new floor id and reloads the scene,
 * which builds a new set of systems.
 */
namespace Quillo;

public sealed partial class GameMain
{
    /// <summary>
    /// The systems, in the order in which they subscribe, are set up and run each frame. Each gets only the live save
    /// parts and the utilities that it needs.
    /// </summary>
    private AGameSystem[] CreateSystems()
    {
        // Unlike the GetSaveData results in LevelUpFloorGroup, those of Require are used with no
        // null check, so all seven parts have to be in the save by now.
        var settings = saveData.Require<SettingsSaveData>();
        var tutorial = saveData.Require<TutorialSaveData>();
        // Its members are handed out singly, and some go to several systems: purchaseItems, for
        // one, is shared by collecting, field item spawning, riding, purchasing and the shop.
        var inGame = saveData.Require<PlayerInGameSaveData>();
        var playerInfo = saveData.Require<PlayerInfoSaveData>();
        var floorGroupList = saveData.Require<FloorGroupListSaveData>();
        var ads = saveData.Require<AdsSaveData>();
        var purchasing = saveData.Require<PurchasingSaveData>();
        // The saved record of the group, with its upgrades and level. A group saved at level 0 has
        // just been raised to 1, so NaturalResourceSystem gets 1; after a level-up from 0, which
        // stores Math.Max(0, 1) + 1, it gets 2.
        var group = SaveDataUtility.GetCurrentFloorGroup(saveData);
        var floor = SaveDataUtility.GetCurrentFloor(saveData);
        // The group's definition, not its saved record: it supplies the number of floors and the
        // durability inflation, while the level comes from the record above.
        var groupDefinition = GetCurrentFloorGroup();
        // A plain number, fixed for the life of these systems; only the reload after a floor
        // change brings a new one.
        var floorIndex = GetCurrentFloorDefinitionIndex();

        // These constructors run before this scene's MasterSystem exists and before
        // AnswerFloorQueries, so what a system needs at construction has to come as an argument.
        // The utility fields start out null and are read here, so they must be injected earlier. A
        // new system belongs at the place where its turn should come, not simply at the end.
        return
        [
            new TouchSystem(),
            new PoolSystem(),
            new HapticsSystem(settings, hapticsUtility),
            new LifeTimeSystem(),
            new TweenSystem(),
            new SoundSystem(settings, playerInfo),
            new TopDownPlayerInputSystem(tutorial),
            new GameRuleSystem(),
            new MoveSystem(),
            new CurrencySystem(inGame.currencies),
            new UpgradeSystem(group.upgrades, floorIndex),
            new PorterSystem(tutorial),
            new PicManSystem(),
            new BuggageHolderSystem(),
            new StorageSystem(),
            new ReleasePointSystem(),
            new MinionSpawnerSystem(),
            new NaturalResourceSystem(
                floor, floorIndex, groupDefinition.Floors.Count, group.level, groupDefinition.DurabilityInflation),
            new NaturalResourceCollectorSystem(
                inGame.stoneList, inGame.purchaseItems, inGame.fieldItems, advertizementUtility),
            new CollectorColliderSystem(),
            new DropItemSystem(floor),
            new ResourceStorageSpaceSystem(),
            new CraftAreaSystem(),
            new PlayerStorageSystem(),
            new CoalReleasePointSystem(),
            new MoneyExchangerSystem(),
            new FuelTankSystem(floor, group),
            new NextFloorCanvasSystem(),
            new ShowMapCanvasSystem(),
            new GiftThresholdSystem(floor),
            new MinionIncreaseAreaSystem(floor, advertizementUtility),
            new FloorSystem(GetCurrentFloorDefinition(), floor),
            new CoinSystem(),
            new RailwaySystem(),
            new MinecartSystem(floor, inGame.repair, advertizementUtility, localNotificationUtility),
            new MinecartActionAreaSystem(),
            new ExplosiveItemSystem(),
            new ExplosiveItemCollectorSystem(inGame.explosives, tutorial),
            new BridgeSystem(floor, inGame.repair, advertizementUtility, localNotificationUtility),
            new MissionCountSystem(saveData, floor.quest),
            new TutorialQuestSystem(floor.quest, floorGroupList, advertizementUtility),
            new TutorialArrowSystem(),
            new AssignArrowSystem(),
            new MissionSystem(inGame.missions, localNotificationUtility),
            new FieldItemSpawnerSystem(inGame.purchaseItems),
            new FieldItemSystem(inGame.fieldItems),
            new RidingSystem(inGame.purchaseItems, inGame.fieldItems, advertizementUtility),
            new PurchaseItemSystem(
                inGame.purchaseItems, purchasing, ads, purchaseUtility, advertizementUtility, analyticsUtility),
            new ShopFreeItemSystem(inGame.dailyOffers, advertizementUtility),
            new HumanRenderingSystem(),
            new CameraSystem(),
            new ChangeDaySystem(playerInfo),
            new OperatorPresentSystem(saveData),
            new OperatorPresentUISystem(),
            new CoinUISystem(),
            new DrillBarUIManager(),
            new StoneListUISystem(advertizementUtility),
            new CollectionUISystem(inGame.collection, advertizementUtility),
            new SwipeToMoveUISystem(tutorial),
            new UpgradeUIManager(advertizementUtility),
            new QuestUISystem(),
            new LocationSystem(),
            new LocationUISystem(),
            new ComeHereUISystem(tutorial),
            new SettingUISystem(),
            new FieldItemUISystem(advertizementUtility),
            new TimerUISystem(),
            new ExplosiveUISystem(advertizementUtility),
            new TokenUISystem(),
            new PotionUISystem(),
            new FloorMapSystem(floorGroups, floorGroupList),
            new MissionUISystem(floorGroupList, advertizementUtility),
            new ShopUISystem(
                advertizementUtility, purchaseUtility, ads, inGame.dailyOffers, purchasing, inGame.purchaseItems,
                tutorial),
            new RewardMinerSystem(floor, advertizementUtility),
            new TNTBoxSystem(tutorial),
            new TreasureChestSystem(floor, advertizementUtility),
            new CollectionHolderSystem(inGame.collection),
            new FloorGridGeneratorSystem(),
            new GameAnalyticsBridgeSystem(saveData, advertizementUtility),
            new PopUpUISystem(),
            new ExplosiveBarrelSystem(floor),
            new AbilitySystem(inGame.abilities),
            new AbilityUISystem(inGame.abilities, inGame.currencies),
            new UISystem(canvases),
        ];
    }
}
