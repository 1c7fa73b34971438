/// <summary>
/// The repair timer that carts and bridges share: started at a sign, run on the wall clock, shortened by
/// advertisements and finished by tokens.
/// </summary>
public abstract partial class ARepairSystem<TGroup, TSite, TRecord>(
    List<TRecord> records,
    RepairSaveData repairSaveData,
    AdvertizementUtility advertizementUtility,
    LocalNotificationUtility localNotificationUtility) : AGameSystem
    where TGroup : ComponentGroup<TGroup, TSite>, new()
    where TSite : ARepairSite
    where TRecord : ARepairTimerSaveData, new()
{
    /// <summary>Seconds of repair that one token buys.</summary>
    public const float TOKEN_SHORTEN_TIME = 30;

    /// <summary>With fewer seconds left than this, the sign stays small.</summary>
    public const float CANNOT_MAXIMIZE_BELOW_DURATION = 30;

    /// <summary>Seconds for which the camera stays on a finished repair.</summary>
    public const float REPAIR_CANVAS_REPAIRED_ANIMATION_DURATION = 2;

    /// <summary>The rewarded placement of the sign's advertisement.</summary>
    protected abstract int AdPlacement { get; }

    /// <summary>Seconds that a repair takes, by how many repairs of either kind have been started, itself included.</summary>
    public static float CalculateRepairTime(RepairSaveData repairs)
    {
        // The repair being started is already in these counts, because OnClickRepairButton calls
        // CountRepair first.
        var started = repairs.bridgeCount + repairs.minecartCount;
        var table = Singleton.Resources.repairTimeTable.elementList;
        for (var i = 0; i < table.Count - 1; i++)
        {
            // A row applies from its own key up to, but not including, the next one. With keys 1,
            // 3 and 6, counts 1 and 2 use the first row and 3 to 5 the second. The rows must be in
            // ascending order.
            if (table[i].key <= started && started < table[i + 1].key)
            {
                return table[i].value;
            }
        }

        // Reached when no pair of rows encloses the count, as with any count at or past the last
        // key. The table needs at least one row.
        return table[^1].value;
    }

    /// <summary>
    /// Every part of 30 seconds begun costs a whole token: 60 seconds cost 2, 61 cost 3. Time past
    /// the finish costs 0, never a negative amount.
    /// </summary>
    public static int GetRepairTokenPrice(float secondsLeft) =>
        Math.Max((int)MathF.Ceiling(secondsLeft / TOKEN_SHORTEN_TIME), 0);

    /// <summary>
    /// Must raise the count for the subclass's kind of site, as the repair's length is looked up
    /// from it straight afterwards.
    /// </summary>
    protected abstract void CountRepair(RepairSaveData repairs);

    /// <summary>
    /// Receives the seconds left before the advertisement shortens the timer.
    /// </summary>
    protected abstract void ReportAd(int secondsLeft);

    /// <summary>Marks the site and its record as repaired, and puts it to use.</summary>
    protected abstract void Complete(TSite site);

    /// <summary>
    /// Matches by grid position, so ids must be unique among the sites sharing this list. Null
    /// means that no repair was ever started here.
    /// </summary>
    protected TRecord? FindRecord(TSite site) => records.Find(record => record.posID == site.id);

    /// <summary>
    /// Returns the entry held in the list, so the finish time that the caller then sets lands in
    /// the save.
    /// </summary>
    protected TRecord AddRecord(TSite site)
    {
        records.Add(new TRecord { posID = site.id, finishTime = Clock.Now, isRepairCompleted = site.IsRepaired });
        return records[^1];
    }

    protected void LoadSaveData(TSite site)
    {
        if (FindRecord(site) is not { } record)
        {
            site.ShowModelBroken();
            return;
        }

        // If the finish passed while the game was closed, the timer comes out negative and the
        // first RepairIterator call completes the repair.
        site.SetFinishTime(record.finishTime);
        // Set for finished repairs too; IsRepairing stays false for those because IsRepaired is
        // restored next.
        site.IsStarted = true;
        site.IsRepaired = record.isRepairCompleted;
        if (site.IsRepaired)
        {
            site.ShowModelRepaired();
        }
        else
        {
            site.ShowModelRepairing();
        }
    }

    /// <summary>One frame of a site's countdown.</summary>
    protected void RepairIterator(TSite site)
    {
        if (!site.IsRepairing)
        {
            return;
        }

        // Derives the seconds left from the clock instead of subtracting frame time, so pauses and
        // slow frames cause no drift.
        site.SetFinishTime(site.finishTime);
        site.Sign.UpdateUI(GetRepairUIData(site));
        if (site.repairTimer < CANNOT_MAXIMIZE_BELOW_DURATION)
        {
            site.Sign.PlayMinimizedAnimation();
        }

        // Finish clears IsStarted, so the check at the top keeps this from running again in later
        // frames.
        if (site.repairTimer <= 0)
        {
            Finish(site);
        }
    }

    protected void OnClickRepairButton(TSite site)
    {
        gameEvent.onPlaySE(Resources.UIOKSoundClip, isEnforce: true);
        // A site with a record has been started before. Stopping here keeps a second click from
        // raising the count and restarting the timer.
        if (FindRecord(site) is not null)
        {
            return;
        }

        var record = AddRecord(site);
        // Has to come before CalculateRepairTime, which reads the raised count.
        CountRepair(repairSaveData);
        site.IsStarted = true;
        record.finishTime = Clock.Now.AddSeconds(CalculateRepairTime(repairSaveData));
        site.SetFinishTime(record.finishTime);

        site.Sign.Restart();
        if (site.repairTimer < CANNOT_MAXIMIZE_BELOW_DURATION)
        {
            site.Sign.ForcePlayMinimizedAnimation();
        }

        // Comes after SetFinishTime, because the sign's time and price are computed from
        // repairTimer.
        ShowTimer(site);
        ScheduleNotification(site);
        site.ShowModelRepairing();
    }

    protected virtual void OnClickRewardButton(TSite site)
    {
        if (site.IsRepairing)
        {
            advertizementUtility.ShowRewardAd(() => OnAdWatched(site), AdPlacement);
        }
    }

    protected virtual void OnClickTokenButton(TSite site)
    {
        // The price is worked out again at the click, since it falls as time passes and the
        // balance may have changed since the sign was drawn.
        var price = GetRepairTokenPrice(site.repairTimer);
        if (!site.IsRepairing || !gameEvent.onHasCurrencyCount(site.tokenCurrency, price))
        {
            return;
        }

        gameEvent.onDecreaseCurrency?.Invoke(site.tokenCurrency, price);
        // Taking off all the seconds left moves the finish to about now. The model and the save's
        // completed flag change only when RepairIterator next sees the timer at zero or below.
        ShortenTimer(site, site.repairTimer);
    }

    private void OnAdWatched(TSite site)
    {
        // The timer may have run out while the advertisement played.
        if (!site.IsRepairing)
        {
            return;
        }

        // Reported first, because the next call changes repairTimer.
        ReportAd((int)site.repairTimer);
        ShortenTimer(site, Resources.repairRewardShortenTime);
        site.Sign.PlayTimerDecreaseAnimation();
        gameEvent.onWatchedAds?.Invoke();
    }

    /// <summary>
    /// Moves the finish on the site, in the save and in the notification together; if one were
    /// missed, a reload or the notice would go by the old time. Shortening past the present is
    /// allowed and simply ends the repair at the next countdown step.
    /// </summary>
    private void ShortenTimer(TSite site, float seconds)
    {
        site.SetFinishTime(site.finishTime.AddSeconds(-seconds));
        FindRecord(site)?.finishTime = site.finishTime;
        ScheduleNotification(site);
    }

    private void ScheduleNotification(TSite site)
    {
        var notice = site.freeNotification;
        localNotificationUtility.SetFreeNotification(
            notice.identifier, notice.title, notice.message, site.finishTime - Clock.Now);
    }

    private void Finish(TSite site)
    {
        // Must precede the search below: IsRepaired is not set yet, so this site would otherwise
        // count as still repairing and the notification would never be cancelled.
        site.IsStarted = false;
        // Looks only at sites of this group; while another one is still under repair, the
        // notification is left in place.
        if (entityManager.GetFirst<TGroup>(other => other.Require<TSite>().IsRepairing) is null)
        {
            localNotificationUtility.CancelFreeNotification(site.freeNotification.identifier);
        }

        site.ShowModelRepaired();
        // Marks the site repaired before the sign is shown, so the triggers no longer interfere
        // with it.
        Complete(site);
        FocusCameraThenShowRepairCanvas(site);
    }
}
