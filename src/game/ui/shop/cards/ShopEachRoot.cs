/// <summary>Goods cards that stay in the shop as long as one of the purchase cards beside them does.</summary>
public sealed class ShopEachRoot
{
    public List<ShopGoodsPanel> shopGoodsPanels = [];
    public List<PurchasePanel> purchasePanels = [];

    /// <summary>Goes by the cards' own flags, because it is also asked while the window is closed.</summary>
    public bool IsAlive => purchasePanels.Exists(card => card.SceneObject.IsActive);
}
