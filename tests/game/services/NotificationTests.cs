/*
 * Checks how local notifications are planned when the player leaves, withdrawn on return and
 * remembered between runs. Started sets up a fresh utility on the shared stage, SetFocus plays
 * leaving and returning, and Scheduled shows what the notification service then holds. The test
 * class is itself the notifier, so titles that really appear end up in shown.
 */
namespace Quillo.Tests;

public sealed class NotificationTests : IDisposable, INotifier
{
    private const string PreferenceKey = "FreeNotificationInfos";

    private readonly Headless stage;
    private readonly List<string> shown = [];
    private readonly NotificationSettings settings = new() { usingWrapper = new MobileNotificationWrapper() };

    /// <summary>
    /// The stage is made here and not in an initialiser, because the platform needs this object as
    /// its notifier.
    /// </summary>
    public NotificationTests() => stage = new Headless(new Application(), platform => platform with { Notifier = this });

    /// <summary>
    /// Returns a copy, so a list already taken does not change when focus does.
    /// </summary>
    private static List<TimedNotification> Scheduled =>
        [.. ((LocalNotificationService)OutsideServices.Notifications).Scheduled];

    [Fact]
    public void LeavingSchedulesTheFixedListTheOneShotsAndWholeTurnsOfReminders()
    {
        settings.freeNotificationInfos = [new() { identifier = "fixed", title = "F", scheduledDay = 1, scheduledHour = 9 }];
        // Three reminders and a count of 4 give six entries, since a turn that has begun is
        // completed. The interval of 60 is in minutes: they fire one hour apart.
        settings.repeatNotificationInfos = [new("A", ""), new("B", ""), new("C", "")];
        (settings.repeatNotificationCount, settings.repeatNotificationInitInterval) = (4, 60);
        var utility = Started();
        utility.SetFreeNotification("cart", "replaced", "", TimeSpan.FromHours(5));
        // The same identifier replaces the earlier entry, so only "O" at two hours remains.
        // Nothing is handed to the service until focus is lost.
        utility.SetFreeNotification("cart", "O", "", TimeSpan.FromHours(2));
        utility.SetFreeNotification("bridge", "cancelled", "", TimeSpan.FromHours(2));
        utility.CancelFreeNotification("bridge");
        Assert.Empty(Scheduled);

        stage.SetFocus(false);
        Assert.Equal(
            "F:23:0 O:2:0 A:1:0 B:2:1 C:3:2 A:4:3 B:5:4 C:6:5",
            string.Join(' ', Scheduled.Select(n => $"{n.Title}:{(n.FireTime - Clock.Now).TotalHours}:{n.Badge}")));

        stage.SetFocus(true);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// The stored text differs after the second run because leaving schedules the entry again under
    /// another id. Once it has been shown, leaving once more must not plan it again.
    /// </summary>
    [Fact]
    public void AOneShotIsKeptAcrossRunsUnderNewIdsUntilItHasBeenShown()
    {
        Started().SetFreeNotification("cart", "Cart mended", "", TimeSpan.FromMinutes(10));
        stage.Restart();
        var firstRun = Preferences.GetString(PreferenceKey);
        Assert.StartsWith("""{"scheduledIdentifiers":[{"identifier":"cart","idOnWrapper":"1","title":""", firstRun);

        Started();
        stage.SetFocus(false);
        Assert.NotEqual(firstRun, Preferences.GetString(PreferenceKey));
        // The clock moves exactly the ten minutes asked for, and the steps let the service notice
        // that the time has come.
        stage.WallClock.Advance(TimeSpan.FromMinutes(10));
        stage.Step(2);
        Assert.Equal(["Cart mended"], shown);

        stage.SetFocus(true);
        stage.SetFocus(false);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// Unreadable JSON, a null entry and an impossible time are dropped, while an entry whose
    /// idOnWrapper is no number is still scheduled.
    /// </summary>
    [Theory]
    [InlineData("{ not json", 0)]
    [InlineData("""{"scheduledIdentifiers":[null,{"identifier":"a","scheduledDateTime":4611686018427387903}]}""", 0)]
    [InlineData("""{"scheduledIdentifiers":[{"identifier":"a","idOnWrapper":"x","scheduledDateTime":700000000000000000}]}""", 1)]
    public void ADamagedListDoesNotStopTheStart(string stored, int kept)
    {
        // Has to be stored before Started, whose setup reads the list.
        Preferences.SetString(PreferenceKey, stored);
        Assert.True(Started().isInitialized);

        stage.SetFocus(false);
        Assert.Equal(kept, Scheduled.Count);
    }

    [Fact]
    public void ThePermissionIsAskedForOnlyUntilItIsGranted()
    {
        var utility = Started();
        stage.Call(() => utility.PermissionRequest(null));
        // The step lets the answer arrive; the second request then finds the permission granted
        // and does not ask.
        stage.Step();
        stage.Call(() => utility.PermissionRequest(null));

        Assert.Single(stage.Logged, entry => entry.Message == "RequestUserPermission");
    }

    public void Dispose() => stage.Dispose();

    void INotifier.Show(string title, string text) => shown.Add(title);

    /// <summary>
    /// Builds a new utility over the same settings, as a new run would. Setup is not awaited, so
    /// callers rely on it finishing within the call.
    /// </summary>
    private LocalNotificationUtility Started()
    {
        var utility = new LocalNotificationUtility(settings);
        stage.Call(() => utility.SetupAsync(new()
        {
            utilityPresenters = [utility],
            saveData = new(),
            masterDataContainer = new DefaultMasterDataContainer([]),
            presenterEvents = new(),
        }).Forget());
        return utility;
    }
}
