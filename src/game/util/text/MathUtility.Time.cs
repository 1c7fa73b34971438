namespace Fennick.General;

/// <summary>Small calculations on numbers.</summary>
public static partial class MathUtility
{
    /// <summary>Whole minutes and seconds, as in "01:30"; the minutes never roll over into hours.</summary>
    public static string SecondsToTimeString(float seconds)
    {
        var (minutes, rest) = Math.DivRem((int)seconds, 60);
        return $"{minutes:D2}:{rest:D2}";
    }
}
