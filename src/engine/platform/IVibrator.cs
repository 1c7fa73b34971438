namespace Quillo.Engine;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>The level of the device's system; newer ones need longer pulses to be felt.</summary>
    int SdkLevel { get; }

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds, alternately pause and pulse, beginning with a pause.</param>
    /// <param name="repeat">The index to repeat from, or -1 to play once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
