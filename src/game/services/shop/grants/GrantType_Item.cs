/*
 * Holds an amount of one item model, which supplies the icon, the id and, if it is countable, the
 * amount's wording.
 */
namespace Quillo.IAP;

/// <summary>Gives a count of a currency, an explosive or an inventory item.</summary>
public class GrantType_Item : AGrantType, IGrantTypeCountable
{
    public AItemModel? model;

    public int amount { get; set; }

    public bool isShowAmount => true;

    public string amountStr => model is IItemCountable countable ? countable.GetCountText(amount) : $"{amount}";

    /// <summary>
    /// The additional data is dropped because the id comes from the model, so Copy can change only
    /// the amount.
    /// </summary>
    public override void InjectDatasFromSheet(int amount, string additionalData) => this.amount = amount;

    public override Sprite? GetIcon(GrantIconDefinitions icons) => model?.sprite;

    public override int GetAmount() => amount;

    public override string GetAdditionalData() => model?.id ?? "";
}
