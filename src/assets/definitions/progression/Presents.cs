namespace Quillo.Assets;

/// <summary>The operator's presents.</summary>
public static class Presents
{
    /// <summary>The last version without potions; those who played it are paid what they missed.</summary>
    private static readonly VersionName BeforePotions = new("0.9.0");

    public static readonly OperatorPresent Welcome = new()
    {
        id = "welcome",
        targetVersion = new VersionName("1.0.0"),
        RewardItems = [Rewards.Tokens(10)],
    };

    public static readonly OperatorPresent_StageClearPotion PotionsForClearedFloors = new()
    {
        id = "potions_for_cleared_floors",
        targetVersion = BeforePotions,
        RewardItems = [Rewards.Potions(15)],
    };

    public static readonly OperatorPresent_VipPackPotion PotionsForVips = new()
    {
        id = "potions_for_vips",
        targetVersion = BeforePotions,
        RewardItems = [Rewards.Potions(100)],
    };
}
