/*
 * Fills a product's icon and contents once in Initialize, then leaves price, sale and availability
 * to the base class's UpdateState, which calls back into the overrides here.
 */
namespace Quillo.IAP;

/// <summary>A small buy view of one product, with its contents and the countdown of its sale.</summary>
public sealed class PurchaseButton : APurchaseView
{
    public required Picture productImage;
    public required Label priceOffRemainText;
    public required ProductContentViews productContentViews;

    public void Initialize(PurchaseSettings settings, PurchasingSaveData saveData, IStore store, bool isInitActive)
    {
        // Must come before UpdateState, which reads store ids and prices through the settings and
        // store kept here.
        Connect(settings, store);
        productImage.Sprite = targetProduct.icon;
        productContentViews.SetProductContentView(settings.grantIconDefinitions, targetProduct);
        UpdateState(saveData, isInitActive);
    }

    public override void SetupPriceOff(PriceOffData? sale)
    {
        base.SetupPriceOff(sale);
        RenewPriceOffRemainCountText();
    }

    public override void RenewPriceOffRemainCountText()
    {
        if (priceOffData is null)
        {
            return;
        }

        // With endTime 600 and 475.9 seconds elapsed, 125 remain, shown as 02:05. Minutes are not
        // split into hours: 3700 gives 61:40.
        var (minutes, seconds) = Math.DivRem(priceOffData.endTime - (int)priceOffData.ElapsedSeconds, 60);
        priceOffRemainText.Text = $"{minutes:00}:{seconds:00}";
    }

    protected override void ShowAvailability(bool isActive)
    {
        base.ShowAvailability(isActive);
        productContentViews.SceneObject.SetActive(isActive);
    }
}
