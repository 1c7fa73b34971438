/// <summary>The level reached in one upgrade, with its effect and the price of the next level.</summary>
public sealed class UpgradeStatus
{
    public readonly UpgradeType upgradeType;

    /// <summary>The highest level that can be bought on the current floor.</summary>
    public readonly int maxLevelAtThisFloor;

    /// <summary>Levels bought in the current floor group.</summary>
    public int level;

    public int nextUpgradeCoinPrice;

    /// <summary>The effect at <see cref="level"/>, rounded up to a whole number.</summary>
    public float currentUpgradeValue;

    public float nextUpgradeValue;

    public UpgradeStatus(UpgradeType upgradeType, int initLevel, int floorIndex)
    {
        this.upgradeType = upgradeType;
        maxLevelAtThisFloor = Math.Clamp(upgradeType.countPerFloor * (floorIndex + 1), 0, upgradeType.maxLevel);
        LoadStatus(initLevel, floorIndex);
    }

    public void LoadStatus(int level, int floorIndex)
    {
        this.level = level;
        ApplyUpgradeCalculation(level, floorIndex);
    }

    public void ApplyUpgradeCalculation(int level, int floorIndex)
    {
        var calculation = upgradeType.calculation;
        nextUpgradeCoinPrice =
            calculation.CalculateCoinPrice(upgradeType.initCoinPrice, level + 1, floorIndex, upgradeType.countPerFloor);
        currentUpgradeValue = MathF.Ceiling(calculation.CalculateUpgradeValue(upgradeType.initValue, level));
        nextUpgradeValue = MathF.Ceiling(calculation.CalculateUpgradeValue(upgradeType.initValue, level + 1));
    }

    /// <summary>Gains and saves one level, unless this floor allows no more.</summary>
    public void Upgrade(List<UpgradeSaveData> saveData, int floorIndex, Action? onUpgraded)
    {
        if (CheckIsLevelMax())
        {
            return;
        }

        LoadStatus(level + 1, floorIndex);
        saveData.Find(record => record.id == upgradeType.id)?.level = level;
        onUpgraded?.Invoke();
    }

    /// <summary>Whether the player has the coins for the next level.</summary>
    public bool CheckGreaterRequire(GameEvent gameEvent) =>
        gameEvent is { getCurrentFloorGroup: { } group, onHasCurrencyCount: { } has }
        && has(group().CoinCurrency, nextUpgradeCoinPrice);

    public bool CheckIsLevelMax() => CheckIsLevelMax(level);

    public bool CheckIsLevelMax(int customLevel) => customLevel >= maxLevelAtThisFloor;
}
