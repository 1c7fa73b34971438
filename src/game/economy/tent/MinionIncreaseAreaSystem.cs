/*
 * Sells miners at a pad: while the player stands there, OnUpdate runs down a starting delay and
 * then pays an instalment per interval, until PayInstalment finds nothing outstanding and calls
 * HireMiner. Trigger callbacks open and close a stay, whose state lives on the area component,
 * whereas the miner count and the coins already inserted live in the floor's save data and outlast
 * the stay. The upgrade status supplies price and cap. A stay buys at most one miner, because
 * hasPaidFull halts payment until the player leaves.
 */
using static UpgradeMinerTentCanvas;

/// <summary>Takes coins from a player who stands in front of the tent, until the next miner is paid for.</summary>
public sealed class MinionIncreaseAreaSystem(FloorSaveData saveData, AdvertizementUtility advertizementUtility)
    : AGameSystem, IUpdateSystem
{
    private SoundSource? audioSource;

    public override void SetupEvents()
    {
        gameEvent.onTutorialSpawnSpawner += _ => OpenFirstArea();
        gameEvent.onInstantUpgradeMinerCount += () =>
            entityManager.Foreach<MinionIncreaseAreaGroup>(area => CountNewMiner(area.data1));
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        // Carries a part payment over a save and a load, so that coins already inserted still
        // count.
        gameEvent.onSaveFloor += information => information.minerAreaInsertedCoin = saveData.minerAreaInsertedCoin;
        gameEvent.onLoadFloor += information => saveData.minerAreaInsertedCoin = information.minerAreaInsertedCoin;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.EachIncludingNew<MinionIncreaseAreaGroup>())
        {
            if (group.data1 is not { innerPlayer: { } player, hasPaidFull: false } area)
            {
                continue;
            }

            // One branch runs per frame: first the starting delay, then the interval, then a
            // payment. The delay is restarted by each new stay, while the interval is restarted by
            // a payment.
            if (area.putStartTimer < area.putStartInterval)
            {
                area.putStartTimer += deltaTime;
            }
            else if (area.coinPutTimer < area.coinPutInterval)
            {
                area.coinPutTimer += deltaTime;
            }
            else
            {
                PayInstalment(area, player);
            }
        }
    }

    /// <summary>What is left of a price and of a balance after paying as much of an instalment as both allow.</summary>
    public static (int Remaining, int Balance) CalculateSubstraction(int instalment, int remaining, int balance)
    {
        // The smallest of the three is paid, so neither result goes below zero. An instalment of
        // 50 with 120 remaining and a balance of 30 gives (90, 0); with 20 remaining and a balance
        // of 100 it gives (0, 80).
        var paid = Math.Min(instalment, Math.Min(remaining, balance));
        return (remaining - paid, balance - paid);
    }

    private UpgradeStatus StatusOf(MinionIncreaseAreaComponent area) => gameStat.StatusOf(area.minionCountUpgradeType)
        ?? throw new InvalidOperationException("The tent's upgrade is not among the implemented ones.");

    // The cap and the price go by the miners of this floor, not by the level that the whole group shares.
    private bool IsSoldOut(MinionIncreaseAreaComponent area) => StatusOf(area).CheckIsLevelMax(saveData.minerCount);

    /// <summary>
    /// The price of the next miner less what was inserted, including coins from earlier stays.
    /// </summary>
    private int Outstanding(MinionIncreaseAreaComponent area) =>
        StatusOf(area).nextUpgradeCoinPrice - saveData.minerAreaInsertedCoin;

    private void OpenFirstArea() =>
        entityManager.GetFirst<MinionIncreaseAreaGroup>()?.Require<MinionIncreaseAreaComponent>().collider.Enabled = true;

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<MinionIncreaseAreaComponent>() is not { } area)
        {
            return;
        }

        // Until the quest is cleared the pad notices nobody; OpenFirstArea switches it on during
        // the tutorial.
        area.collider.Enabled = gameEvent.onIsClearQuest(Resources.addMinerFirstQuest);
        // Brings back the miners that the saved count calls for.
        SpawnMiners(area);
        area.triggerListener.owner = entity;
        area.triggerListener.onTriggerEnter += (_, other) => OnEnter(area, other);
        area.triggerListener.onTriggerExit += (_, other) => OnExit(area, other);
        entityManager.Foreach<MinionIncreaseAreaGroup>(each => each.entity.gameObject.SetActive(true));

        var sign = area.upgradeMinerTentCanvas;
        sign.PlayAnimation(IsSoldOut(area) ? AnimationMode.Max : AnimationMode.Idle);
        if (!IsSoldOut(area))
        {
            sign.UpdateUI(Outstanding(area));
        }

        area.coinCurrency = gameEvent.getCurrentFloorGroup().CoinCurrency;
        sign.SetCoinIcon(area.coinCurrency.IconBlackOutline);
    }

    private void OnEnter(MinionIncreaseAreaComponent area, Shape other)
    {
        // A second entry during a stay is ignored, which keeps the running delay and the fixed
        // instalment intact.
        if (!other.IsPlayer() || area.innerPlayer is not null || IsSoldOut(area))
        {
            return;
        }

        area.innerPlayer = other.SceneObject;
        area.upgradeMinerTentCanvas.PlayAnimation(AnimationMode.Enter);
        area.putStartTimer = 0;
        // The interval also serves as the share: at 0.1 seconds and 95 outstanding, each payment
        // is 9.5 rounded up to 10, so nine payments of 10 and one of 5 settle it. Rounding up
        // keeps the instalment at 1 or more while anything is owed.
        area.payAmountPerIntervalWhenEnter = (int)MathF.Ceiling(area.coinPutInterval * Outstanding(area));
    }

    private void OnExit(MinionIncreaseAreaComponent area, Shape other)
    {
        if (!other.IsPlayer())
        {
            return;
        }

        if (IsSoldOut(area))
        {
            area.upgradeMinerTentCanvas.PlayAnimation(AnimationMode.Max);
        }
        else
        {
            EndStay(area);
        }

        gameEvent.onStopLoopSE?.Invoke(audioSource, false);
        audioSource = null;
    }

    private void EndStay(MinionIncreaseAreaComponent area)
    {
        // After a purchase the sign still shows the 0 of the last payment, so it gets the next
        // price now. After a part payment it already shows the right remainder.
        if (area.hasPaidFull)
        {
            area.upgradeMinerTentCanvas.UpdateUI(StatusOf(area).nextUpgradeCoinPrice);
        }

        area.upgradeMinerTentCanvas.PlayAnimation(AnimationMode.Idle);
        area.innerPlayer = null;
        area.hasPaidFull = false;
        area.putStartTimer = 0;
        area.payAmountPerIntervalWhenEnter = 0;
    }

    private void PayInstalment(MinionIncreaseAreaComponent area, SceneObject player)
    {
        var currentCoin = gameEvent.getCurrencyCount?.Invoke(area.coinCurrency) ?? 0;
        // With no coins this returns before the timer is reset, so payment is tried again every
        // frame and starts as soon as coins arrive.
        if (currentCoin <= 0)
        {
            return;
        }

        gameEvent.onPlaySE(Resources.putStoneSoundClip);
        area.coinPutTimer = 0;

        var (remaining, balance) = CalculateSubstraction(area.payAmountPerIntervalWhenEnter, Outstanding(area), currentCoin);
        // The inserted sum is derived from the remainder: a price of 100 with 70 remaining stores
        // 30. This precedes HireMiner, which sets the sum back to 0 for the next miner.
        saveData.minerAreaInsertedCoin = StatusOf(area).nextUpgradeCoinPrice - remaining;
        // Hands over the new balance, not the amount paid.
        gameEvent.onSetCurrency?.Invoke(area.coinCurrency, balance);
        TossCoin(area, player);
        area.upgradeMinerTentCanvas.UpdateUI(remaining);

        if (remaining <= 0)
        {
            HireMiner(area);
        }
    }

    private void TossCoin(MinionIncreaseAreaComponent area, SceneObject player)
    {
        // One coin flies per payment, however large the instalment. Without a prefab the payment
        // stands and nothing flies.
        if (area.coinCurrency.Prefab is not { } template)
        {
            return;
        }

        var coin = gameEvent.onGenerateCoin(template, player.Position, area.owner.transform);
        gameEvent.onPlayCoinEffect?.Invoke(coin, player, area.upgradeMinerTentCanvas.SceneObject, false);
    }

    private void HireMiner(MinionIncreaseAreaComponent area)
    {
        // The count must rise before SpawnMiners, which works out the number of miners from it.
        saveData.minerCount++;
        saveData.minerAreaInsertedCoin = 0;
        area.putStartTimer = 0;
        area.hasPaidFull = true;

        // The forced upgrade comes first and SpawnMiners recalculates afterwards, so the status
        // ends up going by this floor's miner count.
        CountNewMiner(area);
        SpawnMiners(area);
        gameEvent.onVibrate?.Invoke(HapticsType.Light);
        gameEvent.onPlaySE(Resources.addMinionSoundClip, area.owner.gameObject, isEnforce: true);
        advertizementUtility.ShowInterstitial(() => { }, AdTypeDefinition.InstAdTyppe_AddMiner);
    }

    private void CountNewMiner(MinionIncreaseAreaComponent area)
    {
        gameEvent.onMinionAdded?.Invoke();
        gameEvent.onForceUpgrade?.Invoke(area.minionCountUpgradeType);
    }

    private void SpawnMiners(MinionIncreaseAreaComponent area)
    {
        var status = StatusOf(area);
        status.ApplyUpgradeCalculation(saveData.minerCount, gameEvent.getCurrentFloorIndex());
        // Asks for a total, not an addition: each tent spawns just what it lacks, so a repeated
        // call with the same value adds nobody. The cast drops any fraction.
        gameEvent.onSpawnMinerUntil?.Invoke((int)status.currentUpgradeValue);
    }
}
