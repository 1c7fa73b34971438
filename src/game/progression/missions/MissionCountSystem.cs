/*
 * Gives a started mission or quest its own copy of the definition's counter and keeps both in
 * gameStat.missionInstances, where counters also look up their Progress. A counter raises
 * onMissionProgressed, and the handler here adds the increment to the running record, and to the
 * quest save if that mission is the current quest. Reaching the goal raises onEndedMissionCount,
 * which unsubscribes the counter and removes the instance.
 */
namespace Quillo.OutGame;

/// <summary>Runs a counter for each started mission or quest and ends it at its goal.</summary>
public sealed class MissionCountSystem(SaveData saveData, QuestSaveData questSaveData) : AGameSystem
{
    public override void SetupEvents()
    {
        gameEvent.onStartedMissionCount += OnStartedMissionCount;
        gameEvent.onMissionProgressed += OnMissionProgressed;
        gameEvent.onEndedMissionCount += OnEndedMissionCount;
    }

    private void OnStartedMissionCount(AMissionDefinition mission, AMissionSaveData progress)
    {
        if (mission.missionCountTypeAttribute.item?.CreateCopy() is not { } counter)
        {
            return;
        }

        // Midnight starts running missions again, and two counters would report every event twice.
        Stop(FindById(mission.id));

        // Must be listed before SetCountEvent, which may report a head start at once: both
        // Progress and OnMissionProgressed look the instance up here.
        gameStat.missionInstances.Add(new MissionInstance
        {
            missionDefinition = mission,
            missionSaveData = progress,
            countTypeAttributeInstance = counter,
        });
        // The counter's Events, Stat and Mission throw until system and targetDefinition are set.
        counter.system = this;
        counter.targetDefinition = mission;
        counter.SetCountEvent(saveData);
        counter.OnStartedMissionCount(this);
    }

    private void OnMissionProgressed(AMissionDefinition mission, int increment)
    {
        // Reports for a mission that has no running instance, or is already complete, change
        // nothing here.
        if (FindById(mission.id)?.missionSaveData is not { isCompleted: false } progress)
        {
            return;
        }

        progress.progressCount += increment;
        progress.isCompleted = progress.progressCount >= mission.goalCount;
        if (questSaveData.currentQuestID == progress.id)
        {
            questSaveData.currentQuestProgress += increment;
            gameEvent.onUpdateQuestUI?.Invoke(mission, progress);
        }

        if (progress.isCompleted)
        {
            gameEvent.onEndedMissionCount?.Invoke(mission);
        }
    }

    private void OnEndedMissionCount(AMissionDefinition mission) =>
        Stop(gameStat.missionInstances.Find(instance => instance.missionDefinition == mission));

    private MissionInstance? FindById(string id) =>
        gameStat.missionInstances.Find(instance => instance.missionDefinition.id == id);

    private void Stop(MissionInstance? instance)
    {
        if (instance is not null)
        {
            instance.countTypeAttributeInstance.DeleteCountEvent();
            gameStat.missionInstances.Remove(instance);
        }
    }
}
