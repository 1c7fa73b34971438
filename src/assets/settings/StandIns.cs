/*
 * Gathers what the local replacements for the store, the ads and the remote configuration work
 * with. GameApplication registers Create under StandInSettings.Key. Prices are derived from
 * Products.PriceList, remote values and tips are written out here, and the screens are the
 * templates of StoreScreen and AdScreens.
 */
namespace Quillo.Assets;

/// <summary>The prices, remote values, tips and screens of the local stand-ins for outside services.</summary>
public static class StandIns
{
    /// <summary>
    /// Each product is entered under both its production and its test ID, so a lookup by either
    /// finds the same price: three products give six entries. ToDictionary throws on a repeated or
    /// null key, so every ID must be set and occur just once, even within one product. Remote
    /// values are all strings, numbers and switches included.
    /// </summary>
    public static StandInSettings Create() => new()
    {
        Prices = Products.PriceList
            .SelectMany(entry => new[] { entry.Product.productID_prod, entry.Product.productID_test },
                (entry, storeId) => (storeId, entry.Price))
            .ToDictionary(),
        RemoteValues = new()
        {
            ["Interstitial"] = "180",
            ["Inst_InitialPlayInterval"] = "600",
            ["Inst_playInterval"] = "120",
            ["Inst_SameInterval"] = "60",
            ["Inst_StartQuest"] = "0",
            ["Inst_AddMiner"] = "TRUE",
            ["Inst_ChangeFloor"] = "TRUE",
            ["Inst_OpenChest"] = "TRUE",
            ["Inst_NewStone"] = "TRUE",
            ["Inst_TimeForce"] = "TRUE",
            ["InitialShopButton"] = "FALSE",
        },
        Tips =
        [
            new("Feed the drill", "Coal fuels the drill. Fill its tank to dig on to the next floor.", Icons.Drill),
            new("Many hands", "Stand by a stone with miners behind you, and they set to work.", Icons.Miner),
            new("Big bang", "One bundle of TNT cracks every stone around it at once.", Icons.Tnt),
            new("Pack more", "A bigger bag means fewer trips. Upgrade it at the anvil.", Icons.Bag),
            new("All aboard", "A mended minecart carries you and your ore across the floor.", Icons.Minecart),
            new("Treasure hunt", "Every chest holds a keepsake that makes you stronger for good.", Icons.Chest),
            new("Bottoms up", "Potions buy abilities, and abilities stay with you on every island.", Icons.Potion),
        ],
        StoreSheet = StoreScreen.Sheet,
        AdCard = AdScreens.Card,
        AdBanner = AdScreens.Banner,
    };
}
