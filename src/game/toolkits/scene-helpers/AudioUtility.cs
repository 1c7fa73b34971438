namespace Fennick.SceneHelpers;

/// <summary>Reads and writes mixer parameters on a logarithmic scale, as volumes in decibels are kept.</summary>
public static class AudioUtility
{
    /// <summary>What stands in for a value that is not above 0, whose logarithm does not exist.</summary>
    private const float Quietest = 0.001f;

    /// <summary>Writes ln(value) times the factor; the natural logarithm, so that <see cref="GetFloatExp"/> undoes it.</summary>
    public static void SetFloatLog(SoundMixer mixer, string parameterName, float value, float multiplyBy = 20) =>
        mixer.Parameters[parameterName] = MathF.Log(value > 0 ? value : Quietest) * multiplyBy;

    /// <summary>The value that <see cref="SetFloatLog"/> wrote with the same factor, or 0 for a missing parameter.</summary>
    public static float GetFloatExp(SoundMixer mixer, string parameterName, float divideBy = 20) =>
        mixer.Parameters.TryGetValue(parameterName, out var parameter) ? MathF.Exp(parameter / divideBy) : 0;
}
