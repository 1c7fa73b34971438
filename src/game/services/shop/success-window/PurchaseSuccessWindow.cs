namespace Quillo.IAP;

/// <summary>Thanks the player for a purchase and shows what they got.</summary>
public sealed class PurchaseSuccessWindow : AWindow<Header_Simple, Content_PurchaseSuccess, Footer_OKButton>;
