namespace Quillo.IAP;

/// <summary>The icon of no-ads grants.</summary>
public sealed class GrantIconDefGroup_NoAds : AGrantIconDefGroup
{
    public Sprite? noAdsIcon;
}
