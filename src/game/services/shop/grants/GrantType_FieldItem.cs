namespace Quillo.IAP;

/// <summary>Gives the golden pickaxe or the vehicle for a time.</summary>
public class GrantType_FieldItem : AGrantType, IGrantTypeCountable
{
    public AFieldItem? model;
    public string additionalData = "";

    /// <summary>Seconds of the item's effect.</summary>
    public int amount { get; set; }

    public bool isShowAmount => true;

    public string amountStr => $"{amount}";

    public override void InjectDatasFromSheet(int amount, string additionalData) =>
        (this.amount, this.additionalData) = (amount, additionalData);

    public override Sprite? GetIcon(GrantIconDefinitions icons) => model?.Icon;

    public override int GetAmount() => amount;

    public override string GetAdditionalData() => additionalData;
}
