/*
 * Works on a currency fixed in the reward, so name and icon need no game event; the grant is an
 * onIncreaseCurrency event and does nothing without a subscriber.
 */
namespace Quillo.OutGame;

/// <summary>An amount of one fixed currency.</summary>
public sealed class Reward_Currency : ARewardItemAttribute
{
    public required CurrencyDefinition currency;
    public Sprite? overrideSprite;

    public override void ApplyReward(GameEvent gameEvent, int amount) =>
        gameEvent.onIncreaseCurrency?.Invoke(currency, amount);

    public override Sprite? GetSprite(GameEvent? gameEvent) => overrideSprite ?? currency.IconBlackOutline;

    public override string GetName(GameEvent? gameEvent) => currency.id;
}
