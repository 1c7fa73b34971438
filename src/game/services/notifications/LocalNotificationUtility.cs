/*
 * Keeps the platform's notifications in step with whether the player is in the game. SetupAsync
 * creates the wrapper, loads the stored one-shots and installs a behaviour that forwards focus
 * changes to OnApplicationFocus. Losing focus schedules everything and saves the one-shots;
 * gaining it drops the finished ones and cancels the rest, which stay listed for the next time.
 * Callers register one-shots in between, and these reach the platform only on leaving.
 */
namespace Quillo.Notification;

/// <summary>Schedules every notification when the player leaves the game, and cancels them when they return.</summary>
public sealed partial class LocalNotificationUtility(NotificationSettings settings) : IUtilityPresenter
{
    public const string RETURNNOTI_BASEID = "RETURNNOTI_";

    /// <summary>
    /// The key follows the class name, so renaming FreeNotificationInfos would leave the lists
    /// already stored on devices unread.
    /// </summary>
    private const string PreferenceKey = nameof(FreeNotificationInfos);
    private const string PostPermission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>
    /// Computed once at construction; a later change to the setting has no effect on this instance.
    /// </summary>
    private readonly RepeatNotificationInfo repeatNotificationInfo =
        new(TimeSpan.FromMinutes(settings.repeatNotificationInitInterval));

    private FreeNotificationInfos freeNotificationInfos = new();
    private ALocalNotificationWrapper? notificationWrapper;

    public bool isInitialized { get; private set; }

    private List<FreeNotificationInfo> OneShots => freeNotificationInfos.scheduledIdentifiers;

    public Task SetupAsync(CoreSettingsInstance coreSettings)
    {
        var chosen = settings.usingWrapper.item
            ?? throw new InvalidOperationException("[LocalNotificationUtility] No wrapper is chosen.");
        notificationWrapper = SubClassGetter.Create<ALocalNotificationWrapper>(chosen.GetType());
        notificationWrapper.Initialize();
        // Replaces the whole list, so one-shots must be registered after this point to be kept.
        freeNotificationInfos = ReadOneShots();

        Stage.Keep(new SceneObject(nameof(LocalNotificationUtilityBehaviour)))
            .Add(new LocalNotificationUtilityBehaviour(this));
        // Set before the call below, which would otherwise return at its guard.
        isInitialized = true;
        // Starting the game counts as a return, so notifications left from an earlier run are
        // withdrawn.
        OnApplicationFocus(true);
        return Task.CompletedTask;
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (!isInitialized || notificationWrapper is not { } wrapper)
        {
            return;
        }

        if (hasFocus)
        {
            // The delivery check needs the platform's record of what was shown, so it comes before
            // everything is cancelled.
            SyncNotificationDatas(wrapper);
            wrapper.CancelAllNotifications();
            return;
        }

        SetFreeNotification(wrapper);
        SetAllFreeNotification(wrapper);
        SetAllRepeatingNotification(wrapper);
        // Saved last, because scheduling has just written the platform's ids into the entries and
        // the next run needs them.
        Preferences.SetString(PreferenceKey, Json.Write(freeNotificationInfos));
    }

    /// <summary>Registers a one-shot in place of any with the same identifier; it is scheduled on leaving.</summary>
    public void SetFreeNotification(string identifier, string title, string message, TimeSpan delay)
    {
        // Only the list changes here, which keeps each identifier registered at most once.
        TakeOneShot(identifier);
        OneShots.Add(new FreeNotificationInfo
        {
            identifier = identifier,
            title = title,
            message = message,
            scheduledDateTime = (Clock.Now + delay).ToBinary(),
        });
    }

    public void CancelFreeNotification(string identifier)
    {
        // An entry not yet scheduled has an empty id and only leaves the list; an unknown
        // identifier does nothing.
        if (TakeOneShot(identifier) is { idOnWrapper.Length: > 0 } scheduled)
        {
            notificationWrapper?.CancelNotification(scheduled.idOnWrapper);
        }
    }

    public void PermissionRequest(GameEvent? gameEvent)
    {
        if (OutsideServices.Notifications.HasPermission(PostPermission))
        {
            return;
        }

        Log.Info("RequestUserPermission");
        // Not awaited: the method returns while the player is still being asked.
        OutsideServices.Notifications.RequestPermissionAsync(PostPermission).Forget();
    }

    /// <summary>Asks for the permission as a timed effect of the game scene.</summary>
    public void RequestAndroid(GameEvent gameEvent) => gameEvent.onTweenActivate(null, AwaitPermission());

    public IEnumerator PermissionRequestIE()
    {
        yield return null;
    }

    private static IEnumerator AwaitPermission()
    {
        var request = OutsideServices.Notifications.RequestPermissionAsync(PostPermission);
        // Looks once per frame. A request that fails or is cancelled also counts as completed, so
        // the wait ends then too.
        while (!request.IsCompleted)
        {
            yield return null;
        }
    }

    private FreeNotificationInfo? TakeOneShot(string identifier)
    {
        var entry = OneShots.Find(oneShot => oneShot.identifier == identifier);
        if (entry is not null)
        {
            OneShots.Remove(entry);
        }

        return entry;
    }
}
