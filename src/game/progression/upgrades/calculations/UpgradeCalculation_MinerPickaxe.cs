/// <summary>The price and power of the miners' pickaxes.</summary>
public sealed class UpgradeCalculation_MinerPickaxe : APickaxeUpgradeCalculation;
