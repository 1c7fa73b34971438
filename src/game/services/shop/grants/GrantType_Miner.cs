namespace Quillo.IAP;

/// <summary>A number of miners, which only appears in a product's list of contents.</summary>
public class GrantType_Miner : AGrantType, IGrantTypeCountable
{
    public string additionalData = "";

    public int amount { get; set; }

    public bool isShowAmount => true;

    public string amountStr => $"{amount}";

    public override void InjectDatasFromSheet(int amount, string additionalData) =>
        (this.amount, this.additionalData) = (amount, additionalData);

    public override Sprite? GetIcon(GrantIconDefinitions icons) => null;

    public override int GetAmount() => amount;

    public override string GetAdditionalData() => additionalData;
}
