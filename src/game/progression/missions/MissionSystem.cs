/// <summary>Draws the daily and weekly missions, records their progress and grants their rewards.</summary>
public sealed class MissionSystem(MissionsSaveData missionSaveData, LocalNotificationUtility localNotificationUtility)
    : AGameSystem, IUpdateSystem
{
    // Taken again from the tuning at every start.
    private MissionImplementations dailyMissions = Resources.dailyMissionImplementations;
    private MissionImplementations weeklyMissions = Resources.weeklyMissionImplementations;

    /// <summary>00:00 of the first Monday after the date of the given time.</summary>
    public static DateTime NextMonday(DateTime time) =>
        time.Date.AddDays(time.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)time.DayOfWeek);

    /// <summary>
    /// Has to run before SystemSetupBeforeStart, because a counter may report progress while it is
    /// being started, and that report reaches the saved record only through the handler added here.
    /// </summary>
    public override void SetupEvents()
    {
        gameEvent.onMissionProgressed += OnMissionProgressed;
        // The lambdas read the fields when they are called, so callers get the current claim flag
        // and the mission set taken at the latest start.
        gameEvent.GetDailyMissionSaveData =
            () => (missionSaveData.daily, missionSaveData.hasGotDailyCompletionistReward, dailyMissions);
        gameEvent.GetWeeklyMissionSaveData =
            () => (missionSaveData.weekly, missionSaveData.hasGotWeeklyCompletionistReward, weeklyMissions);
        gameEvent.onApplyMissionReward = ApplyMissionReward;
        gameEvent.onApplyMissionCompletionistReward = ApplyCompletionistReward;
        gameEvent.onForceClearDailyMission += () => ForceClearOne(missionSaveData.daily, dailyMissions);
        gameEvent.onForceClearAnyWeeklyMission += () => ForceClearOne(missionSaveData.weekly, weeklyMissions);
        gameEvent.onInitializeMissions += SystemSetupBeforeStart;
    }

    public override void SystemSetupBeforeStart()
    {
        dailyMissions = Resources.dailyMissionImplementations;
        weeklyMissions = Resources.weeklyMissionImplementations;
        var now = Clock.Now;
        var lastStart = missionSaveData.lastResetTime.ToDateTime();
        // Daily missions expire by date, not by elapsed hours: a start at 23:59 followed by one at
        // 00:01 draws a new list.
        StartList(missionSaveData.daily, dailyMissions, now.Date > lastStart.Date,
            ref missionSaveData.hasGotDailyCompletionistReward);
        // Weekly missions expire at the first Monday after the last start. From a Wednesday that
        // is 8 - 3 = 5 days on, from a Sunday 1 day, and from a Monday 7 days, so a second start
        // on the same Monday keeps the list.
        StartList(missionSaveData.weekly, weeklyMissions, now >= NextMonday(lastStart),
            ref missionSaveData.hasGotWeeklyCompletionistReward);

        // Only now: the login counters started above compare the previous start with today.
        missionSaveData.lastResetTime = new DateTimeRaw(now);

        // The delay is longer than zero, since NextMonday lies on a later date than now.
        var renewal = Resources.renewWeeklyMissionNotification;
        localNotificationUtility.SetFreeNotification(
            renewal.identifier, renewal.title, renewal.message, NextMonday(now) - now);
    }

    public void OnUpdate(float deltaTime)
    {
        var now = Clock.Now;
        // The date check keeps further updates within the same second from starting the lists
        // again, because the first one has moved lastResetTime to today.
        if (now is { Hour: 0, Minute: 0, Second: 0 } && missionSaveData.lastResetTime.ToDateTime().Date != now.Date)
        {
            SystemSetupBeforeStart();
        }
    }

    private static AMissionDefinition? Find(List<AMissionDefinition> missions, string? id) =>
        missions.Find(mission => mission.id == id);

    private void StartList(
        List<MissionSaveData> records, MissionImplementations set, bool hasExpired, ref bool hasGotCompletionist)
    {
        // An empty list is drawn like an expired one, which covers a save without records. The
        // claim flag is passed by ref so that the reset reaches the save data, and it survives
        // when the list is only continued.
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
            // The record must exist before the event is raised: a counter may report at once, and
            // both OnMissionProgressed and the login counter look the record up by its id.
            records.Add(new MissionSaveData(mission.id));
            gameEvent.onStartedMissionCount?.Invoke(mission, mission.RunningAt(0));
        }
    }

    private void Continue(List<MissionSaveData> records, MissionImplementations set)
    {
        foreach (var record in records)
        {
            // Records that are claimed, at their goal or unknown to the set stay in the list but
            // get no counter. The others resume from the saved value, so 3 of 5 needs only 2 more.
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
        // Quests report through the same event but have no record in these lists, so they end
        // here.
        if (mission is null || FindRecord(mission.id) is not { } record)
        {
            return;
        }

        // Progress is not capped: 4 of 5 plus an increment of 3 gives 7, so completion is tested
        // with >= here and when claiming.
        record.progress += increment;
        if (record.progress >= mission.goalCount)
        {
            gameEvent.onShowRedBadgeMissionButton?.Invoke();
        }
    }

    private void ApplyMissionReward(string id)
    {
        var mission = Find(dailyMissions.fixedMissions, id) ?? Find(weeklyMissions.fixedMissions, id);
        // An unknown id, a claimed record and an unfinished mission are all turned down silently,
        // judged by the saved record and not by the running counter.
        if (mission is null || FindRecord(id) is not { hasGot: false } record || record.progress < mission.goalCount)
        {
            return;
        }

        // Marked before the rewards are granted, so a second claim raised while they are being
        // applied is turned down.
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
                // The flag only records the claim for the save and for GetDailyMissionSaveData; it
                // does not hold back the payment.
                missionSaveData.hasGotDailyCompletionistReward = true;
                dailyMissions.allCompleteRewards.ApplyAll(gameEvent);
                break;
            case MissionType.Weekly:
                missionSaveData.hasGotWeeklyCompletionistReward = true;
                weeklyMissions.allCompleteRewards.ApplyAll(gameEvent);
                break;
        }
    }

    private void ForceClearOne(List<MissionSaveData> records, MissionImplementations set)
    {
        // Only the first unfinished fixed mission in record order is completed, by exactly what it
        // lacks: 2 of 5 receives 3.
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
        missionSaveData.daily.Concat(missionSaveData.weekly).FirstOrDefault(record => record.id == id);
}
