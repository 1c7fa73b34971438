/// <summary>The price and power of the player's pickaxe.</summary>
public sealed class UpgradeCalculation_PlayerPickaxe : APickaxeUpgradeCalculation;
