/*
 * Resolves the coin anew on each call from the current floor group, so grant, icon and name follow
 * the player. When it can't be resolved, the grant does nothing and the name falls back to a fixed
 * word.
 */
namespace Quillo.OutGame;

/// <summary>Coins of whichever floor group the player is in.</summary>
public sealed class Reward_Coin : ARewardItemAttribute
{
    /// <summary>Shown in place of the coin's own icon.</summary>
    public Sprite? overrideOrDefaultSprite;

    public override void ApplyReward(GameEvent gameEvent, int amount)
    {
        if (CurrentCoin(gameEvent) is { } coin)
        {
            gameEvent.onIncreaseCurrency?.Invoke(coin, amount);
        }
    }

    public override Sprite? GetSprite(GameEvent? gameEvent) =>
        overrideOrDefaultSprite ?? CurrentCoin(gameEvent)?.IconBlackOutline;

    public override string GetName(GameEvent? gameEvent) => CurrentCoin(gameEvent)?.id ?? "Coin";

    /// <summary>
    /// Both lookups must have a subscriber, though only the group's is called.
    /// </summary>
    private static CurrencyDefinition? CurrentCoin(GameEvent? gameEvent) =>
        gameEvent is { getCurrentFloorDefinition: not null, getCurrentFloorGroup: { } group }
            ? group().CoinCurrency
            : null;
}
