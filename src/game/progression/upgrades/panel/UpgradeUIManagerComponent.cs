/// <summary>The upgrade panel and the three upgrades that it sells.</summary>
public sealed class UpgradeUIManagerComponent : Component
{
    public required UpgradeCanvas canvas;
    public required UpgradeType upgradePlayerPickaxe;
    public required UpgradeType upgradePlayerCapacity;
    public required UpgradeType upgradeMinerPickaxe;

    /// <summary>The coin of the current floor group; unset until the floor has been set up.</summary>
    public CurrencyDefinition? coinCurrency;
}
