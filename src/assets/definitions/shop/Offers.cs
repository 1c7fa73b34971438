/*
 * Defines the shop's TNT offers and its daily offers as fixed objects made once. The TNT offers go
 * through TntOffer, which sets the price, while the daily ones set their own play count. Both get
 * their rewards from Sticks and Money, so an offer's picture is chosen per offer and not by what
 * it gives.
 */
namespace Quillo.Assets;

/// <summary>What the shop gives for an ad, for tokens, and each day.</summary>
public static class Offers
{
    // The shop window writes these four amounts and prices on their cards itself, so they cannot change here alone.
    public static readonly ShopFreeItemAttribute TntForAnAd = TntOffer("tnt_for_ad", 1, tokens: 0, Icons.TntForAnAd);
    /// <summary>
    /// A bigger bundle costs less per stick: 40 tokens for one, 30 each for ten, 24 each for
    /// twenty-five.
    /// </summary>
    public static readonly ShopFreeItemAttribute Tnt1 = TntOffer("tnt_1_for_tokens", 1, tokens: 40, Icons.Tnt);
    public static readonly ShopFreeItemAttribute Tnt10 = TntOffer("tnt_10_for_tokens", 10, tokens: 300, Icons.TntBundle);
    public static readonly ShopFreeItemAttribute Tnt25 = TntOffer("tnt_25_for_tokens", 25, tokens: 600, Icons.TntKeg);

    /// <summary>
    /// Of the three daily offers, this one alone sets isFirstFree; the others leave it at its
    /// default.
    /// </summary>
    public static readonly DailyOfferAttribute DailyTokens = new()
    {
        id = "daily_tokens",
        rewardItemAttribute = Money(Currencies.Token, 15, Icons.DailyTokens),
        oneDayPlayCount = 3,
        isFirstFree = true,
    };

    public static readonly DailyOfferAttribute DailyTnt = new()
    {
        id = "daily_tnt",
        rewardItemAttribute = Sticks(2, Icons.DailyTnt),
        oneDayPlayCount = 3,
    };

    public static readonly DailyOfferAttribute DailyPotions = new()
    {
        id = "daily_potions",
        rewardItemAttribute = Money(Currencies.Potion, 2, Icons.DailyPotions),
        oneDayPlayCount = 3,
    };

    /// <summary>
    /// The currency is tokens even for the ad offer, which has a cost of 0.
    /// </summary>
    private static ShopFreeItemAttribute TntOffer(string id, int count, int tokens, Sprite icon) => new()
    {
        id = id,
        rewardItemAttribute = Sticks(count, icon),
        costCount = tokens,
        currencyDefinition = Currencies.Token,
    };

    private static Reward_TNT Sticks(int count, Sprite icon) =>
        new() { explosiveItem = Explosives.Tnt, getAmount = count, iconSprite = icon };

    private static Reward_Currency Money(CurrencyDefinition currency, int amount, Sprite icon) =>
        new() { currency = currency, getAmount = amount, overrideSprite = icon };
}
