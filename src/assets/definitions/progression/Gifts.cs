/*
 * Defines gift versions of tokens, TNT and potions, with ids and item types apart from those of
 * the ordinary items, and sets no token cost on them. At pairs a gift with its share of the quota
 * in a new entry, so many floors can list the same gift object at different shares.
 */
namespace Quillo.Assets;

/// <summary>What the drill hands out on its way down.</summary>
public static class Gifts
{
    public static readonly FieldItem_Token Tokens = new()
    {
        id = "GiftToken",
        displayName = "Gift of Tokens",
        itemType = FieldItemType.Gift_Token,
        icon = Icons.Gift,
        displayModel = PickUps.TokenGift,
        tokenCurrency = Currencies.Token,
    };

    /// <summary>
    /// Uses the same charge object as the ordinary TNT, so a change to its fuse or radius affects
    /// both.
    /// </summary>
    public static readonly FieldItem_TNT Tnt = new()
    {
        id = "GiftTNT",
        displayName = "Gift of TNT",
        itemType = FieldItemType.Gift_TNT,
        icon = Icons.Tnt,
        displayModel = PickUps.TntGift,
        tokenCurrency = Currencies.Token,
        explosiveItem = Explosives.Tnt,
    };

    public static readonly FieldItem_Potion Potions = new()
    {
        id = "GiftPotion",
        displayName = "Gift of Potions",
        itemType = FieldItemType.Gift_Potion,
        icon = Icons.Gift,
        displayModel = PickUps.PotionGift,
        tokenCurrency = Currencies.Token,
        potionCurrency = Currencies.Potion,
    };

    /// <summary>The gift as a floor lists it, due at a share of the quota.</summary>
    public static FloorGiftThreshold.Gift At(this AFieldItem gift, float share) =>
        new() { Threshold = share, FieldItem = gift };
}
