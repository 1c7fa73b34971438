/// <summary>
/// Everything done with a pickaxe: the player's automatic mining and each swing's hit (here), the miners' work spots,
/// the collectors' power and capacity, the special pickaxe and the carried stack (in the files beside this one).
/// </summary>
public sealed partial class NaturalResourceCollectorSystem(
    StoneListSaveData saveData, PurchaseItemsSaveData purchaseItemsSaveData, FieldItemsSaveData fieldItemsSaveData,
    AdvertizementUtility advertizementUtility) : AGameSystem, IUpdateSystem
{
    /// <summary>
    /// These must match the parameter names in the figures' animator controllers.
    /// </summary>
    private const string parameter_isMining = "IsMining";
    private const string parameter_miningSpeed = "MiningSpeed";

    /// <summary>A move direction shorter than this counts as standing still.</summary>
    private const float StillDirection = 0.01f;

    public override void SetupEvents()
    {
        // Two fields have two handlers here, in this order: the miners' handler of onFinishCollect releases them before
        // this file's stops the player, and the upgrades' handler of onSpawnedEntity gives a miner its power before
        // this file's wires its listeners.
        SetupMinerEvents();
        SetupUpgradeEvents();
        SetupMiningEvents();
        SetupStackEvents();
        SetupPickaxeEvents();
    }

    /// <summary>
    /// Each collector gets both steps. The first returns at once for miners, so only the player
    /// starts or stops mining by standing or moving.
    /// </summary>
    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.Each<NaturalResourceCollectorGroup>())
        {
            CheckPlayerCollectStart(group.data1);
            SpecialTimeIterate(group.data1);
        }
    }

    private void SetupMiningEvents()
    {
        gameEvent.onPlayerCollect += PlayerCollectResource;
        gameEvent.onFinishCollect += OutCollectResource;
        // Assigned rather than added, because callers need one returned list. Assigning it again
        // elsewhere would replace this provider.
        gameEvent.GetAllNaturalResourceCollectors = Collectors;
        gameEvent.onSetCollectResource += AddPlayerHitResource;
        gameEvent.onChangePlayable += OperateCollectAnimation;
        gameEvent.onSpawnedEntity += WireCollector;
    }

    /// <summary>
    /// Builds a new list on each call, so a caller may spawn or remove entities while looping over
    /// it. Collectors that appear later are missing from a list already taken.
    /// </summary>
    private List<NaturalResourceCollectorComponent> Collectors()
    {
        List<NaturalResourceCollectorComponent> collectors = [];
        foreach (var group in entityManager.Each<NaturalResourceCollectorGroup>())
        {
            collectors.Add(group.data1);
        }

        return collectors;
    }

    private void WireCollector(Entity entity)
    {
        if (!entity.TryGetComponent<NaturalResourceCollectorComponent>(out var collector))
        {
            return;
        }

        SetupResourceCollector(collector);
        SetUpAnimationEventListener(collector);
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so a first spawn takes the same path.
    /// Without the removal, a reused miner would play every hit twice after its second spawn.
    /// </summary>
    private void SetUpAnimationEventListener(NaturalResourceCollectorComponent collector)
    {
        var listener = collector.animationListener;
        listener.owner = collector.owner;

        // A pooled miner is announced again with the handler still attached.
        listener.onAnimationEventActivate -= PlayHitEffect;
        listener.onAnimationEventActivate += PlayHitEffect;
    }

    /// <summary>
    /// Acts only on a change: moving while collecting stops the work, and standing still while idle
    /// starts it. Starting needs gameStat.playable but stopping does not, so the player can leave a
    /// stone while play is halted.
    /// </summary>
    private void CheckPlayerCollectStart(NaturalResourceCollectorComponent collector)
    {
        if (!collector.IsPlayer || !collector.owner.TryGetComponent<MoveComponent>(out var move))
        {
            return;
        }

        // A length of 0.005 is still, while exactly 0.01 already counts as moving.
        var isStill = move.direction.Length() < StillDirection;
        if (collector.isCollecting && !isStill)
        {
            WalkAwayFromStone(collector);
        }
        else if (!collector.isCollecting && isStill && gameStat.playable)
        {
            StartOnNearestStone(collector);
        }
    }

    private void StartOnNearestStone(NaturalResourceCollectorComponent collector)
    {
        // With no stone near, the link stays null and isCollecting false, so the search runs again
        // at the next update.
        collector.naturalResource = gameEvent.getNearResource(collector.owner);
        if (collector.naturalResource is not { } stone)
        {
            return;
        }

        stone.playerCollector = collector;
        var figure = collector.owner.transform;
        // The target takes the figure's own height, so the figure turns without tilting. For a
        // figure at height 0 and a stone at height 2, it looks at height 0.
        figure.LookAt(stone.owner.transform.Position with { Y = figure.Position.Y });
        // Set before the event, so handlers already see the player as collecting and the next
        // update does not start again.
        SetCollecting(collector, true);
        gameEvent.onPlayerCollect?.Invoke(collector, stone);
    }

    private void WalkAwayFromStone(NaturalResourceCollectorComponent collector)
    {
        SetCollecting(collector, false);
        // The stone's link has to go first, since the stone is reached through the collector's
        // link that the next line clears.
        collector.naturalResource?.playerCollector = null;
        collector.naturalResource = null;
        gameEvent.onFinishPlayerCollect?.Invoke();
    }

    /// <summary>
    /// Handles onPlayerCollect, whoever raises it, so it checks playable and sets the stone's link
    /// itself before passing the start on.
    /// </summary>
    private void PlayerCollectResource(NaturalResourceCollectorComponent collector, NaturalResourceComponent stone)
    {
        if (!gameStat.playable)
        {
            return;
        }

        stone.playerCollector = collector;
        gameEvent.onStartCollectResource?.Invoke(stone);
    }

    /// <summary>
    /// Links the two both ways without touching isCollecting or the animation.
    /// </summary>
    private static void AddPlayerHitResource(
        NaturalResourceCollectorComponent collector, NaturalResourceComponent stone)
    {
        collector.naturalResource = stone;
        stone.playerCollector = collector;
    }

    /// <summary>
    /// A stone with no player collector is left as it is. Otherwise isCollecting drops to false, so
    /// a player who is still standing starts on the nearest stone at the next update.
    /// </summary>
    private static void OutCollectResource(NaturalResourceComponent stone)
    {
        if (stone.playerCollector is not { } collector)
        {
            return;
        }

        stone.state = NaturalResourceComponent.State.Idle;
        SetCollecting(collector, false);
        collector.AssignedStone?.playerCollector = null;
        collector.stockingResources.Clear();
    }

    /// <summary>
    /// Only the animation is switched. isCollecting keeps its value, so the same figures take up
    /// their swings again when play resumes.
    /// </summary>
    private void OperateCollectAnimation(bool playable)
    {
        foreach (var collector in Collectors().Where(collector => collector.isCollecting))
        {
            AnimatorOf(collector)?.SetBool(parameter_isMining, playable);
        }
    }

    /// <summary>
    /// Called by the swing's animation event. The collector's current stone comes before its
    /// assigned one, and a swing with neither has no effect.
    /// </summary>
    private void PlayHitEffect(Entity figure)
    {
        if (!figure.TryGetComponent<NaturalResourceCollectorComponent>(out var collector)
            || (collector.naturalResource ?? collector.AssignedStone) is not { } stone)
        {
            return;
        }

        collector.hitDebrisPlayer.Play(stone.resourceColor);
        // Handlers may finish the stone and clear the collector's link during this call. The local
        // variable still holds the stone for the miner's sound below.
        gameEvent.onCollectHit?.Invoke(collector);
        if (collector.IsPlayer)
        {
            gameEvent.onPlaySE(
                collector.isSpecialPickaxe ? Resources.playerMiningGoldSoundClip : Resources.playerMiningSoundClip);
            gameEvent.onVibrate?.Invoke(HapticsType.Medium);
        }
        else
        {
            gameEvent.onPlaySE(Resources.minerMiningSoundClip, stone.owner.gameObject, isEnforce: true);
        }
    }

    /// <summary>
    /// Changes the flag and the animation together. Setting the flag alone would leave the figure
    /// swinging while idle, or idle while collecting.
    /// </summary>
    private static void SetCollecting(NaturalResourceCollectorComponent collector, bool isCollecting)
    {
        collector.isCollecting = isCollecting;
        AnimatorOf(collector)?.SetBool(parameter_isMining, isCollecting);
    }

    /// <summary>
    /// Null for a figure without a HumanComponent or animator. Callers use a null-conditional call,
    /// so such a figure still collects, only without animation.
    /// </summary>
    private static Animator? AnimatorOf(NaturalResourceCollectorComponent collector) =>
        collector.owner.GetComponent<HumanComponent>()?.animator;
}
