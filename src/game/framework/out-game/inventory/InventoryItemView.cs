namespace Quillo.OutGame;

/// <summary>One stack of the inventory.</summary>
public sealed class InventoryItemView : AItemView
{
    public required Label amountText;

    /// <summary>The colour of the amount of a full stack.</summary>
    public Color maxCountColor = Color.Red;

    public void Show(InventoryItemModel model, int amount)
    {
        icon.Sprite = model.sprite;
        amountText.Text = model.GetCountText(amount);
        amountText.Color = amount < model.maxCount ? Color.White : maxCountColor;
    }
}
