/// <summary>Reads the upgrade statuses of the running scene.</summary>
public static class UpgradeLookup
{
    private const int MinersInCrew = 3;

    public static UpgradeStatus? StatusOf(this GameStat gameStat, UpgradeType type) =>
        gameStat.upgradeInfos.GetElementKey(type.id)?.value;

    /// <summary>The pickaxe power of the player and a small crew together, by which free coins are scaled.</summary>
    public static float? CrewPower(this GameStat gameStat, UpgradeType playerPickaxe, UpgradeType minerPickaxe) =>
        gameStat.StatusOf(playerPickaxe)?.currentUpgradeValue
        + MinersInCrew * gameStat.StatusOf(minerPickaxe)?.currentUpgradeValue;
}
