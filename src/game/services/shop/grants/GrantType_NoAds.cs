namespace Quillo.IAP;

/// <summary>Switches interstitials and the banner off, for a time or for good.</summary>
public class GrantType_NoAds : AGrantType, IGrantTypeCountable
{
    /// <summary>The additional data of every no-ads grant, and so the id of its purchase record.</summary>
    public const string RecordId = "noads";

    /// <summary>The id of the timer chip that counts timed no-ads down.</summary>
    public const string ChipId = "NoAds";

    public Sprite? icon;
    public string additionalData = RecordId;

    /// <summary>Seconds without ads; 0 means no end.</summary>
    public int amount { get; set; }

    public bool isShowAmount => false;

    public string amountStr => "";

    public override void InjectDatasFromSheet(int amount, string additionalData) =>
        (this.amount, this.additionalData) = (amount, additionalData);

    public override Sprite? GetIcon(GrantIconDefinitions icons) =>
        icon = icons.GetIconDefGroup<GrantIconDefGroup_NoAds>()?.noAdsIcon;

    public override int GetAmount() => amount;

    public override string GetAdditionalData() => additionalData;
}
