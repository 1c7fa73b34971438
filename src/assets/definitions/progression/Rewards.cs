/*
 * Builds rewards in the union type that Quest.Pays takes. Each call makes a new reward object, so
 * two quests given the same kind of reward do not share one.
 */
namespace Quillo.Assets;

/// <summary>Rewards for quests, missions, presents and level-ups.</summary>
public static class Rewards
{
    /// <summary>Coins of the island that the player is on.</summary>
    public static Union<ARewardItemAttribute> Coins(int amount) => new(new Reward_Coin { getAmount = amount });

    public static Union<ARewardItemAttribute> Tokens(int amount) =>
        new(new Reward_Currency { currency = Currencies.Token, getAmount = amount });

    public static Union<ARewardItemAttribute> Potions(int amount) =>
        new(new Reward_Currency { currency = Currencies.Potion, getAmount = amount });

    /// <summary>
    /// The item and the sprite are set separately, so a change to one must be matched in the other.
    /// </summary>
    public static Union<ARewardItemAttribute> Tnt(int amount) =>
        new(new Reward_TNT { explosiveItem = Explosives.Tnt, iconSprite = Icons.Tnt, getAmount = amount });

    /// <summary>
    /// The amount is fixed at 1, so callers have no count to choose.
    /// </summary>
    public static Union<ARewardItemAttribute> GoldenPickaxe() => new(
        new Reward_Pickaxe { pickaxeItem = FieldItems.GoldenPickaxe, iconSprite = Icons.GoldenPickaxe, getAmount = 1 });

    public static Union<ARewardItemAttribute> Hoverboard() =>
        new(new Reward_Scooter { scooterItem = FieldItems.Hoverboard, iconSprite = Icons.Hoverboard, getAmount = 1 });
}
