namespace Quillo;

/// <summary>Turns a kind of haptic feedback into pulses of the vibrator.</summary>
public sealed class HapticsUtility : IUtilityPresenter
{
    /// <summary>From this system level on, a pulse has to be longer to be felt.</summary>
    private const int LongPulseLevel = 28;

    private const long PauseMilliseconds = 50;

    public bool isInitialized => true;

    private static bool NeedsLongPulses => Platform.Current.Vibrator.SdkLevel >= LongPulseLevel;

    private static long LightMilliseconds => NeedsLongPulses ? 40 : 10;

    private static long MediumMilliseconds => NeedsLongPulses ? 60 : 20;

    public Task SetupAsync(CoreSettingsInstance settings) => Task.CompletedTask;

    public void Vibrate(HapticsType type)
    {
        switch (type)
        {
            case HapticsType.Light:
                AndroidVibration.Vibrate(LightMilliseconds);
                break;
            case HapticsType.Medium:
                AndroidVibration.Vibrate(MediumMilliseconds);
                break;
            case HapticsType.Success:
                AndroidVibration.Vibrate([0, MediumMilliseconds, PauseMilliseconds, MediumMilliseconds], -1);
                break;
        }
    }
}
