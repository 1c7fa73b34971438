/*
 * Holds the steps that fill the platform's schedule when the player leaves and tidy the one-shot
 * list when they return. Three methods schedule the fixed list, the one-shots and the return
 * reminders through the wrapper they are given. Scheduling a one-shot stores the platform's id in
 * its entry, and SyncNotificationDatas later uses that id to find out what was delivered.
 */
namespace Quillo.Notification;

public sealed partial class LocalNotificationUtility
{
    /// <summary>Schedules the fixed list.</summary>
    private void SetFreeNotification(ALocalNotificationWrapper wrapper)
    {
        foreach (var entry in settings.freeNotificationInfos)
        {
            // Counted from midnight of the day of leaving: day 1 at 9:30, left at 22:00, gives a
            // delay of 11 hours 30 minutes. Day 0 with a time already past gives a negative delay.
            var due = Clock.Now.Date + new TimeSpan(entry.scheduledDay, entry.scheduledHour, entry.scheduledMinute, 0);
            wrapper.ScheduleNotification(entry.identifier, entry.title, entry.message, due - Clock.Now, 0);
        }
    }

    /// <summary>Schedules the registered one-shots.</summary>
    private void SetAllFreeNotification(ALocalNotificationWrapper wrapper)
    {
        foreach (var entry in OneShots.Where(entry => !string.IsNullOrEmpty(entry.identifier)))
        {
            var delay = entry.DueTime - Clock.Now;
            // The id is new after each scheduling, so the old one is overwritten; cancelling and
            // the delivery check depend on it.
            entry.idOnWrapper = wrapper.ScheduleNotification(entry.identifier, entry.title, entry.message, delay, 0);
        }
    }

    /// <summary>Schedules the return reminders, in whole turns through their texts.</summary>
    private void SetAllRepeatingNotification(ALocalNotificationWrapper wrapper)
    {
        var texts = settings.repeatNotificationInfos;
        // Without texts the remainder in the loop below would divide by zero.
        if (texts.Count == 0)
        {
            return;
        }

        // Runs on past the count until a turn is complete: 10 reminders with 3 texts become 12, as
        // 10 and 11 leave a remainder and 12 does not.
        for (var n = 0; n < settings.repeatNotificationCount || n % texts.Count != 0; n++)
        {
            var (title, message) = texts[n % texts.Count];
            var delay = repeatNotificationInfo.interval * (n + 1);
            wrapper.ScheduleNotification(RETURNNOTI_BASEID + n, title, message, delay, n);
        }
    }

    /// <summary>Forgets the one-shots that were never scheduled, are overdue or have been delivered.</summary>
    private void SyncNotificationDatas(ALocalNotificationWrapper wrapper)
    {
        OneShots.RemoveAll(entry => string.IsNullOrEmpty(entry.idOnWrapper) || entry.DueTime < Clock.Now);
        // FindAll returns a separate list, so entries can be removed from OneShots inside the
        // loop.
        foreach (var delivered in OneShots.FindAll(entry => wrapper.IsNotificationDelivered(entry.idOnWrapper)))
        {
            wrapper.CancelNotification(delivered.idOnWrapper);
            OneShots.Remove(delivered);
        }
    }

    private sealed record RepeatNotificationInfo(TimeSpan interval);
}
