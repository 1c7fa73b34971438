namespace Quillo.Assets;

/// <summary>The bag of coins. It stands apart because it names the islands, whose rewards name the other items.</summary>
public static class CoinBag
{
    private static readonly List<FieldItem_Coin.MapCurrency> Looks =
    [
        .. GameApplication.Campaign.Zip([Palette.Gold, Palette.Snow, Palette.Lava], (island, metal) =>
            new FieldItem_Coin.MapCurrency(island, PickUps.Coins(metal), island.CoinCurrency.icon)),
    ];

    public static readonly FieldItem_Coin Item = new()
    {
        id = "Coin",
        displayName = "Bag of Coins",
        itemType = FieldItemType.Coin,
        displayModel = Looks[0].DisplayModel,
        tokenCurrency = Currencies.Token,
        tokenCost = 5,
        upgradePlayerAttack = Upgrades.PlayerPickaxe,
        upgradeMinerAttack = Upgrades.MinerPickaxe,
        mapCurrencies = Looks,
    };
}
