namespace Quillo.IAP;

/// <summary>A row of slots that shows what a product grants.</summary>
public sealed class ProductContentViews : Behaviour
{
    public List<ProductContentView> productContentViews = [];

    public void SetProductContentView(GrantIconDefinitions icons, ProductDefinition product)
    {
        foreach (var (index, slot) in productContentViews.Index())
        {
            var grant = product.datas.ElementAtOrDefault(index)?.item;
            var amount = grant is IGrantTypeCountable { isShowAmount: true } countable ? countable.amountStr : null;
            slot.contentImage.SceneObject.SetActive(grant is not null);
            slot.contentImage.Sprite = grant?.GetIcon(icons);
            slot.getAmountText.SceneObject.SetActive(amount is not null);
            slot.getAmountText.Text = amount ?? "";
        }

        // Coming back to life makes the row lay its slots out again.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }
}
