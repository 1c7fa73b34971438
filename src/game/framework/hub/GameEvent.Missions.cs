namespace Quillo;

// Missions and the tutorial quest chain.
public sealed partial class GameEvent
{
    /// <summary>A mission's counter advanced (mission, amount added).</summary>
    public Action<AMissionDefinition, int>? onMissionProgressed;

    /// <summary>Begins counting a mission into its saved progress.</summary>
    public Action<AMissionDefinition, AMissionSaveData>? onStartedMissionCount;

    /// <summary>A mission reached its goal and is no longer counted.</summary>
    public Action<AMissionDefinition>? onEndedMissionCount;

    /// <summary>Debug menu: clears the current tutorial quest at once.</summary>
    public Action? onDebugEnforceQuestClear;

    /// <summary>Hands over the quest chain of the current floor.</summary>
    public Action<FloorQuestImplementations?>? onSetCurrentQuestImplementations;

    /// <summary>The tutorial-quest list in force.</summary>
    public Func<FloorQuestImplementations?> getCurrentQuestImplementations;

    /// <summary>
    /// Whether a given tutorial quest is already cleared (systems hide or show their tutorial objects at load).
    /// </summary>
    public Func<TutorialQuestDefinition, bool> onIsClearQuest;

    /// <summary>Today's missions (progress, whether the all-clear reward is taken, the mission set).</summary>
    public Func<(List<MissionSaveData>, bool, MissionImplementations)> GetDailyMissionSaveData;

    /// <summary>This week's missions (progress, whether the all-clear reward is taken, the mission set).</summary>
    public Func<(List<MissionSaveData>, bool, MissionImplementations)> GetWeeklyMissionSaveData;

    /// <summary>Grants the reward of a mission (mission id).</summary>
    public Action<string>? onApplyMissionReward;

    /// <summary>Grants the all-cleared reward of a mission type (Daily or Weekly).</summary>
    public Action<MissionType>? onApplyMissionCompletionistReward;

    /// <summary>Clears any daily mission.</summary>
    public Action? onForceClearDailyMission;

    /// <summary>Clears any weekly mission.</summary>
    public Action? onForceClearAnyWeeklyMission;

    /// <summary>Re-initialises the missions.</summary>
    public Action? onInitializeMissions;

    /// <summary>A rewarded ad was watched to the end.</summary>
    public Action? onWatchedAds;

    /// <summary>Asks the tutorial-quest system to check the current quest.</summary>
    public Action? onCallCheckQuestClear;

    /// <summary>The quest chain was checked (chain, quest number, whether this is the first floor).</summary>
    public Action<FloorQuestImplementations, int, bool>? onCheckQuestClear;
}
