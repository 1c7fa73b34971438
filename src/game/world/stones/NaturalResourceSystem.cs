/*
 * Mining is driven by events: preparing a stone marks it as being collected, and only then do a
 * collector's hits reach it, while direct damage skips that check. Both ways end in Hit, which
 * lowers the durability of the stone and its save record together, releases the drops that fell
 * due, refreshes the views and, at zero, breaks the stone. The number of drops still owed is not
 * stored but worked out from durability, so the two can't be changed apart.
 */
using State = NaturalResourceComponent.State;

/// <summary>
/// The ore stones: gives each its saved durability, takes the hits, releases the drops, breaks the stone, and turns
/// coal to rock once the floor's quota is met.
/// </summary>
public sealed partial class NaturalResourceSystem(
    FloorSaveData saveData, int floorIndexInGroup, int floorCountInGroup, int floorGroupLevel,
    FloorGroup.FloorInflation floorGroupDurabilityInflation) : AGameSystem
{
    private const float BreakEffectSeconds = 2;
    private const float TutorialLookSeconds = 0.5f;

    /// <summary>
    /// Handlers are only ever added here, so a second call would make each hit count twice.
    /// </summary>
    public override void SetupEvents()
    {
        SetupHitEvents();
        SetupSpawningEvents();
        SetupCoalSwapEvents();
    }

    public static int GetInflatedDurability(
        int baseDurability, int floorIndexInGroup, int floorCountInGroup, int groupLevel,
        FloorGroup.FloorInflation inflation)
    {
        // With a base of 100, two levels above the start, 0.25 inflation by level, a curve value
        // of 0.5 and an offset of 0.25, the factor is 0.5 and the result 150. The index counts
        // from zero, so the last floor reads the curve at 1.
        var levelsAbove = groupLevel - inflation.StartInflationAfterLevel;
        var byFloor = inflation.CurveByFloor.Evaluate((floorIndexInGroup + 1f) / floorCountInGroup);
        var offset = levelsAbove > 0 ? inflation.InitialInflationOffset : 0;
        return baseDurability + (int)((byFloor * (inflation.InflationByLevel * levelsAbove) + offset) * baseDurability);
    }

    /// <summary>
    /// The drops that a stone still owes. The step between drops is not inflated, so a toughened stone runs below zero
    /// and gives more than its kind's count.
    /// </summary>
    public static int GetRemainDropCount(NaturalResourceData data, int durability, int maxDurability)
    {
        if (durability <= 0 || data.resourceDropCount == 0)
        {
            return 0;
        }

        // With 100 base durability and 5 drops the step is 20. A stone toughened to 150 and worn
        // to 30 has given 6, so -1 is returned. A step of 0 means that nothing is given before the
        // break.
        var given = data.DropThreshold == 0 ? 0 : (maxDurability - durability) / data.DropThreshold;
        return data.resourceDropCount - given;
    }

    private void SetupHitEvents()
    {
        gameEvent.onStartCollectResource += PrepareCollect;
        gameEvent.onCollectHit += Collect;
        gameEvent.onTutorialTargetResource += PointAtNearestStone;
        gameEvent.onInterruptCollect += Interrupt;
        gameEvent.onHitDamage += Hit;
    }

    private void PrepareCollect(NaturalResourceComponent stone)
    {
        if (stone.durability <= 0)
        {
            return;
        }

        var animator = AnimatorOf(stone);
        // The blink is for other miners walking up; it may start again for a stone that is already
        // being collected.
        if (stone.playerCollector is null)
        {
            animator.PlayPredictAnimation();
        }

        if (stone.state == State.Collecting)
        {
            return;
        }

        stone.state = State.Collecting;
        HealthBarOf(stone).SceneObject.SetActive(true);
    }

    private static void Interrupt(NaturalResourceComponent stone)
    {
        stone.state = State.Idle;
        stone.stoneAnimator?.FinishPredictAnimation();
        // A damaged stone keeps its bar on show after the miner leaves.
        if (stone.durability >= stone.maxDurability)
        {
            stone.healthBar?.SceneObject.SetActive(false);
        }
    }

    private void Collect(NaturalResourceCollectorComponent collector)
    {
        // An assigned stone goes before the one the collector has at hand.
        if ((collector.AssignedStone ?? collector.naturalResource) is { state: State.Collecting } stone)
        {
            Hit(stone, collector.currentCollectEfficiency, collector.owner.gameObject);
        }
    }

    private void Hit(NaturalResourceComponent stone, int efficiency, SceneObject? hitterObject)
    {
        if (stone.durability <= 0)
        {
            return;
        }

        var hitter = hitterObject?.AsEntity();
        // This must be read before the durability falls. With a step of 20 and a maximum of 100, a
        // hit from 70 to 35 takes the debt from 4 to 2 and releases 2 drops; a final blow takes it
        // to 0 and releases the rest.
        var owedBefore = RemainingDrops(stone);
        var record = RecordOf(stone);
        stone.durability -= efficiency;
        // The record may go below zero, which Restore reads as broken.
        record.currentDurability = stone.durability;

        if (stone.Kind.dropItemPrefab is not null)
        {
            ReleaseDrops(stone, record, owedBefore - RemainingDrops(stone), hitter);
        }

        ShowDamage(stone).PlayBeat();
        UpdateHealthBar(stone);
        // Breaking comes last because it lets go of the animator and the bar used just above.
        if (stone.durability <= 0)
        {
            Break(stone, hitter);
        }
    }

    private void ReleaseDrops(NaturalResourceComponent stone, NaturalResourceSaveData record, int count, Entity? hitter)
    {
        var collector = hitter?.GetComponent<NaturalResourceCollectorComponent>()?.owner.gameObject;
        // A toughened stone's debt can be negative before the last blow, which makes the count
        // negative and releases nothing.
        for (var i = 0; i < count; i++)
        {
            gameEvent.onCollectSpawnDropItem?.Invoke(stone, collector);
            record.unpickedDropCount++;
        }
    }

    private void Break(NaturalResourceComponent stone, Entity? hitter)
    {
        // Overkill is cut to zero, and the guard in Hit then turns away further blows.
        stone.durability = 0;
        DismissViews(stone);
        stone.owner.gameObject.SetActive(false);
        PlayBreakEffect(stone);

        gameEvent.onFinishCollect?.Invoke(stone);
        gameEvent.onExplosionBarrel?.Invoke(stone, hitter?.GetComponent<ExplosiveItemComponent>() is not null);
        stone.state = State.RePop;
        gameEvent.onRemovedEntity?.Invoke(stone.owner);
        gameEvent.onPlaySE(Resources.brakeBlockSoundClip, stone.owner.gameObject, time: 1);

        if (entityManager.Player<NaturalResourceCollectorComponent>() is { } player
            && (player.naturalResource == stone || player.stockingResources.Contains(stone)))
        {
            gameEvent.onVibrate?.Invoke(HapticsType.Medium);
        }
    }

    private void PointAtNearestStone(DropItemAttribute kind, bool useArrow, bool useCameraFocus)
    {
        if (entityManager.Player() is not { } player)
        {
            return;
        }

        var target = StonesInPlay().Where(stone => stone.Kind == kind).Select(stone => stone.owner.gameObject)
            .MinBy(stone => Vector3.Distance(stone.Position, player.transform.Position));
        // MinBy gives null when no stone of the kind is in play.
        if (target is null)
        {
            return;
        }

        if (useCameraFocus)
        {
            gameEvent.onFocusCamera?.Invoke(
                player.Require<CameraFollowerComponent>(), target, TweenSystem.WaitTime(TutorialLookSeconds), null);
        }

        if (useArrow)
        {
            gameEvent.onGenerateTutorialArrow?.Invoke(player.transform, target);
        }
    }

    /// <summary>
    /// Callers get a list of their own, so SwapAllCoal can add and remove stones while it loops.
    /// </summary>
    private List<NaturalResourceComponent> StonesInPlay()
    {
        List<NaturalResourceComponent> stones = [];
        foreach (var group in entityManager.Each<NaturalResourceGroup>())
        {
            stones.Add(group.data1);
        }

        return stones;
    }

    private static int RemainingDrops(NaturalResourceComponent stone) =>
        GetRemainDropCount(stone.naturalResourceData, stone.durability, stone.maxDurability);
}
