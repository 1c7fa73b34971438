namespace Quillo.Assets;

/// <summary>What coins buy.</summary>
public static class Upgrades
{
    /// <summary>With the formulas' offset this makes the first levels cost 20, 42 and 67.</summary>
    private const int AnvilBasePrice = 200;

    public static readonly UpgradeType PlayerPickaxe =
        AtTheAnvil(UpgradeType.PlayerPickaxeId, initValue: 100, new UpgradeCalculation_PlayerPickaxe());

    public static readonly UpgradeType MinerPickaxe =
        AtTheAnvil(UpgradeType.MinerPickaxeId, initValue: 50, new UpgradeCalculation_MinerPickaxe());

    // Large enough that each of the levels adds at least one place.
    public static readonly UpgradeType PlayerCapacity = AtTheAnvil(
        UpgradeType.PlayerCapacityId, initValue: 4, new UpgradeCalculation_PlayerCapacity { ugradeValueRatio = 0.8f });

    public static readonly UpgradeType MinerCount = new()
    {
        id = "MinerCount",
        maxLevel = 12,
        countPerFloor = 5,
        initCoinPrice = 120,
        calculation = new UpgradeCalculation_MinerCount { coinRatio = 1.35f, coinInflation = 1.5f },
        multiplyValueWhenDisplay = 1,
    };

    private static UpgradeType AtTheAnvil(string id, int initValue, UpgradeCalculation calculation) => new()
    {
        id = id,
        initValue = initValue,
        initCoinPrice = AnvilBasePrice,
        calculation = calculation,
        multiplyValueWhenDisplay = 1,
        upgradeEffectComponent = UpgradeTemplates.PowerUp,
    };
}
