/// <summary>Sells the steps of the ability ladder for potions and applies what has been bought.</summary>
public sealed class AbilitySystem(AbilitiesSaveData abilitiesSaveData) : AGameSystem
{
    private const int WindowSize = 13;
    private const int BoughtStepsInWindow = 3;

    /// <summary>With fewer steps than this left to buy, the window stays on the top of the ladder.</summary>
    private const int NearTheTop = 8;

    private const int TopWindowSize = 11;

    private AbilityDefinition? Ladder => Resources.abilityDefinition;

    public override void SetupEvents()
    {
        gameEvent.onBuyNextAbility += BuyNextAbility;
        gameEvent.onAllCurrentApplyAbilitiesBuff += ApplyBuffs;
        gameEvent.getNextAbilityPotionPrice += NextPrice;
        gameEvent.getAbilityAttributesAroundCurrentLevel = StepsAroundCurrentLevel;
        gameEvent.getIsCurrentLevelBelowUnlockLimit = IsNextStepUnlocked;
        gameEvent.isNextAbilityBuyable = () => CanAffordNextStep() && IsNextStepUnlocked();
    }

    /// <summary>
    /// currentLevel is both the number of steps bought and the position of the next one. The answer
    /// is -1 without a ladder or past its last step.
    /// </summary>
    private int NextPrice() => Ladder?.PriceAt(abilitiesSaveData.currentLevel) ?? AbilityDefinition.None;

    private bool CanAffordNextStep() =>
        Ladder is { } ladder && gameEvent.onHasCurrencyCount(ladder.requirePotion.currency, NextPrice());

    /// <summary>
    /// With 5 steps unlocked, level 4 passes and level 5 does not. A floor group count outside the
    /// unlock list yields -1, so even level 0 fails.
    /// </summary>
    private bool IsNextStepUnlocked() =>
        Ladder is { } ladder && abilitiesSaveData.currentLevel < ladder.UnlockedSteps(gameEvent.getClearedFloorGroupCount());

    private void BuyNextAbility()
    {
        if (Ladder is not { } ladder || ladder.StepAt(abilitiesSaveData.currentLevel) is not { } step || !CanAffordNextStep())
        {
            return;
        }

        // The price follows currentLevel, so it must be taken before the level goes up.
        gameEvent.onDecreaseCurrency?.Invoke(ladder.requirePotion.currency, NextPrice());
        // Steps with the same abilityID share one record, so effects of 5 and then 10 total 15.
        if (RecordOf(step) is not { } record)
        {
            record = new AbilitySaveData(step.abilityID, 0);
            abilitiesSaveData.abilityLevels.Add(record);
        }

        record.currentBuff += step.effectValue;
        gameEvent.onApplyCurrentUpgradesAndCollectionBuffs?.Invoke();
        abilitiesSaveData.currentLevel++;
    }

    /// <summary>
    /// Goes through the abilities rather than the steps, so an ability with several steps has its
    /// total applied once. One without a record is skipped.
    /// </summary>
    private void ApplyBuffs()
    {
        var player = entityManager.Player();
        foreach (var ability in Ladder?.allAbilityAttributes ?? [])
        {
            if (RecordOf(ability) is { } record)
            {
                ability.upgradeBuff.item?.ApplyBuff(record.currentBuff, player, gameEvent);
            }
        }
    }

    private List<(int, AbilityAttribute)> StepsAroundCurrentLevel()
    {
        var steps = Ladder?.Steps.Index().ToList() ?? [];
        // Of 30 steps, level 10 gives positions 7 to 19, while level 23 leaves 7 to buy and gives
        // 19 to 29. At level 0 the start is -3, which Skip treats as 0.
        var first = steps.Count - abilitiesSaveData.currentLevel < NearTheTop
            ? steps.Count - TopWindowSize
            : abilitiesSaveData.currentLevel - BoughtStepsInWindow;
        return [.. steps.Skip(first).Take(WindowSize)];
    }

    private AbilitySaveData? RecordOf(AbilityAttribute ability) =>
        abilitiesSaveData.abilityLevels.Find(record => record.id == ability.abilityID);
}
