/// <summary>Runs the lift: it leaves with the ore, returns with coins and pays the player.</summary>
public sealed class MoneyExchangerSystem : AGameSystem
{
    /// <summary>The most coins that a sale shows, however much it pays.</summary>
    public const int COIN_MAX = 100;

    private const string IsExchange = "IsExchange";
    /// <summary>
    /// Seconds that each shown coin adds to the wait after the payout: 100 coins keep the lift busy
    /// for 100 * 0.015 + 0.5 = 2 seconds.
    /// </summary>
    private const float BusyTimePerCoin = 0.015f;
    private const float TutorialLookTime = 0.5f;
    private const float PopInTime = 1;

    /// <summary>
    /// Read from the quest when a lift spawns, and set again when the pop-in ends. It decides
    /// whether a tutorial look merely waits or first makes the lift appear.
    /// </summary>
    private bool isClearQuest;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onExchangeDropItem += StartSale;
        gameEvent.onTutorialLookElevator += LookAtElevator;
    }

    /// <summary>Waits for the state that is about to begin, and then for its end.</summary>
    private static IEnumerator PlayThrough(Animator animator)
    {
        // A state that has played out reads above 1, so the first loop waits for the value to
        // drop, as in 3.2, 3.3, 0.0. Without it, the second loop would take the old state's 3.2
        // for the end of the new one. A value of 1 or less skips straight to the second loop.
        for (var previous = animator.NormalizedTime; previous > 1 && animator.NormalizedTime >= previous;)
        {
            previous = animator.NormalizedTime;
            yield return null;
        }

        while (animator.NormalizedTime < 1)
        {
            yield return null;
        }
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<MoneyExchangerComponent>() is not { } exchanger)
        {
            return;
        }

        isClearQuest = gameEvent.onIsClearQuest(Resources.sellStoneFirstQuest);
        entity.transform.LocalScale = isClearQuest ? Vector3.One : Vector3.Zero;
        // The flag doubles as a lock on hand-ins: a lift that is still scaled to zero takes no ore
        // until PopInSteps clears it.
        gameStat.isExchanging = !isClearQuest;
        exchanger.coinCurrency = gameEvent.getCurrentFloorGroup?.Invoke().CoinCurrency ?? exchanger.coinCurrency;
    }

    private void StartSale(SceneObject target, SceneObject collector, List<DropItemComponent> ore)
    {
        // Whoever raised the event has already set isExchanging, so a delivery that leads to no
        // sale must clear it here, or the next hand-in would be refused.
        if (ore.Count == 0 || target.EntityPart<MoneyExchangerComponent>() is not { } exchanger)
        {
            gameStat.isExchanging = false;
            return;
        }

        foreach (var piece in ore)
        {
            // As a child of the cage floor, the ore travels with the lift.
            piece.owner.transform.SetParent(exchanger.coinStockPoint);
            exchanger.exchangeObjectList.Add(piece.owner.gameObject);
        }

        exchanger.exchangeTimer = 0;
        StartTween(Sell(exchanger, collector));
    }

    private IEnumerator Sell(MoneyExchangerComponent exchanger, SceneObject collector) =>
        WaitingRoutine.Of(SellSteps(exchanger, collector));

    private IEnumerator SellSteps(MoneyExchangerComponent exchanger, SceneObject collector)
    {
        exchanger.animator.SetBool(IsExchange, true);
        gameEvent.onPlaySE(Resources.liftSoundClip, exchanger.owner.gameObject, isEnforce: true);
        yield return PlayThrough(exchanger.animator);

        // The swap happens while the cage is away. ConsumeOre goes first, because it works out the
        // price that StackCoins counts by and empties the list that the coins then fill.
        ConsumeOre(exchanger);
        StackCoins(exchanger);

        yield return null;
        exchanger.animator.SetBool(IsExchange, false);
        yield return null;
        yield return PlayThrough(exchanger.animator);

        StartTween(FlyCoins(exchanger.exchangeObjectList, collector));
        // The whole price is credited at once, whatever the coins in flight show. ConsumeOre adds
        // to exchangeMoney, so it is zeroed here to keep this sale out of the next one's pay.
        gameEvent.onIncreaseCurrency?.Invoke(exchanger.coinCurrency, exchanger.exchangeMoney);
        exchanger.exchangeMoney = 0;

        yield return TweenSystem.WaitTime(exchanger.exchangeObjectList.Count * BusyTimePerCoin + CoinSystem.CoinFlight.Seconds);
        // Hand-ins and waiting minecarts may go ahead from here on.
        gameStat.isExchanging = false;
    }

    private void ConsumeOre(MoneyExchangerComponent exchanger)
    {
        // Objects without a DropItemComponent drop out of the selection. The price is summed
        // before Consume takes the pieces.
        List<DropItemComponent> ore =
            [.. exchanger.exchangeObjectList.Select(each => each.EntityPart<DropItemComponent>()).OfType<DropItemComponent>()];
        exchanger.exchangeMoney += CoalReleasePointSystem.GetSumPrice(ore);
        gameEvent.Consume(ore);
        exchanger.exchangeObjectList.Clear();
    }

    private void StackCoins(MoneyExchangerComponent exchanger)
    {
        // A currency without a prefab shows no coins, yet SellSteps still pays the price.
        if (exchanger.coinCurrency.Prefab is not { } coin)
        {
            return;
        }

        var cell = exchanger.coinSize * coin.Prototype.LocalScale;
        // One coin stands for one unit of price up to the cap: a price of 30 stacks 30 coins, and
        // a price of 250 stacks 100.
        for (var i = 0; i < Math.Min(exchanger.exchangeMoney, COIN_MAX); i++)
        {
            var place = Pile.GetStoragePoint(cell, exchanger.storageSize, i, exchanger.coinStockPoint.Position);
            exchanger.exchangeObjectList.Add(gameEvent.onGenerateCoin(coin, place, exchanger.coinStockPoint));
        }
    }

    private IEnumerator FlyCoins(List<SceneObject> coins, SceneObject collector) =>
        WaitingRoutine.Of(FlyCoinsSteps(coins, collector));

    private IEnumerator FlyCoinsSteps(List<SceneObject> coins, SceneObject collector)
    {
        var pace = new HandOutPace(coins.Count);
        // Coins leave in reverse order of stacking, each starting from its own place. The list is
        // emptied after the last one, ready for the next sale's ore.
        for (var i = coins.Count - 1; i >= 0; i--)
        {
            gameEvent.onPlayCoinEffect?.Invoke(coins[i], coins[i], collector, false);
            yield return pace.AfterPiece();
        }

        coins.Clear();
    }

    private void LookAtElevator(bool isUseTutorialArrow)
    {
        if (entityManager.Player() is not { } player
            || entityManager.GetFirst<MoneyExchangerGroup>() is not { } lift)
        {
            return;
        }

        // The chosen routine goes along with the camera focus. Before the quest is cleared, that
        // routine is also what makes the lift visible and unlocks it.
        var whileLooking = isClearQuest ? TweenSystem.WaitTime(TutorialLookTime) : PopIn(lift.transform);
        gameEvent.onFocusCamera?.Invoke(player.Require<CameraFollowerComponent>(), lift.gameObject, whileLooking, null);
        if (isUseTutorialArrow)
        {
            gameEvent.onGenerateTutorialArrow?.Invoke(player.transform, lift.transform);
        }
    }

    private IEnumerator PopIn(SceneObject lift) => WaitingRoutine.Of(PopInSteps(lift));

    private IEnumerator PopInSteps(SceneObject lift)
    {
        gameEvent.onPlaySE(Resources.tentSoundClip, isEnforce: true);
        yield return TweenSystem.Tween(PopInTime, p => lift.LocalScale = new Vector3(Resources.easeDefinition.PopIn(p)));
        isClearQuest = true;
        gameStat.isExchanging = false;
    }
}
