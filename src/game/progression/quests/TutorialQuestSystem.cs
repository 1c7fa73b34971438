/*
 * Walks the save through the floor's quest chain, which arrives through
 * onSetCurrentQuestImplementations; until then SystemSetupBeforeStart does nothing. SetUp runs a
 * quest's start responses, shows it and raises onStartedMissionCount for its progress to be
 * counted. The end of the count comes back as onEndedMissionCount, which leads to
 * ClearQuestAndCheckNext and from there to a tween that pays the reward and sets up the next
 * quest. The place in the chain is worked out from the save's current id and cleared ids.
 */
namespace Quillo.OutGame;

/// <summary>Leads the player through the floor's quests, one at a time.</summary>
public sealed class TutorialQuestSystem(
    QuestSaveData saveData, FloorGroupListSaveData floorSaveData, AdvertizementUtility advertizementUtility)
    : AGameSystem
{
    /// <summary>Seconds from a clear to its reward, and again from the reward to the next quest.</summary>
    private const float Pause = 1;

    private FloorQuestImplementations? currentQuestImplementations;
    private bool isBetweenQuests;

    /// <summary>The chain in force, or none on a floor without quests.</summary>
    private FloorQuestImplementations? Chain =>
        currentQuestImplementations is { questLists.Count: > 0 } chain ? chain : null;

    /// <summary>
    /// Needs at least one floor group with at least one floor, since both lists are indexed at 0.
    /// </summary>
    private bool IsFirstFloor => floorSaveData.currentFloorID == floorSaveData.floorGroups[0].floors[0].id;

    public override void SetupEvents()
    {
        gameEvent.onEndedMissionCount += ClearQuestAndCheckNext;
        gameEvent.onSetCurrentQuestImplementations += chain => currentQuestImplementations = chain;
        gameEvent.getCurrentQuestImplementations += () => currentQuestImplementations;
        // A quest from another chain has index -1 and so counts as reached, as does any quest on a
        // floor without a chain.
        gameEvent.onIsClearQuest += HasReached;
        gameEvent.onDebugEnforceQuestClear += ClearCurrentQuest;
        gameEvent.onCallCheckQuestClear += ReportPosition;
    }

    public override void SystemSetupBeforeStart()
    {
        if (Chain is not { } chain)
        {
            return;
        }

        advertizementUtility.SetQuest(chain, chain.CurrentPosition(saveData), IsFirstFloor);
        if (IsFinished(chain))
        {
            gameEvent.onHideQuestUI?.Invoke();
        }
        else
        {
            SetUp(CurrentQuest(chain));
        }
    }

    private TutorialQuestDefinition CurrentQuest(FloorQuestImplementations chain) =>
        chain.questLists[chain.CurrentPosition(saveData)];

    /// <summary>
    /// The position stays on the last quest after it is cleared: in a chain of 3 it is 2 both while
    /// the last quest runs and afterwards. Only the cleared ids tell the two apart.
    /// </summary>
    private bool IsFinished(FloorQuestImplementations chain) =>
        CurrentQuest(chain) == chain.questLists[^1] && saveData.clearedQuestIDs.Contains(chain.questLists[^1].id);

    private AMissionSaveData RunningRecord(TutorialQuestDefinition quest) =>
        quest.RunningAt(saveData.currentQuestProgress);

    private void SetUp(TutorialQuestDefinition quest)
    {
        saveData.currentQuestID = quest.id;
        quest.actOnStarted.ForEach(response => response.item?.OnTutorialQuestStarted(quest, gameEvent));
        gameEvent.onShowQuestUI?.Invoke(quest, RunningRecord(quest));
        gameEvent.onUpdateQuestUI?.Invoke(quest, RunningRecord(quest));

        // A save may already hold the full count, such as 5 of 5; no counter is started then and
        // the quest is cleared at once.
        if (saveData.currentQuestProgress >= quest.goalCount)
        {
            ClearQuestAndCheckNext(quest);
        }
        else
        {
            gameEvent.onStartedMissionCount?.Invoke(quest, RunningRecord(quest));
        }
    }

    private void ClearQuestAndCheckNext(AMissionDefinition mission)
    {
        if (mission is not TutorialQuestDefinition cleared || Chain is not { } chain)
        {
            return;
        }

        gameEvent.onVibrate?.Invoke(HapticsType.Medium);
        gameEvent.onClearQuestUI?.Invoke(cleared, RunningRecord(cleared));
        gameEvent.onPlaySE(Resources.questClearSoundClip, isEnforce: true);
        gameEvent.onTryShowMissionButton?.Invoke(chain.questLists.IndexOf(cleared));

        // Read before the tween moves the saved id on. Past the last quest, ElementAtOrDefault
        // gives null, which ends the chain.
        var position = chain.CurrentPosition(saveData);
        var current = chain.questLists[position];
        current.actOnStarted.ForEach(response => response.item?.OnTutorialQuestEnded(current, gameEvent));
        saveData.clearedQuestIDs.Add(current.id);

        // Blocks the debug clear until the next quest is set up; during the first pause the saved
        // id still names the cleared quest, which could otherwise be cleared and rewarded twice.
        isBetweenQuests = true;
        StartTween(RewardThenGoOn(cleared, chain.questLists.ElementAtOrDefault(position + 1)));
    }

    private IEnumerator RewardThenGoOn(TutorialQuestDefinition cleared, TutorialQuestDefinition? next) =>
        WaitingRoutine.Of(RewardThenGoOnSteps(cleared, next));

    private IEnumerator RewardThenGoOnSteps(TutorialQuestDefinition cleared, TutorialQuestDefinition? next)
    {
        yield return TweenSystem.WaitTime(Pause);

        // The save moves on together with the grant, so that no reload can earn the reward again.
        if (next is not null)
        {
            saveData.currentQuestID = next.id;
            saveData.currentQuestProgress = 0;
        }

        cleared.rewards.ApplyAll(gameEvent);
        gameEvent.onGameAnalyticsEventQuestCleared?.Invoke(cleared);

        yield return TweenSystem.WaitTime(Pause);

        // Reset before SetUp, because SetUp may clear the next quest at once and raise the flag
        // again; a later reset would wipe that out.
        isBetweenQuests = false;
        if (next is null)
        {
            gameEvent.onHideQuestUI?.Invoke();
        }
        else
        {
            SetUp(next);
        }
    }

    /// <summary>False only for a quest that comes after the current one.</summary>
    private bool HasReached(TutorialQuestDefinition quest) =>
        Chain is not { } chain || chain.CurrentPosition(saveData) >= chain.questLists.IndexOf(quest);

    private void ClearCurrentQuest()
    {
        if (Chain is { } chain && !isBetweenQuests && !IsFinished(chain))
        {
            // Ended like any other, so that its counter stops as well.
            gameEvent.onEndedMissionCount?.Invoke(CurrentQuest(chain));
        }
    }

    private void ReportPosition()
    {
        if (Chain is not { } chain)
        {
            return;
        }

        var position = chain.CurrentPosition(saveData);
        advertizementUtility.SetQuest(chain, position, IsFirstFloor);
        gameEvent.onCheckQuestClear?.Invoke(chain, position, IsFirstFloor);
    }
}
