/// <summary>Draws the daily and weekly missions, records their progress and grants their rewards.</summary>
public sealed class MissionSystem(MissionsSaveData saveData, LocalNotificationUtility localNotificationUtility)
    : AGameSystem, IUpdateSystem
{
    // Taken again from the tuning at every start.
    private MissionImplementations dailyMissions = Resources.dailyMissionImplementations;
    private MissionImplementations weeklyMissions = Resources.weeklyMissionImplementations;

    /// <summary>00:00 of the first Monday after the date of the given time.</summary>
    public static DateTime NextMonday(DateTime time) =>
        time.Date.AddDays(time.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)time.DayOfWeek);

    public override void SetupEvents()
    {
        gameEvent.onMissionProgressed += OnMissionProgressed;
        gameEvent.GetDailyMissionSaveData =
            () => (saveData.daily, saveData.hasGotDailyCompletionistReward, dailyMissions);
        gameEvent.GetWeeklyMissionSaveData =
            () => (saveData.weekly, saveData.hasGotWeeklyCompletionistReward, weeklyMissions);
        gameEvent.onApplyMissionReward = ApplyMissionReward;
        gameEvent.onApplyMissionCompletionistReward = ApplyCompletionistReward;
        gameEvent.onForceClearDailyMission += () => ForceClearOne(saveData.daily, dailyMissions);
        gameEvent.onForceClearAnyWeeklyMission += () => ForceClearOne(saveData.weekly, weeklyMissions);
        gameEvent.onInitializeMissions += SystemSetupBeforeStart;
    }

    public override void SystemSetupBeforeStart()
    {
        dailyMissions = Resources.dailyMissionImplementations;
        weeklyMissions = Resources.weeklyMissionImplementations;
        var now = Clock.Now;
        var lastStart = saveData.lastResetTime.ToDateTime();
        StartList(saveData.daily, dailyMissions, now.Date > lastStart.Date,
            ref saveData.hasGotDailyCompletionistReward);
        StartList(saveData.weekly, weeklyMissions, now >= NextMonday(lastStart),
            ref saveData.hasGotWeeklyCompletionistReward);

        // Only now: the login counters started above compare the previous start with today.
        saveData.lastResetTime = new DateTimeRaw(now);

        var renewal = Resources.renewWeeklyMissionNotification;
        localNotificationUtility.SetFreeNotification(
            renewal.identifier, renewal.title, renewal.message, NextMonday(now) - now);
    }

    public void OnUpdate(float deltaTime)
    {
        var now = Clock.Now;
        if (now is { Hour: 0, Minute: 0, Second: 0 } && saveData.lastResetTime.ToDateTime().Date != now.Date)
        {
            SystemSetupBeforeStart();
        }
    }

    private static AMissionDefinition? Find(List<AMissionDefinition> missions, string? id) =>
        missions.Find(mission => mission.id == id);

    private void StartList(
        List<MissionSaveData> records, MissionImplementations set, bool hasExpired, ref bool hasGotCompletionist)
    {
        if (hasExpired || records.Count == 0)
        {
            hasGotCompletionist = false;
            Redraw(records, set);
        }
        else
        {
            Continue(records, set);
        }
    }

    private void Redraw(List<MissionSaveData> records, MissionImplementations set)
    {
        records.Clear();
        foreach (var mission in set.GetRandomMissions().Concat(set.fixedMissions))
        {
            records.Add(new MissionSaveData(mission.id));
            gameEvent.onStartedMissionCount?.Invoke(mission, mission.RunningAt(0));
        }
    }

    private void Continue(List<MissionSaveData> records, MissionImplementations set)
    {
        foreach (var record in records)
        {
            if (Find(set.implementedMissions, record.id) is { } mission
                && !record.hasGot
                && record.progress < mission.goalCount)
            {
                gameEvent.onStartedMissionCount?.Invoke(mission, mission.RunningAt(record.progress));
            }
        }
    }

    private void OnMissionProgressed(AMissionDefinition? mission, int increment)
    {
        if (mission is null || FindRecord(mission.id) is not { } record)
        {
            return;
        }

        record.progress += increment;
        if (record.progress >= mission.goalCount)
        {
            gameEvent.onShowRedBadgeMissionButton?.Invoke();
        }
    }

    private void ApplyMissionReward(string id)
    {
        var mission = Find(dailyMissions.fixedMissions, id) ?? Find(weeklyMissions.fixedMissions, id);
        if (mission is null || FindRecord(id) is not { hasGot: false } record || record.progress < mission.goalCount)
        {
            return;
        }

        record.hasGot = true;
        mission.rewards.ApplyAll(gameEvent);
        gameEvent.onGameAnalyticsEventMissionCleared?.Invoke(mission);
    }

    /// <summary>Pays on every call, because an ad doubles this reward by claiming it twice.</summary>
    private void ApplyCompletionistReward(MissionType type)
    {
        switch (type)
        {
            case MissionType.Daily:
                saveData.hasGotDailyCompletionistReward = true;
                dailyMissions.allCompleteRewards.ApplyAll(gameEvent);
                break;
            case MissionType.Weekly:
                saveData.hasGotWeeklyCompletionistReward = true;
                weeklyMissions.allCompleteRewards.ApplyAll(gameEvent);
                break;
        }
    }

    private void ForceClearOne(List<MissionSaveData> records, MissionImplementations set)
    {
        foreach (var record in records)
        {
            if (Find(set.fixedMissions, record.id) is { } mission && record.progress < mission.goalCount)
            {
                OnMissionProgressed(mission, mission.goalCount - record.progress);
                return;
            }
        }
    }

    private MissionSaveData? FindRecord(string id) =>
        saveData.daily.Concat(saveData.weekly).FirstOrDefault(record => record.id == id);
}
