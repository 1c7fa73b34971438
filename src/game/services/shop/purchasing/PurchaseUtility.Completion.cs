/*
 * Carries a store's answer to a purchase into the game. A completed product is matched to its
 * definition, its grants go to the current game hub, and then the panel, the success window and
 * the listeners follow; a failure only refreshes the panel. SetupAsync subscribes both handlers to
 * the store and supplies the grant factory and window utility they use.
 */
namespace Quillo.IAP;

public sealed partial class PurchaseUtility
{
    public void ApplyPurchase(StoreProduct product, bool isRestore)
    {
        ServiceLog.Framework($"[PurchaseUtility] ApplyPurchase: {product.Id}");
        if (purchaseSetting.GetDefintion(product) is not { } definition)
        {
            Log.Error("[PurchasingManageSystem] Can`t find productSetting corresponding this product!");
            return;
        }

        // Checked before the loop, so this exception leaves no grant half applied.
        if (gameEvent is null || grantModuleFactory is null)
        {
            throw new InvalidOperationException("[PurchaseUtility] There is no game to grant a purchase to.");
        }

        foreach (var grant in definition.Grants)
        {
            ServiceLog.Framework($"[PurchaseUtility] Grant: {grant.GetAdditionalData()} x {grant.GetAmount()}");
            grantModuleFactory.Create(grant).Grant(gameEvent);
            gameEvent.onSetPurchaseItemProductionSaveData?.Invoke(
                grant.GetAdditionalData(), grant.GetAmount(), definition);
        }

        gameEvent.onGameAnalyticsEventPurchaseItem?.Invoke(product, definition.uniqueID, product.CurrencyCode,
            Store.GetPrice(definition.productID_prod), definition.GoodsKind);

        // With false, FinishPriceOff starts the interval but leaves the views alone; the panel is
        // refreshed just below.
        if (product.Id.Contains(PurchaseSettings.SaleTag, StringComparison.Ordinal))
        {
            FinishPriceOff(definition.uniqueID, isUpdateButton: false);
        }

        // HasBought is never true of a consumable, so its panel gets true and a one-time product
        // gets false once the store counts it as bought.
        FindPanel(definition.uniqueID)?.UpdateState(purchasingSaveData, !Store.HasBought(product.Id));
        OpenPurchaseSuccessWindow(definition);
        purchaseEvents.onPurchaseSuccess?.Invoke(definition);
        purchaseEvents.onBoughtPurchase?.Invoke(product, isRestore);
    }

    public void OnFailedPurchasing(StoreProduct product)
    {
        // An unknown product gives a null id here, which ends in the error branch like a missing
        // panel.
        if (FindPanel(purchaseSetting.GetDefintion(product)?.uniqueID) is { } panel)
        {
            panel.UpdateState(purchasingSaveData, true);
        }
        else
        {
            Log.Error("[PurchaseUtility] Can`t find target panel!");
        }
    }

    public void OpenPurchaseSuccessWindow(ProductDefinition definition)
    {
        if (commonWindowUtility is not { } windows)
        {
            return;
        }

        var window = windows.OpenWindow<PurchaseSuccessWindow>();
        window.contentRoot.SetContent(definition);
        window.footerRoot.button.SetListener(windows.CloseWindow<PurchaseSuccessWindow>);
    }
}
