/// <summary>Offers the miners who wait on a floor, and brings those already won back at every visit.</summary>
public sealed class RewardMinerSystem(FloorSaveData floorSaveData, AdvertizementUtility advertizementUtility)
    : AGameSystem
{
    // How far along z from the player a returning miner appears.
    public const float SPAWN_POS_OFFSET_MIN = -4.5f;
    public const float SPAWN_POS_OFFSET_MAX = -3;

    public override void SetupEvents() => gameEvent.onSpawnedEntity += OnSpawnedEntity;

    /// <summary>
    /// Works from the grid's cell prefabs rather than from spawned cells, because OnSpawnedEntity
    /// removes the cells whose miner was already won. Without a player or a grid nothing is brought
    /// back.
    /// </summary>
    public override void SystemSetupBeforeStart()
    {
        if (entityManager.Player() is not { } player || gameEvent.getFloorMainProxyGrid?.Invoke() is not { } cells)
        {
            return;
        }

        foreach (var cell in cells.Where(cell => floorSaveData.getRewardMinerIDs.Contains(cell.gridPos)))
        {
            // A cell whose prefab holds no reward miner, or one without a miner template, is
            // passed over.
            if (MinerOf(cell.prefab) is { } template)
            {
                SpawnMiner(template, player.transform.Position + GetRandomOffset());
            }
        }
    }

    /// <summary>
    /// Shifts along z alone: for a player at z 10 the miner appears between 5.5 and 7.
    /// </summary>
    public static Vector3 GetRandomOffset() => new(0, 0, Rng.Range(SPAWN_POS_OFFSET_MIN, SPAWN_POS_OFFSET_MAX));

    /// <summary>
    /// Reads the template from the prefab's prototype, so no cell has to be spawned to learn which
    /// miner it gives.
    /// </summary>
    private static Template<EntityComponent>? MinerOf(Template? cell) =>
        cell?.Prototype.Get<EntityComponent>() is { } stored && stored.TryGetComponentRaw(out RewardMinerComponent? reward)
            ? reward.spawnMinerPrefab
            : null;

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<RewardMinerComponent>() is not { } reward)
        {
            return;
        }

        // The miner was won on an earlier visit and SystemSetupBeforeStart brings it back, so the
        // waiting figure goes and no offer is wired.
        if (floorSaveData.getRewardMinerIDs.Contains(reward.id))
        {
            gameEvent.onRemovedEntity?.Invoke(entity);
            return;
        }

        reward.triggerListener.WatchPlayer(entity, onEnter: () => ShowOffer(reward), onExit: reward.canvas.HideUI);
        reward.canvas.HideUI();
    }

    private bool CanAfford(RewardMinerComponent reward) =>
        gameEvent.onHasCurrencyCount(reward.tokenCurrency, reward.tokenPrice);

    /// <summary>
    /// Affordability is fixed at the moment the offer opens, which is why PayTokens tests it again.
    /// </summary>
    private void ShowOffer(RewardMinerComponent reward) =>
        reward.canvas.ShowUI(new(reward.tokenPrice, CanAfford(reward)), () => PayTokens(reward), () => WatchAd(reward));

    private void PayTokens(RewardMinerComponent reward)
    {
        // The order matters: TryUnlock already spawns and saves the miner, so the balance is
        // checked first. Tokens are taken only after a successful unlock, and a second click costs
        // nothing.
        if (!CanAfford(reward) || !TryUnlock(reward))
        {
            return;
        }

        gameEvent.onDecreaseCurrency?.Invoke(reward.tokenCurrency, reward.tokenPrice);
        gameEvent.onPlaySE(Resources.newStoneSoundClip, isEnforce: true);
    }

    private void WatchAd(RewardMinerComponent reward) =>
        advertizementUtility.ShowRewardAd(() => OnAdWatched(reward), AdTypeDefinition.RewardAdType_Get_Miner);

    /// <summary>
    /// Counts and reports the advertisement even if the miner was unlocked in the meantime, since
    /// it was watched either way.
    /// </summary>
    private void OnAdWatched(RewardMinerComponent reward)
    {
        TryUnlock(reward);
        gameEvent.onWatchedAds?.Invoke();
        gameEvent.onGameAnalyticsEventRewardAds_AddMiner?.Invoke();
        gameEvent.onPlaySE(Resources.newStoneSoundClip, isEnforce: true);
    }

    /// <summary>
    /// The one path by which both tokens and advertisements win a miner. Returns false, with no
    /// effect, once the miner is unlocked.
    /// </summary>
    private bool TryUnlock(RewardMinerComponent reward)
    {
        if (reward.isUnlocked)
        {
            return false;
        }

        // Set before anything is spawned, so a further call finds the flag and cannot add a second
        // miner.
        reward.isUnlocked = true;
        if (reward.spawnMinerPrefab is { } template)
        {
            SpawnMiner(template, reward.owner.transform.Position);
        }

        // This is what later visits read, both to drop the cell and to bring the miner back.
        floorSaveData.getRewardMinerIDs.AddIfHasnt(reward.id);

        reward.canvas.PlayAddedAnimationThenHide();
        reward.model.SetActive(false);
        reward.vfxGround.Stop();
        // The cell is removed only after the canvas has had time to play its animation; the figure
        // is hidden at once, as the real miner now stands there.
        gameEvent.onTweenDelay?.Invoke(
            RewardMinerCanvas.ADDED_ANIMATION_DURATION, () => gameEvent.onRemovedEntity?.Invoke(reward.owner));
        gameEvent.onMinionAdded?.Invoke();
        return true;
    }

    private void SpawnMiner(Template<EntityComponent> template, Vector3 position)
    {
        var entity = gameFunction.onSpawnEntityFromPool(template);
        // A template that yields no miner is switched off and takes no further part.
        if (entity.GetComponent<PicManComponent>() is not { } miner)
        {
            entity.gameObject.SetActive(false);
            return;
        }

        miner.BecomeIdle();
        // The agent stays off while the figure is put in place; PicManSystem.SetUp turns it on
        // again in answer to the spawn event.
        miner.navMeshAgent.Enabled = false;
        miner.navMeshAgent.StoppingDistance = Resources.picManFollowingStopDistance;
        entity.transform.Position = position;
        gameEvent.onSpawnedEntity?.Invoke(entity);

        // Joining has to follow the spawn event, because SetUp clears headPorter and the follow
        // target that joining sets. Without a porter the miner stays idle where it is.
        if (entityManager.GetFirst<PorterGroup>()?.GetComponent<PorterComponent>() is { } porter)
        {
            gameEvent.getPicmanFirst?.Invoke(porter, miner);
        }
    }
}
