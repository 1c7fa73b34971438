public sealed partial class NaturalResourceCollectorSystem
{
    /// <summary>
    /// Extra room for the player's bag. ResetBuffs leaves it alone, so it stays in every later
    /// capacity calculation until DebugAddCapacity sets another value.
    /// </summary>
    private int debugCapacity;

    private void SetupUpgradeEvents()
    {
        gameEvent.onUpgradedPlayer += UpgradePlayer;
        gameEvent.onSpawnedEntity += SetUpMinion;
        gameEvent.onApplyCurrentUpgradesAndCollectionBuffs += ApplyCurrentUpgradesAndCollectionBuffs;
        gameEvent.onApplyCollectionBuffs += ApplyCollectionBuffs;
        gameEvent.onResetCollectionUpgradeValue += ResetBuffs;
        gameEvent.onDebugAddCapacity += DebugAddCapacity;
    }

    /// <summary>
    /// Runs for each spawned entity and passes over those without a collector. The bonuses are used
    /// as they stand, with no full recalculation, and the role check in
    /// ApplyCurrentUpgradeMinerPower leaves a player untouched.
    /// </summary>
    private void SetUpMinion(Entity entity)
    {
        if (entity.TryGetComponent<NaturalResourceCollectorComponent>(out var collector))
        {
            ApplyCurrentUpgradeMinerPower(collector);
        }
    }

    /// <summary>Works every collector's values out afresh from upgrades, abilities and the collection.</summary>
    private void ApplyCurrentUpgradesAndCollectionBuffs()
    {
        // The order matters. ResetBuffs zeroes its bonuses first, so repeated passes do not add
        // up, and onApplyCollectionBuffs comes last because its handler turns the bonuses into the
        // current values. A bonus written after it would not count until the next pass.
        gameEvent.onResetCollectionUpgradeValue?.Invoke();
        gameEvent.onAllCurrentApplyAbilitiesBuff?.Invoke();
        gameEvent.onApplyPlayerCollecionBuffs?.Invoke();
        gameEvent.onApplyCollectionBuffs?.Invoke();

        // The bag stays hidden until the first drop has been found.
        if (saveData.knownItems.Count > 0 && entityManager.Player<NaturalResourceCollectorComponent>() is { } player)
        {
            ShowCarriedCount(player);
        }
    }

    /// <summary>
    /// Clears the bonuses only. The current values keep their old figures until
    /// ApplyCollectionBuffs works them out again.
    /// </summary>
    private void ResetBuffs()
    {
        foreach (var collector in Collectors())
        {
            collector.upgradeCollectEfficiency = 0;
            collector.upgradeItemCapacity = 0;
            collector.upgradeCollectSpeed = 0;
        }
    }

    private void ApplyCollectionBuffs() => Collectors().ForEach(ApplyAllCurrentUpgrades);

    /// <summary>
    /// Can be given a player or a miner: the power and capacity steps check the role themselves,
    /// while speed and range apply to both.
    /// </summary>
    private void ApplyAllCurrentUpgrades(NaturalResourceCollectorComponent collector)
    {
        ApplyCurrentUpgradePlayerPower(collector);
        ApplyCurrenUpgradePlayerCapacity(collector);
        ApplyCurrentUpgradeMinerPower(collector);
        ApplyCurrentUpgradeCollectSpeed(collector);
        ApplyCurrentUpgradeCollectRange(collector);
    }

    private void UpgradePlayer(UpgradeType type)
    {
        // Collectors returns a fresh list, so spawning effects inside the loop cannot disturb the
        // enumeration.
        foreach (var collector in Collectors())
        {
            if (type.id == UpgradeType.PlayerPickaxeId)
            {
                ApplyCurrentUpgradePlayerPower(collector);
            }
            else if (type.id == UpgradeType.PlayerCapacityId)
            {
                ApplyCurrenUpgradePlayerCapacity(collector);
            }
            else if (type.id == UpgradeType.MinerPickaxeId)
            {
                ApplyCurrentUpgradeMinerPower(collector);
            }

            // The miner upgrade shows its effect on miners and any other type on the player. With
            // one player and two miners, a MinerPickaxe upgrade spawns two effects and a
            // PlayerCapacity upgrade one.
            var isImproved = type.id == UpgradeType.MinerPickaxeId ? collector.IsMiner : collector.IsPlayer;
            if (isImproved && type.upgradeEffectComponent is { } template)
            {
                var effect = gameFunction.onSpawnEntityFromPool(template);
                // Placed before it is announced, so the listeners of onSpawnedEntity find the
                // effect at the figure.
                effect.transform.Position = collector.owner.transform.Position;
                gameEvent.onSpawnedEntity?.Invoke(effect);
            }
        }

        ApplyCurrentUpgradesAndCollectionBuffs();
    }

    private void DebugAddCapacity(int value)
    {
        // Replaces the former value rather than adding to it: 5 and then 3 gives 3 extra, not 8.
        debugCapacity = value;
        Collectors().ForEach(ApplyCurrenUpgradePlayerCapacity);
    }

    private void ApplyCurrentUpgradePlayerPower(NaturalResourceCollectorComponent collector)
    {
        if (collector.IsPlayer && UpgradeValue(UpgradeType.PlayerPickaxeId) is { } power)
        {
            // The special factor multiplies the bonus as well as the upgrade: factor 2, bonus 3
            // and power 10 give 26.
            collector.currentCollectEfficiency =
                collector.specialEfficiency * (collector.upgradeCollectEfficiency + power);
        }
    }

    private void ApplyCurrenUpgradePlayerCapacity(NaturalResourceCollectorComponent collector)
    {
        if (!collector.IsPlayer || UpgradeValue(UpgradeType.PlayerCapacityId) is not { } capacity)
        {
            return;
        }

        // For example, bonus 5, upgrade 20 and debug 10 give 35. The stack's limit and the display
        // are then set from the same figure, so the three agree.
        collector.currentItemCapacity = collector.upgradeItemCapacity + capacity + debugCapacity;
        collector.bender.SetMaxCount(collector.currentItemCapacity, collector.dropItemBaseScaleDefault);
        gameEvent.onUpdatePlayerCapacityUI?.Invoke(collector.currentItemCapacity);
    }

    private void ApplyCurrentUpgradeMinerPower(NaturalResourceCollectorComponent collector)
    {
        if (collector.IsMiner && UpgradeValue(UpgradeType.MinerPickaxeId) is { } power)
        {
            // Unlike the player's power, this takes no special factor.
            collector.currentCollectEfficiency = collector.upgradeCollectEfficiency + power;
        }
    }

    private static void ApplyCurrentUpgradeCollectSpeed(NaturalResourceCollectorComponent collector)
    {
        // Starts from the initial speed each time, so repeated calls do not compound. The animator
        // gets the same figure to keep the swings in step.
        collector.currentCollectSpeed = collector.initialCollectSpeed + collector.upgradeCollectSpeed;
        AnimatorOf(collector)?.SetFloat(parameter_miningSpeed, collector.currentCollectSpeed);
    }

    private static void ApplyCurrentUpgradeCollectRange(NaturalResourceCollectorComponent collector)
    {
        // Without a collider the range is left as it was.
        if (collector.collectCollider is not { } trigger)
        {
            return;
        }

        collector.currentCollectRange = collector.initialCollectRange + collector.upgradeCollectRange;
        trigger.Radius = collector.currentCollectRange;
    }

    /// <summary>
    /// Null when any link of the chain is missing. Callers then keep the collector's former value,
    /// whereas a stored 0 is a real value and is applied.
    /// </summary>
    private int? UpgradeValue(string id) => (int?)gameStat.upgradeInfos?.GetElementKey(id)?.value?.currentUpgradeValue;
}
