/// <summary>Repairs broken bridges.</summary>
public sealed class BridgeSystem(
    FloorSaveData floorSaveData,
    RepairSaveData repairSaveData,
    AdvertizementUtility advertizementUtility,
    LocalNotificationUtility localNotificationUtility)
    : ARepairSystem<BridgeGroup, BridgeComponent, BrokenBridgeSaveData>(
        floorSaveData.brokenBridges, repairSaveData, advertizementUtility, localNotificationUtility), IUpdateSystem
{
    protected override int AdPlacement => AdTypeDefinition.RewardAdType_Bridge_Repair;
    protected override bool ShowsRepairedOnArrival => true;

    public override void SetupEvents() => gameEvent.onSpawnedEntity += OnSpawnedEntity;

    /// <summary>
    /// Drives the countdown; RepairIterator returns at once for bridges that are not under repair.
    /// </summary>
    public void OnUpdate(float deltaTime)
    {
        foreach (var bridge in entityManager.EachIncludingNew<BridgeGroup>())
        {
            RepairIterator(bridge.data1);
        }
    }

    /// <summary>
    /// Bridges and carts share one total in CalculateRepairTime, so starting a bridge also moves
    /// later cart repairs along the time table.
    /// </summary>
    protected override void CountRepair(RepairSaveData repairs) => repairs.bridgeCount++;

    protected override void ReportAd(int secondsLeft) =>
        gameEvent.onGameAnalyticsEventRewardAds_RepairBridge?.Invoke(secondsLeft);

    protected override void ShowBrokenSign(BridgeComponent bridge, bool isNear)
    {
        // Resets the sign in both cases, before either form is chosen.
        bridge.repairCanvas.Restart();
        if (isNear)
        {
            ShowStartButton(bridge);
        }
        else
        {
            bridge.repairCanvas.ShowUILabelOnly();
        }
    }

    /// <summary>
    /// Called by Finish once the time is up. Zeroing the timer makes the repaired sign show no time
    /// left and a price of 0.
    /// </summary>
    protected override void Complete(BridgeComponent bridge)
    {
        bridge.repairTimer = 0;
        bridge.isRepairComplete = true;
        // Lets LoadSaveData show the repaired model at the next visit instead of running the
        // countdown again.
        FindRecord(bridge)?.isRepairCompleted = true;
    }

    /// <summary>
    /// Spawns of other entities are ignored. A bridge gets its triggers and then its saved state,
    /// which also picks the model.
    /// </summary>
    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<BridgeComponent>() is not { } bridge)
        {
            return;
        }

        SetupCollider(bridge);
        LoadSaveData(bridge);
    }
}
