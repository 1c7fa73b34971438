/*
 * Keeps scheduled notifications in memory and, on each frame, moves those whose time has come from
 * the scheduled list to the set of delivered ids. Schedule takes an id from NextId, and that id is
 * the handle for Cancel and IsDelivered. Only the end of the reserved id range goes to the
 * preferences; the notifications, the delivered ids and the granted permissions end with the run.
 */
namespace Quillo.Notification;

/// <summary>
/// A notification service that lasts as long as the run. What falls due meanwhile is logged and handed to the platform.
/// </summary>
public sealed class LocalNotificationService : Behaviour, INotificationService, IEveryFrame
{
    private const string ReservedIdsKey = "ReservedNotificationIds";

    /// <summary>Ids are reserved in blocks, because each change of a preference is a write to disk.</summary>
    private const int IdsPerBlock = 1000;

    private readonly List<(int Id, TimedNotification Notification)> scheduled = [];
    private readonly HashSet<int> delivered = [];
    private readonly HashSet<string> permissions = [];
    private int lastId;
    private int lastReservedId;

    public NotificationChannel? Channel { get; private set; }

    public IEnumerable<TimedNotification> Scheduled => scheduled.Select(entry => entry.Notification);

    public static LocalNotificationService Start() =>
        Stage.Keep(new SceneObject(nameof(LocalNotificationService))).Add(new LocalNotificationService());

    public bool HasPermission(string permission) => permissions.Contains(permission);

    public async Task RequestPermissionAsync(string permission)
    {
        // The grant lands a frame later, so a caller that doesn't await the task still sees
        // HasPermission return false.
        await Frames.Next();
        permissions.Add(permission);
    }

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public int Schedule(TimedNotification notification, string channelId)
    {
        var id = NextId();
        scheduled.Add((id, notification));
        Log.Info($"[Notifications] Scheduled {id} for {notification.FireTime:s}: {notification.Title}");
        return id;
    }

    public void Cancel(int id)
    {
        scheduled.RemoveAll(entry => entry.Id == id);
        delivered.Remove(id);
    }

    public void CancelAllScheduled()
    {
        if (scheduled.Count > 0)
        {
            Log.Info($"[Notifications] Cancelled all {scheduled.Count}.");
        }

        scheduled.Clear();
    }

    public void CancelAll()
    {
        CancelAllScheduled();
        delivered.Clear();
    }

    /// <summary>
    /// The second test covers a notification that is already due but that OnFrame hasn't moved yet,
    /// so the answer doesn't depend on which of the two runs first in a frame.
    /// </summary>
    public bool IsDelivered(int id) =>
        delivered.Contains(id) || scheduled.Exists(entry => entry.Id == id && entry.Notification.FireTime <= Clock.Now);

    public void OnFrame(float deltaTime)
    {
        if (scheduled.Count == 0)
        {
            return;
        }

        var now = Clock.Now;
        // Going backwards lets RemoveAt drop an entry without shifting those still to be visited.
        // When several are due in one frame, the last one scheduled is therefore shown first.
        for (var i = scheduled.Count - 1; i >= 0; i--)
        {
            var (id, notification) = scheduled[i];
            if (notification.FireTime > now)
            {
                continue;
            }

            scheduled.RemoveAt(i);
            delivered.Add(id);
            Log.Info($"[Notifications] Delivered {id}: {notification.Title}");
            Platform.Current.Notifier?.Show(notification.Title, notification.Text);
        }
    }

    private int NextId()
    {
        if (lastId == lastReservedId)
        {
            // With 1000 stored, the block ends at 2000, which is written before 1001 is handed
            // out; the next write comes with id 2001. Ids left over when a run ends are skipped,
            // so a later run doesn't reuse them.
            lastId = Math.Max(lastId, Preferences.GetInt(ReservedIdsKey));
            lastReservedId = lastId + IdsPerBlock;
            Preferences.SetInt(ReservedIdsKey, lastReservedId);
        }

        return ++lastId;
    }
}
