/*
 * Reads the public delegate fields of the game's two hub objects by reflection and compares the
 * class behind each handler with the expected one. IsQuery sorts the fields by return type,
 * HandlersOf splits each field into its handlers, OwnerOf traces a handler to its class and Fault
 * words a mismatch. The mismatches are gathered before the final assertion, so one run shows them
 * all. The fields are read only after a new game has started, when the systems have subscribed.
 */
using System.Reflection;

namespace Quillo.Tests;

/// <summary>
/// What the hub promises once a new game plays: every query has exactly one answerer, the one listed here, and the
/// analytics bridge is the only handler of every analytics event. The table is also the map from each question to the
/// system that answers it; a new query joins it.
/// </summary>
public sealed class HubContractTests
{
    /// <summary>
    /// Analytics events are recognised by this prefix alone, with case counting, so one named
    /// otherwise is not checked.
    /// </summary>
    private const string AnalyticsPrefix = "onGameAnalyticsEvent";

    /// <summary>
    /// The names come from two hub classes but share one table, and an entry with the same key
    /// would silently replace the earlier one. Using nameof turns a renamed field into a compile
    /// error instead of a stale entry.
    /// </summary>
    private static readonly Dictionary<string, Type> Answerers = new()
    {
        // Floors and the drill
        [nameof(GameEvent.getCurrentFloorDefinition)] = typeof(GameMain),
        [nameof(GameEvent.getFloorDefinition)] = typeof(GameMain),
        [nameof(GameEvent.getNextFloorDefinition)] = typeof(GameMain),
        [nameof(GameEvent.getCurrentFloorGroup)] = typeof(GameMain),
        [nameof(GameEvent.getCurrentFloorGroupIndex)] = typeof(GameMain),
        [nameof(GameEvent.getAllFloorGroups)] = typeof(GameMain),
        [nameof(GameEvent.getClearedFloorGroupCount)] = typeof(GameMain),
        [nameof(GameEvent.getCurrentFloorIndex)] = typeof(GameMain),
        [nameof(GameEvent.getIsLastFloorInGroup)] = typeof(GameMain),
        [nameof(GameEvent.getIsLastFloor)] = typeof(GameMain),
        [nameof(GameEvent.getFloorMainProxyGrid)] = typeof(FloorGridGeneratorSystem),
        [nameof(GameEvent.getFloorTilePos)] = typeof(FloorGridGeneratorSystem),
        [nameof(GameEvent.getIsNormalClear)] = typeof(FloorSystem),
        [nameof(GameEvent.getEverythingDeliverCoalCount)] = typeof(FuelTankSystem),

        // Mining, drops and stock
        [nameof(GameEvent.getNearResource)] = typeof(CollectorColliderSystem),
        [nameof(GameEvent.GetAllNaturalResourceCollectors)] = typeof(NaturalResourceCollectorSystem),
        [nameof(GameEvent.onSearchCoalReleasePoint)] = typeof(CoalReleasePointSystem),
        [nameof(GameEvent.onSearchStorageSpace)] = typeof(ResourceStorageSpaceSystem),
        [nameof(GameEvent.onSearchNearSpawner)] = typeof(MinionSpawnerSystem),
        [nameof(GameEvent.onDeliverySpawnDropItem)] = typeof(DropItemSystem),
        [nameof(GameEvent.onCheckCollectDropItem)] = typeof(DropItemSystem),
        [nameof(GameEvent.getStockItemValue)] = typeof(PlayerStorageSystem),

        // Economy and transport
        [nameof(GameEvent.onHasCurrencyCount)] = typeof(CurrencySystem),
        [nameof(GameEvent.getCurrencyCount)] = typeof(CurrencySystem),
        [nameof(GameEvent.onGenerateCoin)] = typeof(CoinSystem),
        [nameof(GameEvent.onCheckCanMinecartMove)] = typeof(MinecartSystem),
        [nameof(GameEvent.getIsCanOpening)] = typeof(RailwaySystem),

        // Items, progression and missions
        [nameof(GameEvent.getExplosiveCount)] = typeof(ExplosiveItemCollectorSystem),
        [nameof(GameEvent.onEnforceSpawnFieldItem)] = typeof(FieldItemSpawnerSystem),
        [nameof(GameEvent.getFirstRiderComponent)] = typeof(RidingSystem),
        [nameof(GameEvent.getNextAbilityPotionPrice)] = typeof(AbilitySystem),
        [nameof(GameEvent.getAbilityAttributesAroundCurrentLevel)] = typeof(AbilitySystem),
        [nameof(GameEvent.getIsCurrentLevelBelowUnlockLimit)] = typeof(AbilitySystem),
        [nameof(GameEvent.isNextAbilityBuyable)] = typeof(AbilitySystem),
        [nameof(GameEvent.getCurrentCollectionItems)] = typeof(CollectionHolderSystem),
        [nameof(GameEvent.getHasUpgradableCollectionItem)] = typeof(CollectionHolderSystem),
        [nameof(GameEvent.getCurrentQuestImplementations)] = typeof(TutorialQuestSystem),
        [nameof(GameEvent.onIsClearQuest)] = typeof(TutorialQuestSystem),
        [nameof(GameEvent.GetDailyMissionSaveData)] = typeof(MissionSystem),
        [nameof(GameEvent.GetWeeklyMissionSaveData)] = typeof(MissionSystem),

        // Camera, sound, vibration and markers
        [nameof(GameEvent.onIsAngleOfView)] = typeof(CameraSystem),
        [nameof(GameEvent.onPlaySE)] = typeof(SoundSystem),
        [nameof(GameEvent.getBGMVolume)] = typeof(SoundSystem),
        [nameof(GameEvent.getSEVolume)] = typeof(SoundSystem),
        [nameof(GameEvent.getIsValidVibration)] = typeof(HapticsSystem),
        [nameof(GameEvent.GetLocationByID)] = typeof(LocationSystem),

        // Shop and ads
        [nameof(GameEvent.onInitializeDailyOfferSaveData)] = typeof(ShopUISystem),
        [nameof(GameEvent.onCanBuyEnoughToken)] = typeof(ShopFreeItemSystem),
        [nameof(GameEvent.onGetInterstitialRewardCoin)] = typeof(UpgradeUIManager),

        // Pools
        [nameof(GameFunction.onSpawnEntityFromPool)] = typeof(PoolSystem),
        [nameof(GameFunction.onSpawnGameObjectFromPool)] = typeof(PoolSystem),
    };

    [Fact]
    public void EachQueryHasItsOneAnswererAndTheBridgeAloneHearsTheAnalytics()
    {
        using var game = Play.NewGame();
        object[] hubs = [game.Hub, game.Systems.gameFunction];
        // Takes public instance fields of a delegate type only; a query held in a property or a
        // private field would go unseen. A field that nobody has set is kept with an empty handler
        // list, so it is reported later as unanswered.
        var fields = hubs.SelectMany(hub => hub.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
            .Select(field => (field.Name, field.FieldType, Handlers: HandlersOf((Delegate?)field.GetValue(hub)))))
            .ToList();

        var queries = fields.Where(field => IsQuery(field.FieldType)).ToList();
        // Sorting makes the order in the table irrelevant. The comparison fails for a query
        // without an entry and for an entry without a query, so each lookup in Answerers below
        // finds its key.
        Assert.Equal(Answerers.Keys.Order(), queries.Select(query => query.Name).Order());
        var analytics = fields.Where(field => field.Name.StartsWith(AnalyticsPrefix, StringComparison.Ordinal)).ToList();
        // If the prefix no longer matched anything, the analytics check would pass without having
        // checked a single field.
        Assert.NotEmpty(analytics);

        // Fault gives null for a field in order, and OfType drops the nulls, which leaves just the
        // messages.
        List<string> faults =
        [
            .. queries.Select(query => Fault(query.Name, query.Handlers, Answerers[query.Name])).OfType<string>(),
            .. analytics.Select(field => Fault(field.Name, field.Handlers, typeof(GameAnalyticsBridgeSystem)))
                .OfType<string>(),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The Invoke method of a delegate type carries its signature: a Func&lt;int&gt; returns int
    /// and is a query, an Action&lt;float&gt; returns void and is an event. A field typed as plain
    /// Delegate has no Invoke and would fail here.
    /// </summary>
    private static bool IsQuery(Type delegateType) =>
        delegateType.GetMethod(nameof(Action.Invoke))!.ReturnType != typeof(void);

    /// <summary>
    /// A delegate can chain several handlers, which are listed one by one; null means that nobody
    /// has subscribed and gives an empty array.
    /// </summary>
    private static Delegate[] HandlersOf(Delegate? field) => field?.GetInvocationList() ?? [];

    /// <summary>
    /// Passes only a list of exactly one owner. No handler gives a message such as "getBGMVolume:
    /// handled by [], not SoundSystem alone", and a second handler fails even if it comes from the
    /// same class.
    /// </summary>
    private static string? Fault(string field, Delegate[] handlers, Type expected)
    {
        var owners = handlers.Select(OwnerOf).ToList();
        return owners.SequenceEqual([expected])
            ? null
            : $"{field}: handled by [{string.Join(", ", owners.Select(owner => owner?.Name))}], not {expected.Name} alone";
    }

    /// <summary>The class that wrote a handler, also when it is a lambda that the compiler moved into a class of its own.</summary>
    private static Type? OwnerOf(Delegate handler)
    {
        // The target's runtime type comes first, so a handler inherited from a base class counts
        // for the derived system. A static method has no target, and there the declaring type
        // stands in.
        var type = handler.Target?.GetType() ?? handler.Method.DeclaringType;
        // Classes made for lambdas are nested and have names that start with '<', which C# source
        // cannot spell. They can lie inside one another, so the loop climbs until it reaches a
        // class with an ordinary name.
        while (type is { IsNested: true } && type.Name.StartsWith('<'))
        {
            type = type.DeclaringType;
        }

        return type;
    }
}
