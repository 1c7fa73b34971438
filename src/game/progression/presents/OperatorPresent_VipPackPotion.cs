/// <summary>A present for the buyers of the VIP pack.</summary>
public sealed class OperatorPresent_VipPackPotion : OperatorPresent
{
    /// <summary>
    /// Once the base check passes, a present already recorded in the save needs no purchase;
    /// otherwise the VIP pack must be among the completed purchases.
    /// </summary>
    public override bool CanApply(SaveData saveData) =>
        base.CanApply(saveData) && (TryGetThisSaveData(saveData, id, out _) || HasBoughtVipPack(saveData));

    private static bool HasBoughtVipPack(SaveData saveData) =>
        saveData.GetSaveData<PurchasingSaveData>() is { } purchases
        && purchases.completedPurchaseList.Contains(Singleton.Resources.vipPack.productID_prod);
}
