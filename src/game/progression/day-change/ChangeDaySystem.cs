/// <summary>Signals a new calendar day, when a scene starts and at midnight.</summary>
public sealed class ChangeDaySystem(PlayerInfoSaveData saveData) : AGameSystem, IUpdateSystem
{
    /// <summary>Seconds between periodic saves; the one that comes this close to midnight arms the countdown.</summary>
    private const float Interval = 5;

    // Outlives the scene: the saved logout date is fixed for the run and would signal again at each floor change.
    private static readonly PerRun<DateTime?> LastSignalledDate = new(() => null);

    private DateTime tomorrow;
    private DateTime? watchedLogout;
    private bool isStartChangedDayCountDown;

    public override void SystemSetupBeforeStart()
    {
        tomorrow = Clock.Now.Date.AddDays(1);
        SignalIfNewDay();
    }

    public void OnUpdate(float deltaTime)
    {
        if (DebugMode.IsUnlocked && Input.WasPressed(Keys.Space))
        {
            gameEvent.onChangeDay?.Invoke();
        }

        WatchPeriodicSave();
        if (isStartChangedDayCountDown && Clock.Now >= tomorrow)
        {
            SignalIfNewDay();
            tomorrow = Clock.Now.Date.AddDays(1);
            isStartChangedDayCountDown = false;
        }
    }

    private void WatchPeriodicSave()
    {
        var logout = saveData.currentLogoutDate.ToDateTime();
        if (logout != watchedLogout)
        {
            watchedLogout = logout;
            isStartChangedDayCountDown |= (tomorrow - logout).TotalSeconds <= Interval;
        }
    }

    private void SignalIfNewDay()
    {
        var today = Clock.Now.Date;
        if (today != (LastSignalledDate.Value ?? saveData.lastLogoutDate.ToDateTime().Date))
        {
            LastSignalledDate.Value = today;
            gameEvent.onChangeDay?.Invoke();
        }
    }
}
