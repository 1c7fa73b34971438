/// <summary>Keeps the floor group's upgrade levels and sells new ones.</summary>
public sealed partial class UpgradeSystem(List<UpgradeSaveData> saveData, int currentFloorIndex)
    : AGameSystem, IUpdateSystem
{
    public override void SetupGameStat()
    {
        // The collection must exist before Load, which adds one status per implemented type to it.
        gameStat.upgradeInfos = new();
        Load(currentFloorIndex);
    }

    public override void SetupEvents()
    {
        gameEvent.onUpgradeButtonClicked += TryUpgrade;
        gameEvent.onForceUpgrade += ForceUpgrade;
        gameEvent.OnTutorialLookAtUpgradeArea += LookAtUpgradeArea;
        // A changed balance can change which upgrades are affordable, so the panel is redrawn with
        // it.
        gameEvent.onUpdateCurrencyUI += (_, _, _, _) => gameEvent.onUpdateUpgradeUI?.Invoke();
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onLoopFloor += saveData.Clear;
    }

    /// <summary>
    /// A type without a record gets a new one, which joins the save list at once, so every
    /// implemented type has both a record and a status afterwards.
    /// </summary>
    private void Load(int floorIndex)
    {
        foreach (var type in Resources.implementedUpgradeTypes)
        {
            if (!saveData.TryFind(saved => saved.id == type.id, out var record))
            {
                record = new UpgradeSaveData(type.id);
                saveData.Add(record);
            }

            gameStat.upgradeInfos.Add(type.id, new UpgradeStatus(type, record.level, floorIndex));
        }
    }

    private void TryUpgrade(UpgradeType type)
    {
        if (gameStat.StatusOf(type) is not { } status)
        {
            return;
        }

        // At the top level or short of coins, the player only feels a stronger vibration; no coins
        // and no level change.
        if (status.CheckIsLevelMax() || !status.CheckGreaterRequire(gameEvent))
        {
            gameEvent.onVibrate?.Invoke(HapticsType.Medium);
            return;
        }

        // The price is read and charged before GainLevel, so the player pays the price that was
        // just checked. The panel is refreshed last, when balance and level are both settled.
        gameEvent.onDecreaseCurrency?.Invoke(gameEvent.getCurrentFloorGroup().CoinCurrency, status.nextUpgradeCoinPrice);
        GainLevel(status);
        gameEvent.onPlaySE(Resources.UpgradesSoundClip, isEnforce: true);
        gameEvent.onUpgradedPlayer?.Invoke(type);
        gameEvent.onUpdateUpgradeUI?.Invoke();
        gameEvent.onVibrate?.Invoke(HapticsType.Light);
    }

    /// <summary>
    /// Grants a level without taking coins. Unlike TryUpgrade, it checks neither price nor level
    /// cap, and raises neither onUpgradedPlayer nor onUpdateUpgradeUI.
    /// </summary>
    private void ForceUpgrade(UpgradeType type)
    {
        gameEvent.onVibrate?.Invoke(HapticsType.Light);
        if (gameStat.StatusOf(type) is { } status)
        {
            GainLevel(status);
        }
    }

    /// <summary>
    /// Shared by bought and granted levels, so both go through the same save list. The analytics
    /// event is handed over as a callback for Upgrade to call.
    /// </summary>
    private void GainLevel(UpgradeStatus status) =>
        status.Upgrade(saveData, currentFloorIndex, () => gameEvent.onGameAnalyticsEventUpgrade?.Invoke(status));
}
