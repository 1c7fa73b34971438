/// <summary>A section of the shop window. It hides the cards of bought and outranked products, and then itself.</summary>
public sealed class ShopEachRootPanel : Behaviour
{
    /// <summary>The card groups, in display order.</summary>
    public List<ShopEachRoot> shopEachRoots = [];

    /// <summary>
    /// Both card queries are evaluated anew on each read, so they follow the current groups and
    /// keep their display order.
    /// </summary>
    private IEnumerable<ShopGoodsPanel> GoodsCards => shopEachRoots.SelectMany(group => group.shopGoodsPanels);

    private IEnumerable<PurchasePanel> PurchaseCards => shopEachRoots.SelectMany(group => group.purchasePanels);

    /// <summary>
    /// Goods cards get their buttons connected here, while purchase cards are handed to the
    /// utility. A goods card that belongs to no group is not reached.
    /// </summary>
    public void SetupPurchasePanel(PurchaseUtility utility)
    {
        foreach (var card in GoodsCards)
        {
            card.Setup();
        }

        foreach (var card in PurchaseCards)
        {
            utility.AddManagePanel(card);
        }
    }

    public void SetupPanelButtonSE(Action onPlaySE)
    {
        foreach (var card in GoodsCards)
        {
            card.SetupClickSE(onPlaySE);
        }
    }

    /// <summary>Shows or hides the cards whose products the given one replaces, and ends their sales.</summary>
    public void SetPurchasePanelActive(ProductDefinition product, bool isActive)
    {
        // The section is rechecked only when some card matches, because the check runs inside the
        // loop.
        foreach (var card in PurchaseCards.Where(card => Replaces(product, card.targetProduct)))
        {
            // The flag has to change before the recheck below, since IsAlive reads it.
            card.SceneObject.SetActive(isActive);
            card.EnforcePriceOffFinish();
            CheckAllPanelDisable();
        }
    }

    /// <summary>Shows or hides the leading groups, up to the first that sells anything but this store id.</summary>
    public void SetPanelActiveToProductID(string? productID, bool isActive)
    {
        foreach (var group in shopEachRoots)
        {
            // A group without purchase cards passes this test, because Exists is false on an empty
            // list. Groups handled before the stop keep their new state.
            if (group.purchasePanels.Exists(card => card.currentTargetProductID != productID))
            {
                return;
            }

            SetGoodsActive(group, isActive);
        }

        // Reached only when no group stopped the loop, so the last purchase card stands for the
        // one store id sold throughout the section. Its product then decides which purchase cards
        // go; the loop itself touches goods cards only.
        if (!isActive && PurchaseCards.LastOrDefault() is { } bought)
        {
            SetPurchasePanelActive(bought.targetProduct, false);
        }
    }

    /// <summary>Shows or hides the groups that sell a kind of goods.</summary>
    public void SetPanelActiveToAdditional(string goodsKind, bool isActive)
    {
        foreach (var group in shopEachRoots)
        {
            // One purchase card of the kind is enough to pick the whole group, and later groups
            // are still tried after a miss.
            if (!group.purchasePanels.Exists(card => card.targetProduct.GoodsKind == goodsKind))
            {
                continue;
            }

            SetGoodsActive(group, isActive);
            if (!isActive)
            {
                CheckAllPanelDisable();
            }
        }
    }

    /// <summary>
    /// Works in one direction for goods: it hides those of dead groups but does not bring any back.
    /// The section itself follows its groups both ways, and with no groups it is hidden.
    /// </summary>
    public void CheckAllPanelDisable()
    {
        foreach (var group in shopEachRoots.Where(group => !group.IsAlive))
        {
            group.shopGoodsPanels.SetActive(false);
        }

        SetPanelActive(SceneObject, shopEachRoots.Exists(group => group.IsAlive));
    }

    public void SetPanelActive(SceneObject target, bool isActive) => target.SetActive(isActive);

    public bool isIncludeButton(ShopGoodsPanel card) => GoodsCards.Contains(card);

    /// <summary>
    /// Gives the first match in display order, or null, which lets the window's own lookup go on to
    /// the next section.
    /// </summary>
    public PurchasePanel? GetPurchasePanel(string uniqueID) =>
        PurchaseCards.FirstOrDefault(card => card.targetProduct.uniqueID == uniqueID);

    public void CheckConnectInternet(bool isEnable)
    {
        foreach (var group in shopEachRoots)
        {
            group.shopGoodsPanels.ForEach(card => card.CheckInternetConnection(isEnable));
            group.purchasePanels.ForEach(card => card.CheckConnectInternet(isEnable));
        }
    }

    /// <summary>
    /// Decides within one kind of goods. If rank 2 is bought, rank 1 goes, while rank 3 stays. A
    /// repeatable product goes only when outranked, so buying it leaves its own card in place. A
    /// product of rank 0 that is not repeatable goes with any purchase of its kind.
    /// </summary>
    private static bool Replaces(ProductDefinition bought, ProductDefinition other)
    {
        var isOutranked = other.rank < bought.rank;
        if (other.GoodsKind != bought.GoodsKind || (other.isRepeatable && !isOutranked))
        {
            return false;
        }

        return other.uniqueID == bought.uniqueID || other.rank == 0 || isOutranked;
    }

    private void SetGoodsActive(ShopEachRoot group, bool isActive)
    {
        group.shopGoodsPanels.SetActive(isActive);
        if (isActive)
        {
            // An earlier check may have hidden the section, and its cards would stay invisible
            // under it. Hiding is left to CheckAllPanelDisable, which looks at all groups.
            SceneObject.SetActive(true);
        }
    }
}
