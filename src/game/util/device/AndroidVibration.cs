/// <summary>Drives the device's vibration motor.</summary>
public static class AndroidVibration
{
    /// <summary>
    /// Asked of the platform at each use and not stored, so calls go to whichever platform is
    /// current.
    /// </summary>
    private static IVibrator vibrator => Platform.Current.Vibrator;

    /// <inheritdoc cref="IVibrator.Vibrate(long)"/>
    public static void Vibrate(long milliseconds) => vibrator.Vibrate(milliseconds);

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public static void Vibrate(long[] pattern, int repeat) => vibrator.Vibrate(pattern, repeat);

    public static void Cancel() => vibrator.Cancel();

    /// <summary>
    /// A constant answer that does not consult the platform.
    /// </summary>
    public static bool isAndroid() => true;
}
